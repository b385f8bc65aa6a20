/*
 * Gives its owner the language list and the back button, which are null until OnValidation has
 * found them by their paths.
 */
namespace Velquarin.Quovia;

/// <summary>The list of languages.</summary>
public sealed class ViewLanguageMenu : SelfDeactivatingView
{
    public UIList list { get; private set; } = null!;
    public Button buttonBack { get; private set; } = null!;

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        base.OnValidation(pResultHandler);
        list = GetElement<UIList>("List - Menu");
        buttonBack = GetElement<Button>("*/ButtonBack");
    }
}
