/*
 * Offers the start list and a confirmation dialog to its owner, and comes in with that dialog
 * closed.
 */
namespace Velquarin.Quovia;

/// <summary>The main menu.</summary>
public sealed class ViewStartMenu : SelfDeactivatingView
{
    public UIConfirmDialog confirmDialog { get; private set; } = null!;
    public UIList listStart { get; private set; } = null!;

    public override void TransitionIn(bool left)
    {
        base.TransitionIn(left);
        // Without this, a dialog left open on the last visit would still cover the menu.
        confirmDialog.Node.IsActive = false;
    }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        base.OnValidation(pResultHandler);
        confirmDialog = GetElement<UIConfirmDialog>("*/PopupQuestion");
        listStart = GetElement<UIList>("*/List - StartMenu");
    }
}

/// <summary>A title screen, with nothing of its own to do.</summary>
public sealed class ViewTitleMenu : View;
