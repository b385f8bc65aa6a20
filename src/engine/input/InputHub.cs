namespace Quovia.Engine.Input;

/// <summary>
/// The devices and the actions that listen to them. Events are played through one at a time at the start of a frame,
/// so a tap that is shorter than a frame is never lost.
/// </summary>
public sealed class InputHub : StageSystem
{
    readonly List<ControlAction> actions = [];
    readonly HandController[] hands;
    bool handsPresent = true;
    bool lostFocus;

    public InputHub()
    {
        hands = [new(this, HandLayout.Left), new(this, HandLayout.Right)];
        Devices = [Keyboard, Mouse, Pads, .. hands];
        Stage.Current.FocusChanged += hasFocus => lostFocus |= !hasFocus;
    }

    public event Action<HandController>? DeviceConnected;

    public event Action<HandController>? DeviceDisconnected;

    public static InputHub Current => Stage.Current.System<InputHub>();

    public Keyboard Keyboard { get; } = new();

    public Mouse Mouse { get; } = new();

    public Gamepads Pads { get; } = new();

    internal Device[] Devices { get; }

    internal PadMotors Motors { get; } = new();

    /// <summary>Fills the list with the hand controllers that are present and have all these traits.</summary>
    public void GetDevices(DeviceTraits traits, List<HandController> found)
    {
        found.Clear();
        foreach (var hand in hands)
        {
            if (handsPresent && hand.Has(traits))
                found.Add(hand);
        }
    }

    /// <summary>The enabled action called "Map/Action"; of several, the one that was enabled last.</summary>
    public ControlAction? FindAction(string fullName)
    {
        for (var i = actions.Count - 1; i >= 0; i--)
        {
            if (actions[i].FullName == fullName)
                return actions[i];
        }
        return null;
    }

    internal void Add(ControlAction action) => actions.Add(action);

    internal void Remove(ControlAction action) => actions.Remove(action);

    protected override void OnPhase(FramePhase phase)
    {
        if (phase != FramePhase.Input)
            return;

        foreach (var device in Devices)
            device.BeginFrame();
        foreach (var action in actions)
            action.BeginFrame();
        Motors.Update();

        RefreshActions();
        while (Machine.Current.Input.TryRead(out var change))
        {
            Apply(change);
            foreach (var hand in hands)
                hand.Refresh();
            RefreshActions();
        }

        if (lostFocus)
            LetGo();
    }

    protected override void OnClosed() => Motors.Stop();

    /// <summary>Without the focus we would never hear of the releases.</summary>
    void LetGo()
    {
        lostFocus = false;
        foreach (var device in Devices)
            device.ReleaseAll();
        Motors.Stop();
        RefreshActions();
    }

    void RefreshActions()
    {
        // By index, because a listener may switch actions on and off.
        for (var i = 0; i < actions.Count; i++)
            actions[i].Refresh();
    }

    void Apply(in DeviceEvent change)
    {
        switch (change.Kind)
        {
            case DeviceEventKind.Key:
                Keyboard[(Key)change.Code].Set(change.IsDown);
                if (change.IsDown)
                    TakeUp(pad: null);
                break;
            case DeviceEventKind.MouseButton:
                Mouse[(MouseButton)change.Code].Set(change.IsDown);
                if (change.IsDown)
                    TakeUp(pad: null);
                break;
            case DeviceEventKind.MouseMove:
                Mouse.MoveTo(change.Value);
                break;
            case DeviceEventKind.Scroll:
                Mouse.Turn(change.Value);
                break;
            default:
                ApplyToPad(change);
                break;
        }
    }

    void ApplyToPad(in DeviceEvent change)
    {
        const float deliberate = 0.5f;

        if (!Pads.Apply(change))
            return;
        if (change.Kind == DeviceEventKind.PadUnplugged)
        {
            Motors.Pad = null;
            SetHandsPresent(false);
        }
        else if (change.Kind == DeviceEventKind.PadPlugged || MathF.Abs(change.Value.X) >= deliberate)
        {
            TakeUp(change.PadId);
        }
    }

    /// <summary>The player has shown what they are playing with: that pad, or else the keyboard and mouse.</summary>
    void TakeUp(int? pad)
    {
        Motors.Pad = pad;
        SetHandsPresent(true);
    }

    void SetHandsPresent(bool present)
    {
        if (handsPresent == present)
            return;
        handsPresent = present;
        foreach (var hand in hands)
            (present ? DeviceConnected : DeviceDisconnected).InvokeEach(hand);
    }
}
