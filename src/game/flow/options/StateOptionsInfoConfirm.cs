namespace Velquarin.Quovia;

/// <summary>A notice with a single button over a settings screen.</summary>
public sealed class StateOptionsInfoConfirm(
    GameSession session,
    UIInformationDialog infoDialog,
    ApplicationState currentState,
    ApplicationState next,
    Action<StateOptionsInfoConfirm>? onConfirm,
    string dialogStringId,
    Action? onConfirmEnd = null) : StateOptionsDialog(session, currentState, next, onConfirmEnd)
{
    public override void Begin()
    {
        Log.Info(nameof(StateOptionsInfoConfirm));
        base.Begin();
        infoDialog.okeyButton.Clicked = OnConfirm;
        infoDialog.ShowDialog(Text(dialogStringId));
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

        onConfirm?.Invoke(this);
        base.OnConfirm();
    }

    protected override void UnbindButtons() => infoDialog.okeyButton.Clicked = null;
}
