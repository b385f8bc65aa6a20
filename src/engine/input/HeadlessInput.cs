/*
 * Turns method calls into device events and queues them until InputHub reads them through
 * IInputSource, oldest first. InputHub empties the queue in a frame's input phase and refreshes
 * the actions after each event, so a press and release queued together both count. Pad events take
 * effect only once PlugPad has been sent for that pad, because Gamepads turns down pads it does
 * not know.
 */
namespace Quovia.Engine.Input;

/// <summary>Devices that are worked from code. The game sees each change on its next frame.</summary>
public sealed class HeadlessInput : IInputSource
{
    const int FirstPad = 1;

    readonly Queue<DeviceEvent> events = new();

    /// <summary>What a pad's motors were last told to do.</summary>
    public (float Left, float Right, float Seconds) LastRumble { get; private set; }

    public void Send(DeviceEvent deviceEvent) => events.Enqueue(deviceEvent);

    public void Press(Key key) => Send(DeviceEvent.Of(key, true));

    public void Release(Key key) => Send(DeviceEvent.Of(key, false));

    /// <summary>
    /// If the key is down already, the press changes nothing and only the release counts.
    /// </summary>
    public void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    public void Press(MouseButton button) => Send(DeviceEvent.Of(button, true));

    public void Release(MouseButton button) => Send(DeviceEvent.Of(button, false));

    public void Tap(MouseButton button)
    {
        Press(button);
        Release(button);
    }

    public void MoveMouse(Vector2 position) => Send(DeviceEvent.MouseMove(position));

    public void Scroll(float notchesUp) => Send(DeviceEvent.Scroll(new(0, notchesUp)));

    /// <summary>
    /// Plugging in the same number again replaces the pad's state, so its buttons and axes start at
    /// rest.
    /// </summary>
    public void PlugPad(int pad = FirstPad, string name = "") => Send(DeviceEvent.Plug(pad, true, name));

    public void UnplugPad(int pad = FirstPad) => Send(DeviceEvent.Plug(pad, false));

    public void Press(PadButton button, int pad = FirstPad) => Send(DeviceEvent.Of(pad, button, true));

    public void Release(PadButton button, int pad = FirstPad) => Send(DeviceEvent.Of(pad, button, false));

    public void Tap(PadButton button, int pad = FirstPad)
    {
        Press(button, pad);
        Release(button, pad);
    }

    /// <summary>
    /// From 0.5 in either direction this also makes the pad the one in use.
    /// </summary>
    public void Move(PadAxis axis, float value, int pad = FirstPad) => Send(DeviceEvent.Of(pad, axis, value));

    bool IInputSource.TryRead(out DeviceEvent deviceEvent) => events.TryDequeue(out deviceEvent);

    /// <summary>
    /// Keeps just the latest call and drops the pad's number.
    /// </summary>
    void IInputSource.Rumble(int padId, float left, float right, float seconds) => LastRumble = (left, right, seconds);
}
