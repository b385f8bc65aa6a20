/*
 * Turns SDL events into the engine's device events and queues them until they are read. The host's
 * event loop passes events to Take, which opens or closes game pads as they come and go and queues
 * what Translate recognises; TryRead then hands them out in order of arrival. Rumble goes the
 * other way, straight to a pad.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quovia.Desktop;

/// <summary>The real keyboard, mouse and game pads.</summary>
public sealed unsafe class SdlInput : IInputSource, IDisposable
{
    const int MillisecondsPerSecond = 1000;

    readonly SdlWindow window;
    /// <summary>
    /// The capacity is only a start; the queue grows if more events arrive between reads.
    /// </summary>
    readonly Queue<DeviceEvent> events = new(capacity: 256);

    /// <summary>
    /// A failure here costs only the game pads; keyboard and mouse events still pass through.
    /// </summary>
    public SdlInput(SdlWindow window)
    {
        this.window = window;
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Game pads cannot be used: {SDL_GetError()}");
    }

    public bool TryRead(out DeviceEvent deviceEvent) => events.TryDequeue(out deviceEvent);

    public void Rumble(int padId, float left, float right, float seconds)
    {
        // Null for a pad that is not open, such as one just unplugged; the rumble is then dropped.
        var pad = SDL_GetGamepadFromID((SDL_JoystickID)padId);
        if (pad is not null)
            SDL_RumbleGamepad(pad, Motor(left), Motor(right), (uint)MathF.Ceiling(seconds * MillisecondsPerSecond));

        // Expects 0 to 1: a strength of 0.5 gives 32767.
        static ushort Motor(float strength) => (ushort)(strength * ushort.MaxValue);
    }

    /// <summary>Keeps the event for the next frame, if it is a device's.</summary>
    public void Take(in SDL_Event e)
    {
        // SDL sends a pad's buttons and axes only once it is open. One that fails to open is not
        // announced as plugged in.
        if (e.Type == SDL_EVENT_GAMEPAD_ADDED && SDL_OpenGamepad(e.gdevice.which) is null)
        {
            Log.Warning($"A game pad cannot be used: {SDL_GetError()}");
            return;
        }

        if (e.Type == SDL_EVENT_GAMEPAD_REMOVED)
            SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
        if (Translate(e) is { } deviceEvent)
            events.Enqueue(deviceEvent);
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    /// <summary>
    /// Held keys repeat in SDL, and the repeats are dropped. The axis pattern fails on null, so
    /// unknown axes fall to the last arm. An axis reaches -32768, which over 32767 is slightly past
    /// -1, hence the clamp.
    /// </summary>
    DeviceEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !e.key.repeat && SdlControls.Translate(e.key.scancode) is { } key =>
            DeviceEvent.Of(key, e.key.down),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when SdlControls.Translate(e.button.Button) is { } button =>
            DeviceEvent.Of(button, e.button.down),
        SDL_EVENT_MOUSE_MOTION => DeviceEvent.MouseMove(window.ToPixels(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_WHEEL => DeviceEvent.Scroll(new(e.wheel.x, e.wheel.y)),
        SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP when SdlControls.Translate(e.gbutton.Button) is { } button =>
            DeviceEvent.Of((int)e.gbutton.which, button, e.gbutton.down),
        SDL_EVENT_GAMEPAD_AXIS_MOTION when SdlControls.Translate(e.gaxis.Axis) is var (axis, sign) =>
            DeviceEvent.Of((int)e.gaxis.which, axis, float.Clamp(sign * e.gaxis.value / (float)short.MaxValue, -1, 1)),
        SDL_EVENT_GAMEPAD_ADDED => DeviceEvent.Plug((int)e.gdevice.which, true, SDL_GetGamepadNameForID(e.gdevice.which) ?? ""),
        SDL_EVENT_GAMEPAD_REMOVED => DeviceEvent.Plug((int)e.gdevice.which, false),
        _ => null,
    };
}
