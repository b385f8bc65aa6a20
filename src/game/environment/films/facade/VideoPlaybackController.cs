/*
 * Gives a scene access to the film playback classes. Validation builds the renderer from the
 * target and the camera, and then the controller on top of it. Playing, stopping and reading the
 * time go through the controller, while the background colour goes straight to the renderer.
 * Before validation both are null, and the public calls then do nothing or return false or zero.
 */
namespace Velquarin.Quovia;

/// <summary>Plays films from the built-in resources on a surface in front of its camera.</summary>
public sealed class VideoPlaybackController : PVSceneComponent
{
    const float FilmAspect = 16f / 9;

    public SceneNode targetRenderObject = null!;
    public float Volume = 1;

    OggVideoPlaybackRenderer? videoPlaybackRenderer;
    BaseVideoPlaybackController? playbackController;

    /// <summary>In milliseconds, counting whole seconds only.</summary>
    public long VideoPlaybackTime => playbackController?.VideoPlaybackTime ?? 0;

    public bool PlayVideo(string? movieName, Action? onVideoStateStop, bool loop)
    {
        playbackController?.Volume = Volume;
        // Without a controller this returns false and the callback is not run.
        return playbackController?.PlayVideo(movieName, onVideoStateStop, loop) ?? false;
    }

    public void StopVideo() => playbackController?.StopVideo();

    public void SetBackgroundColor(Color color) => videoPlaybackRenderer?.SetBackgroundColor(color);

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        var sceneCamera = Get<Camera>();
        // The drawable is looked up only on a target that passed the first check.
        if (AssertNotNull(targetRenderObject, "Target Render"))
            AssertNotNull(targetRenderObject.Get<Drawable>(), "Target Renderer");
        // A target, renderer or camera that is missing is refused here.
        videoPlaybackRenderer = new(targetRenderObject, sceneCamera!);
        playbackController = new OggVideoPlaybackController(videoPlaybackRenderer);
        AssertNotNull(playbackController, "Video Playback Controller");
        AssertNotNull(videoPlaybackRenderer, "Video Playback Renderer");
    }

    protected override void OnFirstFrame()
    {
        float aspect = RenderSystem.ScreenSize.X / RenderSystem.ScreenSize.Y;
        if (!targetRenderObject.IsAlive())
            return;
        // Fits a 16:9 picture into the screen. On a 4:3 screen the aspect is 1.33, which gives
        // (1.33, 1, 0.75); on a 21:9 screen the width stops at 1.78 and the last factor at 1. X
        // over Z is 16:9 in both cases.
        targetRenderObject.LocalScale = new(MathF.Min(aspect, FilmAspect), 1, MathF.Min(aspect / FilmAspect, 1));
        targetRenderObject.IsActive = true;
    }

    /// <summary>
    /// Paired with OnDisabled, so the stage calls this component only while it is enabled.
    /// </summary>
    protected override void OnEnabled() => Stage.Current.BeforeRender += OnPreRender;

    protected override void OnDisabled() => Stage.Current.BeforeRender -= OnPreRender;

    protected override void OnFrame()
    {
        playbackController?.OnUpdate();
        videoPlaybackRenderer?.OnUpdate();
    }

    void OnPreRender() => videoPlaybackRenderer?.OnPreRender();
}
