namespace Quovia.Engine.Input;

/// <summary>Every plugged game pad, as one device: where two disagree, the stronger one counts.</summary>
public sealed class Gamepads : Device
{
    // Worn sticks do not come back to exactly zero.
    const float RestRadius = 0.12f;

    static readonly int ButtonCount = Enum.GetValues<PadButton>().Length;
    static readonly int AxisCount = Enum.GetValues<PadAxis>().Length;

    // In the order in which they were plugged in.
    readonly OrderedDictionary<int, (bool[] Buttons, float[] Axes, string Name)> pads = [];
    readonly Control leftStick;
    readonly Control rightStick;
    readonly Control dpad;
    int? current;

    internal Gamepads()
    {
        leftStick = Add("leftStick", isPlanar: true);
        rightStick = Add("rightStick", isPlanar: true);
        dpad = Add("dpad", isPlanar: true);
    }

    /// <summary>
    /// The product name of the pad that was plugged in or used last, else of the first one still plugged in; empty
    /// without a pad.
    /// </summary>
    public string NameInUse => current is { } id ? pads[id].Name : pads.Count > 0 ? pads.GetAt(0).Value.Name : "";

    internal Vector2 LeftStick => leftStick.Value;

    internal Vector2 RightStick => rightStick.Value;

    internal Vector2 Dpad => dpad.Value;

    internal bool IsDown(PadButton button)
    {
        foreach (var pad in pads.Values)
        {
            if (pad.Buttons[(int)button])
                return true;
        }
        return false;
    }

    internal float Read(PadAxis axis)
    {
        var strongest = 0f;
        foreach (var pad in pads.Values)
            strongest = MathF.MaxMagnitude(strongest, pad.Axes[(int)axis]);
        return strongest;
    }

    /// <summary>Takes in a pad's event. False when it comes from a pad that is not plugged in.</summary>
    internal bool Apply(in DeviceEvent change)
    {
        const float deliberate = 0.5f;

        if (change.Kind == DeviceEventKind.PadPlugged)
            pads[change.PadId] = (new bool[ButtonCount], new float[AxisCount], change.Name);
        if (!pads.TryGetValue(change.PadId, out var pad))
            return false;

        if (change.Kind == DeviceEventKind.PadButton)
            pad.Buttons[change.Code] = change.IsDown;
        else if (change.Kind == DeviceEventKind.PadAxis)
            pad.Axes[change.Code] = change.Value.X;
        else if (change.Kind == DeviceEventKind.PadUnplugged)
            pads.Remove(change.PadId);

        if (change.Kind == DeviceEventKind.PadPlugged || MathF.Abs(change.Value.X) >= deliberate)
            current = change.PadId;
        else if (change.Kind == DeviceEventKind.PadUnplugged && current == change.PadId)
            current = null;

        leftStick.Set(Stick(PadAxis.LeftX, PadAxis.LeftY));
        rightStick.Set(Stick(PadAxis.RightX, PadAxis.RightY));
        dpad.Set(Control.Direction(
            IsDown(PadButton.DpadUp), IsDown(PadButton.DpadDown), IsDown(PadButton.DpadLeft), IsDown(PadButton.DpadRight)));
        return true;
    }

    internal override bool Answers(string layout, string usage) => layout == "Gamepad";

    internal override void ReleaseAll()
    {
        base.ReleaseAll();
        foreach (var (buttons, axes, _) in pads.Values)
        {
            Array.Clear(buttons);
            Array.Clear(axes);
        }
    }

    Vector2 Stick(PadAxis x, PadAxis y)
    {
        var stick = new Vector2(Read(x), Read(y));
        return stick.Length() < RestRadius ? Vector2.Zero : stick;
    }
}
