namespace Quovia.Engine.Input;

/// <summary>One of the two hand controllers that the game talks to, worked by its half of the keyboard and of the pads.</summary>
public sealed class HandController : Device
{
    readonly InputHub hub;
    readonly HandLayout layout;
    readonly Control primary, secondary, grip, menu, trigger, stick, stickClick;

    internal HandController(InputHub hub, HandLayout layout)
    {
        this.hub = hub;
        this.layout = layout;
        primary = Add("primaryButton");
        secondary = Add("secondaryButton");
        grip = Add("gripPressed");
        menu = Add("start");
        trigger = Add("triggerPressed");
        stick = Add("thumbstick", isPlanar: true);
        stickClick = Add("thumbstickClicked");
    }

    public DeviceTraits Traits => DeviceTraits.HeldInHand | DeviceTraits.Controller | layout.Side;

    /// <summary>The controls as a model of the controller should show them.</summary>
    public HandState State => new(
        trigger.Value.X, grip.Value.X, IsLit(layout.Primary), IsLit(layout.Secondary), IsLit(layout.Menu), stick.Value);

    bool IsLeft => layout.Side == DeviceTraits.Left;

    /// <summary>Whether it has every one of these traits.</summary>
    public bool Has(DeviceTraits traits) => (Traits & traits) == traits;

    /// <summary>Runs this hand's motor in the pad, at an amplitude from 0 to 1.</summary>
    public void SendImpulse(float amplitude, float seconds) => hub.Motors.Run(IsLeft, amplitude, seconds);

    public void StopHaptics() => SendImpulse(0, 0);

    internal override bool Answers(string layout, string usage) =>
        layout is "XRController" or "OculusTouchController" && (usage == "" || usage == (IsLeft ? "LeftHand" : "RightHand"));

    internal void Refresh()
    {
        primary.Set(IsDown(layout.Primary));
        secondary.Set(IsDown(layout.Secondary));
        grip.Set(IsDown(layout.Grip));
        menu.Set(IsDown(layout.Menu));
        stickClick.Set(IsDown(layout.StickClick));
        trigger.Set(IsDown(layout.TriggerKey) ? 1 : hub.Pads.Read(layout.Trigger));
        stick.Set(IsLeft ? LeftStick() : hub.Pads.RightStick);
    }

    Vector2 LeftStick()
    {
        var keys = Control.Direction(IsDown(Key.W), IsDown(Key.S), IsDown(Key.A), IsDown(Key.D));
        return Control.Stronger(keys, Control.Stronger(hub.Pads.Dpad, hub.Pads.LeftStick));
    }

    bool IsDown(Key? key) => key is { } some && hub.Keyboard[some].IsPressed;

    bool IsDown(HandButton? button) => button is { } some && (hub.Pads.IsDown(some.Pad) || IsDown(some.Key));

    bool IsLit(HandButton? button) => IsDown(button) || IsDown(button?.ShownKey);
}
