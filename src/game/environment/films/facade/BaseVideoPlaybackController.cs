/*
 * Sets out what a way of playing films has to offer, with one implementation that hands the work
 * to an OggVideoPlaybackRenderer. The renderer holds the film player, the state and the callback,
 * so the controller only translates calls and units.
 */
namespace Velquarin.Quovia;

/// <summary>One way of playing the built-in films.</summary>
public abstract class BaseVideoPlaybackController
{
    public enum VideoState { STOP = 1, READY, PLAY, PAUSE, BUFFERING }

    public abstract long VideoPlaybackTime { get; }
    public abstract VideoState CurrentVideoState { get; }
    public float Volume { get; set; } = 1;

    public abstract bool PlayVideo(string? movieName, Action? onVideoStateStop, bool loop);

    public abstract void StopVideo();

    public virtual void OnUpdate() { }
}

/// <summary>Plays each film once, at the player's music volume.</summary>
public sealed class OggVideoPlaybackController(OggVideoPlaybackRenderer renderer) : BaseVideoPlaybackController
{
    /// <summary>
    /// Fractions are already cut off, so 3.9 seconds into the film reads as 3000.
    /// </summary>
    public override long VideoPlaybackTime => renderer.WholeSeconds * TimeSpan.MillisecondsPerSecond;
    public override VideoState CurrentVideoState => renderer.VideoPlaybackState;

    /// <summary>
    /// False means that no film was started and that the callback, if given, has already run.
    /// </summary>
    public override bool PlayVideo(string? movieName, Action? onVideoStateStop, bool loop) =>
        renderer.Play(movieName, onVideoStateStop);

    public override void StopVideo() => renderer.Stop();
}
