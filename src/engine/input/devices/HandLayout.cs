namespace Quovia.Engine.Input;

/// <summary>A hand controller's button: the key and the pad's button that work it.</summary>
/// <param name="ShownKey">A key that actions bind directly. It lights the button on the model and works nothing.</param>
readonly record struct HandButton(PadButton Pad, Key? Key = null, Key? ShownKey = null);

/// <summary>Which keys and which of a pad's controls stand in for one hand's controller.</summary>
sealed record HandLayout(
    DeviceTraits Side, HandButton Primary, HandButton Secondary, HandButton Grip, HandButton? Menu, HandButton StickClick,
    PadAxis Trigger, Key TriggerKey)
{
    public static readonly HandLayout Left = new(
        DeviceTraits.Left,
        Primary: new(PadButton.West, ShownKey: Key.LeftArrow),
        Secondary: new(PadButton.North, Key.Tab, ShownKey: Key.UpArrow),
        Grip: new(PadButton.LeftShoulder, Key.LeftShift),
        Menu: new(PadButton.Start, ShownKey: Key.Escape),
        StickClick: new(PadButton.LeftStick),
        PadAxis.LeftTrigger, Key.RightCtrl);

    public static readonly HandLayout Right = new(
        DeviceTraits.Right,
        Primary: new(PadButton.South, Key.Enter, ShownKey: Key.DownArrow),
        Secondary: new(PadButton.East, Key.Backspace, ShownKey: Key.RightArrow),
        Grip: new(PadButton.RightShoulder, Key.RightShift),
        Menu: null,
        StickClick: new(PadButton.RightStick),
        PadAxis.RightTrigger, Key.Space);
}
