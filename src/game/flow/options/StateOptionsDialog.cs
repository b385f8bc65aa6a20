namespace Velquarin.Quovia;

/// <summary>
/// What the options' dialogs share: a cancel goes back to the screen that asked, and the opening press cannot answer.
/// </summary>
public abstract class StateOptionsDialog : StateModalDialog
{
    readonly int disableInputUntilFrame = FrameClock.FrameCount + 1;
    readonly ApplicationState previousState;
    readonly Action? onConfirmEnd;

    protected StateOptionsDialog(GameSession session, ApplicationState currentState, ApplicationState next, Action? onConfirmEnd)
        : base(session, next) => (previousState, this.onConfirmEnd, AutomaticChangeState) = (currentState, onConfirmEnd, true);

    public bool DefaultSelectedOptionIsConfirm { get; init; }

    protected bool hasGottenResponse { get; private set; }

    bool AcceptsInput => !hasGottenResponse && FrameClock.FrameCount >= disableInputUntilFrame;

    public override void Update()
    {
        if (userInput.UI.Cancel.triggered)
            OnCancel();
    }

    public override void OnCancel()
    {
        if (AcceptsInput)
            GotoPreviousState();
    }

    public override void GotoNextState()
    {
        OnChangingState();
        base.GotoNextState();
    }

    public void GotoPreviousState()
    {
        OnChangingState();
        ChangeState(previousState);
    }

    public override void GotoStateMainMenu()
    {
        GotoNextState();
        nextState.GotoStateMainMenu();
    }

    /// <summary>Only the first answer counts.</summary>
    protected bool TryAnswer() => AcceptsInput && (hasGottenResponse = true);

    protected abstract void UnbindButtons();

    void OnChangingState()
    {
        UnbindButtons();
        onConfirmEnd?.Invoke();
    }
}
