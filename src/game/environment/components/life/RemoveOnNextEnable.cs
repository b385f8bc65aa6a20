namespace Velquarin.Quovia;

/// <summary>Destroys its node when it is enabled for the second time after its first frame. A frame counts once.</summary>
public sealed class RemoveOnNextEnable : SceneComponent
{
    int count, lastCountedFrame = -1;

    protected override void OnFirstFrame() => count = 0;

    protected override void OnEnabled()
    {
        if (FrameClock.FrameCount == lastCountedFrame)
            return;
        lastCountedFrame = FrameClock.FrameCount;
        if (++count > 1)
            Node.Destroy();
    }
}
