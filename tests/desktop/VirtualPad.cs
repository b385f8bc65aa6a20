/*
 * Attaches a joystick to SDL that has no hardware behind it, feeds it buttons and axes through Set
 * and catches rumble in a static callback.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quovia.Tests;

/// <summary>A game pad that SDL takes for a real one.</summary>
sealed unsafe class VirtualPad : IDisposable
{
    public const string Name = "Made-up Pad";

    /// <summary>
    /// SDL gets a raw pointer to these bytes, so they lie outside the garbage-collected heap and
    /// are freed last, after the pad is detached.
    /// </summary>
    readonly nint name = Marshal.StringToCoTaskMemUTF8(Name);
    readonly SDL_JoystickID id;
    readonly SDL_Joystick* joystick;

    public VirtualPad()
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
            Rumble = &OnRumble,
            name = (byte*)name,
        };
        id = SDL_AttachVirtualJoystick(&description);
        joystick = SDL_OpenJoystick(id);
    }

    /// <summary>
    /// Static because SDL calls OnRumble as a plain function without an instance; the value
    /// outlives the pad that caused it.
    /// </summary>
    public static (int Left, int Right) Motors { get; private set; }

    public void Set(SDL_GamepadButton button, bool down) => SDL_SetJoystickVirtualButton(joystick, (int)button, down);

    public void Set(SDL_GamepadAxis axis, short value) => SDL_SetJoystickVirtualAxis(joystick, (int)axis, value);

    public void Dispose()
    {
        SDL_CloseJoystick(joystick);
        SDL_DetachVirtualJoystick(id);
        Marshal.FreeCoTaskMem(name);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static SDLBool OnRumble(nint userData, ushort low, ushort high)
    {
        Motors = (low, high);
        return true;
    }
}
