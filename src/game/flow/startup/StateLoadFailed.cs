/*
 * Offers two ways out of a failed load, both states handed in by the caller: one to return to, one
 * for a new game.
 */
namespace Velquarin.Quovia;

/// <summary>The save could not be read: the player tries again or starts over.</summary>
public sealed class StateLoadFailed(ApplicationState returnToState, ApplicationState newGameState) : StateWithMenuScene
{
    public override void Begin()
    {
        Fades.In();
        menuSceneRoot.viewLoadFailed.Setup(OnTryAgain, OnNewGame);
        menuSceneRoot.viewLoadFailed.TransitionIn();
    }

    public override void End() => menuSceneRoot.viewLoadFailed.TransitionOut();

    public override void GotoStateMainMenu() { }

    void OnTryAgain() => ChangeState(returnToState);

    void OnNewGame()
    {
        Log.Info("Reset save");
        var record = ApplicationSession.OnlineUserData;
        // No load succeeded, so both flags are set by hand; StateLoad waits on the first and
        // branches on the second.
        record.isLoaded = record.LoadWasSuccessful = true;
        record.ResetProgression();
        ChangeState(newGameState);
    }
}
