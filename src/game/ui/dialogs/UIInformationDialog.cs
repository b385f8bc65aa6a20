/*
 * Shows a notice and gives its button the selection through Dialog.Show, which works with the
 * transition and label that OnValidation finds.
 */
namespace Velquarin.Quovia;

/// <summary>A notice with one button.</summary>
public sealed class UIInformationDialog : Dialog
{
    /// <summary>
    /// Looked up on first use, and again once the held button is no longer alive, so callers need
    /// not wait for validation.
    /// </summary>
    public Button okeyButton => field.IsAlive() ? field : field = GetElement<Button>("*/Answer Yes");

    public FadeGroup canvasGroup { get; private set; } = null!;

    public void ShowDialog(string text)
    {
        Node.IsActive = true;
        Show(text, okeyButton);
    }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        _ = okeyButton;
        transition = GetElement<UITransition>();
        label = GetElement<Label>("*/Text");
        canvasGroup = GetElement<FadeGroup>();
    }

    protected override void OnFirstFrame() => SoundWhenSelected(okeyButton);
}
