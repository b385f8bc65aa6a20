namespace Velquarin.Quovia;

/// <summary>Lets the splash play out, then fades to the load.</summary>
public sealed class StateSplash(GameSession? gameSession) : ApplicationState
{
    bool isFadingOut;

    public override void Update()
    {
        if (isFadingOut || !ApplicationRunner.current.HasFinishedAnimatingSplashes)
            return;

        isFadingOut = true;
        Fades.OutThen(GotoLoad);
    }

    public override void End() => ApplicationRunner.current.DestroySplash();

    void GotoLoad() => ChangeState(new StateLoad(gameSession, nextStateOverride: null));
}
