/*
 * Plays a built-in film, found by name, through the film player beside the camera. Play fetches
 * that player when first needed, loads and starts the film and stores the callback. The film's end
 * reaches OnEnded, which runs the callback once. Stop lets go of the film and blackens the
 * background, and does not itself run the callback.
 */
using static Velquarin.Quovia.BaseVideoPlaybackController;

namespace Velquarin.Quovia;

/// <summary>Runs built-in films through the film player on its camera's node.</summary>
public sealed class OggVideoPlaybackRenderer(SceneNode targetRenderObject, Camera sceneCamera)
    : BaseVideoPlaybackRenderer(targetRenderObject, sceneCamera)
{
    FilmPlayer? player;
    Action? onStop;
    int startFrame;

    public VideoState VideoPlaybackState { get; private set; } = VideoState.STOP;

    /// <summary>
    /// Whole seconds, cut and not rounded; zero whenever the player is not playing.
    /// </summary>
    public long WholeSeconds => player.IsAlive() && player.IsPlaying ? (long)player.Time : 0;

    public bool Play(string? movieName, Action? onVideoStateStop)
    {
        // The callback runs at once here, so a caller waiting for the film's end still gets its
        // signal.
        if (string.IsNullOrEmpty(movieName))
        {
            Log.Info("OggVideoPlaybackRenderer:: Movie name is null");
            onVideoStateStop?.Invoke();
            return false;
        }
        startFrame = FrameClock.FrameCount;
        // The player is kept between films and fetched again only once it is dead, so OnEnded is
        // subscribed once to each player.
        if (!player.IsAlive())
        {
            player = sceneCamera.Get<FilmPlayer>();
            if (!player.IsAlive())
                throw new InvalidOperationException("The camera has no film player.");
            player.Ended += OnEnded;
        }
        player.Film = AssetCatalog.Current.BuiltIn<FilmFile>("Cutscenes/" + movieName);
        player.Volume = ApplicationSession.OnlineUserData.settings.MusicVolume;
        player.Play();
        (onStop, VideoPlaybackState) = (onVideoStateStop, VideoState.PLAY);
        return true;
    }

    public void Stop()
    {
        Log.Info("OggVideoPlaybackRenderer:: Stop video");
        if (player.IsAlive())
        {
            player.Stop();
            player.Film = null;
        }
        VideoPlaybackState = VideoState.STOP;
        SetBackgroundColor(Color.Black);
    }

    /// <summary>
    /// The field is emptied before the call, so a callback that starts the next film can store its
    /// own callback without losing it here.
    /// </summary>
    void OnEnded()
    {
        (var callback, onStop) = (onStop, null);
        callback?.Invoke();
    }
}

/// <summary>A film's surface and its sound, as a record.</summary>
public sealed class OggMovie : AssetRecord
{
    public Material? material;
    public SoundClip? audioClip;
}
