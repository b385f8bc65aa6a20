namespace Velquarin.Quovia;

/// <summary>
/// The first state. Given a state to start in, it skips the splash and goes there as soon as the game has loaded.
/// </summary>
public sealed class StateBoot(ApplicationState? nextStateOnlyInEditor = null) : ApplicationState
{
    // The boot comes before any session exists, so it has none to hand on.
    readonly GameSession? gameSession = null;

    public override void Begin() =>
        ChangeState(nextStateOnlyInEditor is null
            ? new StateSplash(gameSession)
            : new StateLoad(gameSession, nextStateOnlyInEditor));

    public override void GotoStateMainMenu() { }
}

/// <summary>A state in which nothing happens.</summary>
public sealed class StateEmpty : ApplicationState;
