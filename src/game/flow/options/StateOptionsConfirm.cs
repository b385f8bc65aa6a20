namespace Velquarin.Quovia;

/// <summary>A yes-or-no question over a settings screen.</summary>
public sealed class StateOptionsConfirm(
    GameSession session,
    UIConfirmDialog confirmDialog,
    ApplicationState currentState,
    ApplicationState next,
    Action<StateOptionsConfirm>? onConfirm,
    Action<StateOptionsConfirm>? onDeny,
    string dialogStringId,
    Action? onConfirmEnd = null) : StateOptionsDialog(session, currentState, next, onConfirmEnd)
{
    public override void Begin()
    {
        base.Begin();
        confirmDialog.Setup(OnConfirm, OnDeny);
        confirmDialog.ShowDialog(Text(dialogStringId), DefaultSelectedOptionIsConfirm);
    }

    public override void End()
    {
        base.End();
        if (!hasGottenResponse)
            onDeny?.Invoke(this);
        confirmDialog.HideDialog();
    }

    public override void OnConfirm()
    {
        if (!TryAnswer())
            return;

        onConfirm?.Invoke(this);
        base.OnConfirm();
    }

    public void OnDeny()
    {
        if (!TryAnswer())
            return;

        onDeny?.Invoke(this);
        GotoNextState();
    }

    protected override void UnbindButtons() => confirmDialog.Cleanup();
}
