namespace Velquarin.Quovia;

/// <summary>A yes-or-no question over a settings screen. Each answer's callback runs at most once.</summary>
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
    Action<StateOptionsConfirm>? onConfirm = onConfirm, onDeny = onDeny;

    public override void Begin()
    {
        base.Begin();
        confirmDialog.Setup(OnConfirm, OnDeny);
        confirmDialog.ShowDialog(Text(dialogStringId), DefaultSelectedOptionIsConfirm);
        hasGottenResponse = false;
    }

    public override void End()
    {
        base.End();
        if (!hasGottenResponse)
            RunOnce(ref onDeny);
        confirmDialog.HideDialog();
    }

    /// <summary>
    /// The dialog stays on the settings screen after this state, and the next question adds its own buttons' listeners to
    /// whatever is left on them: an abandoned question must not answer with it.
    /// </summary>
    public override void GotoStateMainMenu()
    {
        confirmDialog.Cleanup();
        base.GotoStateMainMenu();
    }

    public override void OnConfirm()
    {
        if (!TryAnswer())
            return;

        RunOnce(ref onConfirm);
        base.OnConfirm();
    }

    public void OnDeny()
    {
        if (!TryAnswer())
            return;

        RunOnce(ref onDeny);
        GotoNextState();
    }

    protected override void UnbindButtons() => confirmDialog.Cleanup();

    void RunOnce(ref Action<StateOptionsConfirm>? callback)
    {
        var run = callback;
        callback = null;
        run?.Invoke(this);
    }
}
