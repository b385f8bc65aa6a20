namespace Velquarin.Applications;

/// <summary>Keeps one state current. A change ends the old state, lets the new one preload, and only then begins it.</summary>
public class ApplicationStateMachine : SceneComponent
{
    /// <summary>Given the state that was asked for, returns the one to enter.</summary>
    public delegate ApplicationState VerifyFunction(ApplicationState state);

    public VerifyFunction OnVerify = state => state;
    public bool isDebuggingStates;

    int frameOfBegin;

    /// <summary>None while a change is running.</summary>
    public ApplicationState? currentState { get; private set; } = new();

    public bool isChangingState { get; private set; }

    /// <summary>Completes inside this call when no other change is running and the preload has nothing to wait for.</summary>
    public void ChangeState(ApplicationState nextState)
    {
        nextState.ChangeState = ChangeState;
        if (isDebuggingStates)
            Log.Info($"ChangeState '{currentState?.GetType().Name}' -> '{nextState.GetType().Name}'");
        StartRoutine(ChangeStateRoutine(currentState, nextState));
    }

    // A state waits for the next frame's input, so that the press which led to it does not also act on it.
    protected override void OnFrame()
    {
        if (FrameClock.FrameCount != frameOfBegin)
            currentState?.Update();
    }

    /// <summary>
    /// A state could not be entered: its preload or its <see cref="ApplicationState.Begin"/> threw, which has been logged.
    /// </summary>
    protected virtual void OnStateFailed(ApplicationState failed) { }

    IEnumerable<Wait> ChangeStateRoutine(ApplicationState? leaving, ApplicationState nextState)
    {
        while (isChangingState)
            yield return Wait.NextFrame;

        Exception? fault = null;
        isChangingState = true;
        try
        {
            End(leaving);
            currentState = null;
            nextState = OnVerify(nextState);
            nextState.ChangeState = ChangeState;
            yield return Wait.Guarded(nextState.PreloadRoutine(), exception => fault = exception);
        }
        finally
        {
            isChangingState = false;
        }

        if (fault is null)
        {
            (currentState, frameOfBegin) = (nextState, FrameClock.FrameCount);
            fault = Begin(nextState);
        }

        if (fault is not null)
        {
            Log.Exception(fault, nextState);
            OnStateFailed(nextState);
        }
    }

    static Exception? Begin(ApplicationState state)
    {
        try
        {
            state.Begin();
            return null;
        }
        catch (Exception exception)
        {
            return exception;
        }
    }

    // A fault in the state that is leaving is no reason to strand the player between two screens.
    void End(ApplicationState? leaving)
    {
        try
        {
            leaving?.End();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, leaving);
        }
    }
}
