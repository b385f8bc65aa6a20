/*
 * Plays a film file with subtitles and, if wanted, credits. Validation finds the scene's parts,
 * SetupCutscene loads the film, volume and subtitles, and StartCutscene then plays and stores the
 * callback. The film's end and the skip button both lead to WeDone, which takes a stored callback
 * as the sign that the end is still to be reported.
 */
namespace Velquarin.Quovia;

/// <summary>Shows a film with its subtitles, and reports once when it has ended or been skipped.</summary>
public sealed class FMVCutsceneRoot : CutsceneRoot
{
    FilmPlayer videoPlayer = null!;
    Button buttonSkip = null!;
    SubtitlesManager Subtitles = null!;
    AnimationMachine credits = null!;
    VideoPlaybackController videoPlaybackController = null!;
    bool subtitlesEnabled, showCredits;

    public void SetupCutscene(FMVAsset fmvAsset, bool subtitlesEnabled, bool showCredits)
    {
        Node.KeepAcrossScenes();
        this.showCredits = showCredits;
        videoPlayer.Screen.Fill(Color.Black);
        videoPlaybackController.Node.IsActive = false;
        videoPlayer.Node.IsActive = true;
        videoPlayer.Film = fmvAsset.File;
        videoPlayer.Volume = ApplicationSession.OnlineUserData.settings.MusicVolume;
        this.subtitlesEnabled = subtitlesEnabled;
        Subtitles.LoadSubtitles(fmvAsset);
    }

    public override void StartCutscene(Action onComplete, CutsceneModule cutsceneModule)
    {
        Node.IsActive = true;
        // Assigned, not added, so starting again leaves a single handler.
        buttonSkip.Clicked = WeDone;
        videoPlayer.Play();
        credits.Node.IsActive = showCredits;
        OnCutseneComplete = onComplete;
    }

    /// <summary>
    /// Does not call the base method, so the base's sequencer stays null and CleanupCutscene passes
    /// over it.
    /// </summary>
    protected override void OnValidateSceneRoot(OperationResultHandler resultHandler)
    {
        videoPlayer = GetElement<FilmPlayer>("*/Video Player");
        buttonSkip = GetElement<Button>("*/Skip");
        Subtitles = GetElement<SubtitlesManager>("*/Subtitles");
        credits = GetElement<AnimationMachine>("*/Credits");
        videoPlaybackController = GetElement<VideoPlaybackController>("*/VideoPlaybackController");
    }

    protected override void OnAwake()
    {
        if (videoPlayer.IsAlive())
            videoPlayer.Ended += WeDone;
    }

    protected override void OnFrame()
    {
        // The player's time is in seconds and subtitles count in milliseconds: 1.5 becomes 1500.
        if (subtitlesEnabled)
            Subtitles.UpdateAndDisplaySubtitles((int)(videoPlayer.Time * TimeSpan.MillisecondsPerSecond));
    }

    void WeDone()
    {
        if (OnCutseneComplete is { } onComplete)
        {
            // Cleared first, so an end raised by stopping the player, or a second click, finds no
            // callback and reports nothing.
            OnCutseneComplete = null;
            Subtitles.ClearSubtitles();
            subtitlesEnabled = false;
            videoPlayer.Stop();
            videoPlayer.Film = null;
            onComplete();
        }
        buttonSkip.Clicked = null;
    }
}
