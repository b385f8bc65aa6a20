namespace Velquarin.InCommon.StateMachines;

/// <summary>A state of a <see cref="StateMachine"/>.</summary>
public interface IState
{
    Action<IState?> ChangeState { set; }

    void Begin();
    void Update();
    void FixedUpdate();
    void End();
    void OnApplicationFocused(bool focus);
    void OnApplicationPaused(bool paused);
}

/// <summary>A plain state machine: a change is complete when the call returns, and there may be no state at all.</summary>
public class StateMachine
{
    public Func<IState?, IState?> OnVerify = state => state;
    public Action<IState>? OnBegin, OnEnd;

    public IState? currentState { get; private set; }

    public void ChangeState(IState? pState)
    {
        if (currentState is { } leaving)
        {
            OnEnd?.Invoke(leaving);
            leaving.End();
        }

        if ((currentState = VerifyState(pState)) is { } entering)
        {
            OnBegin?.Invoke(entering);
            entering.Begin();
        }
    }

    public virtual void Update() => currentState?.Update();

    public virtual void FixedUpdate() => currentState?.FixedUpdate();

    protected virtual IState? VerifyState(IState? pState)
    {
        var verified = OnVerify(pState);
        verified?.ChangeState = ChangeState;
        return verified;
    }
}
