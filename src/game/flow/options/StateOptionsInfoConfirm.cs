/*
 * Shows one message with an OK button and runs a callback when it is pressed. `Begin` binds the
 * button and opens the dialog, `OnConfirm` accepts the answer through `TryAnswer`, and the base
 * class unbinds the button before changing state.
 */
namespace Velquarin.Quovia;

/// <summary>A notice with a single button over a settings screen.</summary>
public sealed class StateOptionsInfoConfirm : StateOptionsDialog
{
    readonly UIInformationDialog infoDialog;
    readonly string dialogStringId;
    Action<StateOptionsInfoConfirm>? onConfirm;

    public StateOptionsInfoConfirm(GameSession session, UIInformationDialog infoDialog, ApplicationState currentState,
        ApplicationState next, Action<StateOptionsInfoConfirm>? onConfirm, string dialogStringId, Action? onConfirmEnd = null)
        : base(session, currentState, next, onConfirmEnd)
    {
        Log.Info(nameof(StateOptionsInfoConfirm));
        (this.infoDialog, this.onConfirm, this.dialogStringId) = (infoDialog, onConfirm, dialogStringId);
    }

    public override void Begin()
    {
        base.Begin();
        infoDialog.okeyButton.Clicked = OnConfirm;
        infoDialog.ShowDialog(Text(dialogStringId));
        hasGottenResponse = false;
    }

    public override void End()
    {
        base.End();
        infoDialog.HideDialog();
    }

    public override void OnConfirm()
    {
        if (!TryAnswer())
            return;

        // The callback is taken out of the field before it runs, so a second confirm, even one
        // raised from inside the callback, cannot run it again.
        var run = onConfirm;
        onConfirm = null;
        run?.Invoke(this);
        base.OnConfirm();
    }

    protected override void UnbindButtons() => infoDialog.okeyButton.Clicked = null;
}
