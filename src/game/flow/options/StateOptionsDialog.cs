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

    protected bool hasGottenResponse { get; set; }

    bool IsInputAllowed => FrameClock.FrameCount >= disableInputUntilFrame;

    public override void Update()
    {
        if (userInput.UI.Cancel.triggered)
            OnCancel();
    }

    public override void OnCancel()
    {
        if (IsInputAllowed)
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
        ChangeState(nextState);
        nextState.GotoStateMainMenu();
    }

    /// <summary>Takes an answer, unless it comes with the press that opened the dialog.</summary>
    protected bool TryAnswer() => IsInputAllowed && (hasGottenResponse = true);

    protected abstract void UnbindButtons();

    void OnChangingState()
    {
        UnbindButtons();
        onConfirmEnd?.Invoke();
    }
}
