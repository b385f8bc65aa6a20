/*
 * Turns sideways moves and arrow clicks into steps of the row's value. Both end in Step, which
 * does nothing while the model is disabled, and otherwise passes the direction to the widget and
 * plays a sound. A UIControl under the row, if there is one, shows its picture only while the row
 * is marked as in the scroll view.
 */
namespace Velquarin.Quovia;

/// <summary>An option row. Left and right, or its two arrows, step the value of its widget.</summary>
public sealed class SettingsMenuItem : PVSceneComponent, IMoveListener
{
    public string InteractionElement = "*/Slider";
    public Button? previousArrow, nextArrow;

    UIControl? uiControll;

    public bool isInScrollView { get; private set; }

    public UIInteractableButton interactableButton =>
        field.IsAlive() ? field : field = GetElement<UIInteractableButton>(InteractionElement);

    public void SetIsInScrollView(bool value)
    {
        isInScrollView = value;
        if (uiControll.IsAlive())
            uiControll.TogglePickup(value);
    }

    /// <summary>
    /// A purely vertical move gives false and leaves the value alone.
    /// </summary>
    public bool OnMove(Vector2 direction)
    {
        if (direction.X != 0)
            Step((int)direction.X);
        return direction.X != 0;
    }

    protected override void OnValidation(OperationResultHandler pResultHandler) => _ = interactableButton;

    protected override void OnAwake()
    {
        if (previousArrow.IsAlive())
            previousArrow.Clicked += () => Step(-1);
        if (nextArrow.IsAlive())
            nextArrow.Clicked += () => Step(1);
    }

    protected override void OnFirstFrame() => uiControll = Node.GetInChildren<UIControl>();

    void Step(int direction)
    {
        if (!interactableButton.model.enabled)
            return;

        interactableButton.Step(direction);
        MenuSounds.Navigate();
    }
}
