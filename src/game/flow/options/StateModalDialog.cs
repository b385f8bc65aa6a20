namespace Velquarin.Quovia;

/// <summary>Base of the states that put a dialog over a screen and go on to another state when it is answered.</summary>
public class StateModalDialog(GameSession session, ApplicationState next) : StateMenuModuleBase(session)
{
    protected readonly ApplicationState nextState = next;

    /// <summary>When false, whoever handles the answer calls <see cref="GotoNextState"/> in their own time.</summary>
    public bool AutomaticChangeState { get; set; }

    public virtual void OnCancel() => GoOnIfAutomatic();

    public virtual void OnConfirm() => GoOnIfAutomatic();

    public virtual void GotoNextState() => ChangeState(nextState);

    void GoOnIfAutomatic()
    {
        if (AutomaticChangeState)
            GotoNextState();
    }
}
