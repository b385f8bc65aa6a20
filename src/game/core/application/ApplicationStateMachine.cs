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

    IEnumerable<Wait> ChangeStateRoutine(ApplicationState? leaving, ApplicationState nextState)
    {
        while (isChangingState)
            yield return Wait.NextFrame;

        isChangingState = true;
        try
        {
            End(leaving);
            currentState = null;
            nextState = OnVerify(nextState);
            nextState.ChangeState = ChangeState;
            yield return Wait.For(nextState.PreloadRoutine());
        }
        finally
        {
            isChangingState = false;
        }

        (currentState, frameOfBegin) = (nextState, FrameClock.FrameCount);
        nextState.Begin();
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
