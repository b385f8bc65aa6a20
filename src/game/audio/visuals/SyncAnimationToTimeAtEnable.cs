namespace Velquarin.Quovia;

/// <summary>Keeps a looping clip in the same phase on every node that shows it, whenever each appears.</summary>
public sealed class SyncAnimationToTimeAtEnable : SceneComponent
{
    protected override void OnEnabled()
    {
        if (Get<ClipPlayer>() is var player && player.IsAlive() && player.Default is { } clip)
            clip.Time = (float)FrameClock.Time;
    }
}
