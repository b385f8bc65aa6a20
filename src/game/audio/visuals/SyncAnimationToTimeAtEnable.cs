namespace Velquarin.Quovia;

/// <summary>Keeps a looping clip in the same phase on every node that shows it, whenever each appears.</summary>
public sealed class SyncAnimationToTimeAtEnable : SceneComponent
{
    protected override void OnEnabled() => Get<ClipPlayer>()?.Default?.Time = (float)FrameClock.Time;
}
