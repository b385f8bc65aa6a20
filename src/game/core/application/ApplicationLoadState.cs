namespace Velquarin.Applications;

/// <summary>
/// Shows the loading screen while a chain of steps runs, and then changes to a state that was prepared beforehand.
/// </summary>
public class ApplicationLoadState(ViewGameLoading? loadingView) : ApplicationState
{
    ChainReaction? chainreaction;
    ApplicationState? nextState;

    public virtual void BeginLoad(ChainReaction pChainReaction, ApplicationState pNextState)
    {
        if (loadingView.IsAlive())
            loadingView.TransitionIn();
        (chainreaction, nextState, hasBeenPreloaded) = (pChainReaction, pNextState, true);
        chainreaction.AddAction(() => pNextState.hasBeenPreloaded = true);
    }

    public override void Update()
    {
        if (nextState is { hasBeenPreloaded: true })
            ChangeState(nextState);
        chainreaction?.Update();
    }

    public override void End()
    {
        if (loadingView.IsAlive())
            loadingView.TransitionOutDirectly();
    }

    public override void GotoStateMainMenu() { }
}
