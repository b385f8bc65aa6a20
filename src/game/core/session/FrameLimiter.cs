namespace Velquarin.Quovia;

/// <summary>
/// Slows the game down by sleeping a whole frame's length in every frame, to show how it plays on a slow machine.
/// </summary>
public sealed class FrameLimiter : SceneComponent
{
    /// <summary>0 or less is no limit.</summary>
    public int fpsLimit = -1;

    protected override void OnFrame()
    {
        if (fpsLimit > 0)
            Thread.Sleep(1000 / fpsLimit);
    }
}
