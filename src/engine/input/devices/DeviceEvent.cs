namespace Quovia.Engine.Input;

public enum DeviceEventKind { Key, MouseButton, MouseMove, Scroll, PadButton, PadAxis, PadPlugged, PadUnplugged }

/// <summary>
/// One change on one device. <c>Code</c> is the key, button or axis; a single number travels in the value's x. A pad
/// that is plugged in brings its product name.
/// </summary>
public readonly record struct DeviceEvent(DeviceEventKind Kind, int Code = 0, Vector2 Value = default, int PadId = 0, string Name = "")
{
    public bool IsDown => Value.X != 0;

    public static DeviceEvent Of(Key key, bool down) => new(DeviceEventKind.Key, (int)key, Level(down));

    public static DeviceEvent Of(MouseButton button, bool down) => new(DeviceEventKind.MouseButton, (int)button, Level(down));

    public static DeviceEvent Of(int pad, PadButton button, bool down) =>
        new(DeviceEventKind.PadButton, (int)button, Level(down), pad);

    public static DeviceEvent Of(int pad, PadAxis axis, float value) =>
        new(DeviceEventKind.PadAxis, (int)axis, new(value, 0), pad);

    public static DeviceEvent MouseMove(Vector2 position) => new(DeviceEventKind.MouseMove, Value: position);

    public static DeviceEvent Scroll(Vector2 notches) => new(DeviceEventKind.Scroll, Value: notches);

    public static DeviceEvent Plug(int pad, bool plugged, string name = "") =>
        new(plugged ? DeviceEventKind.PadPlugged : DeviceEventKind.PadUnplugged, PadId: pad, Name: plugged ? name : "");

    static Vector2 Level(bool down) => down ? Vector2.UnitX : Vector2.Zero;
}
