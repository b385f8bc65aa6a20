/*
 * Asks a yes-or-no question: Setup adds the handlers, ShowDialog switches the node on and selects
 * the suggested answer, and Cleanup drops the handlers of both buttons.
 */
namespace Velquarin.Quovia;

/// <summary>A question with the answers yes and no.</summary>
public sealed class UIConfirmDialog : Dialog
{
    public Button yesButton = null!, noButton = null!;

    /// <summary>
    /// Handlers add up, so without a Cleanup between two Setups one press runs both.
    /// </summary>
    public void Setup(Action onConfirm, Action onDeny)
    {
        yesButton.Clicked += onConfirm;
        noButton.Clicked += onDeny;
    }

    public void Cleanup() => yesButton.Clicked = noButton.Clicked = null;

    public void ShowDialog(string text, bool confirmIsSelected)
    {
        Node.IsActive = true;
        Show(text, confirmIsSelected ? yesButton : noButton);
    }

    protected override void OnValidation(OperationResultHandler pResultHandler) { }

    protected override void OnFirstFrame()
    {
        SoundWhenSelected(yesButton);
        SoundWhenSelected(noButton);
    }
}
