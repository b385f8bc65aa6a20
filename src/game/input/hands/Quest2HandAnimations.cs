/*
 * Finds the controller of the chosen hand and copies its state into the animation's float
 * parameters every frame. The search is repeated each frame until it succeeds, and the device
 * found is then kept. Until then the parameters are left as they are.
 */
namespace Velquarin.Quovia;

/// <summary>
/// Mirrors one hand's controls into the parameters of its model's animation, so that they light as they are pressed.
/// </summary>
public sealed class Quest2HandAnimations : SceneComponent
{
    public enum Controller { LTouch, RTouch }

    static readonly int Trigger = AnimationId.Of("Trigger"), Grip = AnimationId.Of("Grip");
    static readonly int JoyX = AnimationId.Of("Joy X"), JoyY = AnimationId.Of("Joy Y");
    static readonly int Button1 = AnimationId.Of("Button 1"), Button2 = AnimationId.Of("Button 2"),
        Button3 = AnimationId.Of("Button 3");

    public Controller controller;
    public AnimationMachine animator = null!;

    readonly List<HandController> tempInputDevices = [];
    HandController? inputDevice;

    public bool hasFoundInputDevice => inputDevice is not null;

    /// <summary>
    /// For RTouch this asks for a right-hand controller held in the hand; any other value of the
    /// setting asks for the left.
    /// </summary>
    DeviceTraits controllerCharacteristic =>
        DeviceTraits.HeldInHand | DeviceTraits.Controller | (controller == Controller.RTouch
            ? DeviceTraits.Right : DeviceTraits.Left);

    protected override void OnFrame()
    {
        if ((inputDevice ??= FindDevice()) is not { State: var state })
            return;

        animator.SetFloat(Trigger, state.Trigger);
        animator.SetFloat(Grip, state.Grip);
        // Buttons are only up or down, but their parameters are floats like the trigger's, so they
        // are written as 1 or 0.
        animator.SetFloat(Button1, state.PrimaryButton ? 1 : 0);
        animator.SetFloat(Button2, state.SecondaryButton ? 1 : 0);
        animator.SetFloat(JoyX, state.Stick.X);
        animator.SetFloat(JoyY, state.Stick.Y);
        animator.SetFloat(Button3, state.MenuButton ? 1 : 0);
    }

    HandController? FindDevice()
    {
        InputHub.Current.GetDevices(controllerCharacteristic, tempInputDevices);
        // When several devices match, the first is taken; an empty list gives null, which makes
        // OnFrame search again.
        return tempInputDevices is [var first, ..] ? first : null;
    }
}
