/*
 * Polls until the splash animation has finished, fades to black and enters StateLoad when the
 * fade's time is up.
 */
namespace Velquarin.Quovia;

/// <summary>Lets the splash play out, then fades to the load.</summary>
public sealed class StateSplash(GameSession? gameSession) : ApplicationState
{
    readonly float fadeDuration = Fades.Duration;
    bool isFadingOut;

    public override void Update()
    {
        if (isFadingOut || !ApplicationRunner.current.HasFinishedAnimatingSplashes)
            return;

        // Update can run again during the fade, and this keeps it from scheduling a second change.
        isFadingOut = true;
        OverlayFader.FadeToBlack(fadeDuration);
        DelayedAction.unscaledTime.Delay(fadeDuration, GotoLoad);
    }

    public override void End() => ApplicationRunner.current.DestroySplash();

    void GotoLoad() => ChangeState(new StateLoad(gameSession, nextStateOverride: null));
}
