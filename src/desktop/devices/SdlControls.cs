/*
 * Maps SDL's codes to the engine's own through plain lookups that hold no state. SdlInput calls
 * them for each kind of event, and a null result makes it drop the event.
 */
using SDL;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_Scancode;

namespace Quovia.Desktop;

/// <summary>Our names for SDL's keys, buttons and axes; none for those that the game has no use for.</summary>
static class SdlControls
{
    /// <summary>
    /// Scancodes stand for places on the keyboard, not for what the layout prints there. The first
    /// arm is arithmetic: D is three after A in SDL, so it becomes Key.A + 3. That holds only while
    /// Key keeps SDL's order from A to Space; a member moved or inserted there would shift keys
    /// without a compile error. Both Enter keys give the same Key, so they cannot be told apart
    /// later.
    /// </summary>
    public static Key? Translate(SDL_Scancode code) => code switch
    {
        // Letters, digits, Enter, Escape, Backspace, Tab and Space come in the same order in both.
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_SPACE => Key.A + (code - SDL_SCANCODE_A),
        SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_LEFT => Key.LeftArrow,
        SDL_SCANCODE_RIGHT => Key.RightArrow,
        SDL_SCANCODE_UP => Key.UpArrow,
        SDL_SCANCODE_DOWN => Key.DownArrow,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_SCANCODE_LCTRL => Key.LeftCtrl,
        SDL_SCANCODE_RCTRL => Key.RightCtrl,
        _ => null,
    };

    /// <summary>
    /// Further buttons, such as those on a mouse's side, give null.
    /// </summary>
    public static MouseButton? Translate(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    /// <summary>
    /// SDL names the face buttons by position, so South is the lowest one whatever is printed on
    /// it. Buttons without an arm, such as Back and Guide, give null.
    /// </summary>
    public static PadButton? Translate(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => PadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => PadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => PadButton.North,
        SDL_GAMEPAD_BUTTON_START => PadButton.Start,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightShoulder,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => PadButton.LeftStick,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => PadButton.RightStick,
        SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.DpadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.DpadDown,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.DpadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.DpadRight,
        _ => null,
    };

    /// <summary>The sign turns SDL's downward y into our upward one.</summary>
    public static (PadAxis Axis, int Sign)? Translate(SDL_GamepadAxis axis) => axis switch
    {
        SDL_GAMEPAD_AXIS_LEFTX => (PadAxis.LeftX, 1),
        SDL_GAMEPAD_AXIS_LEFTY => (PadAxis.LeftY, -1),
        SDL_GAMEPAD_AXIS_RIGHTX => (PadAxis.RightX, 1),
        SDL_GAMEPAD_AXIS_RIGHTY => (PadAxis.RightY, -1),
        SDL_GAMEPAD_AXIS_LEFT_TRIGGER => (PadAxis.LeftTrigger, 1),
        SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => (PadAxis.RightTrigger, 1),
        _ => null,
    };
}
