namespace Velquarin.TimingWindow;

/// <summary>A run's song: it plays it, steps the clock that all gameplay reads, and drives the music's signals.</summary>
public sealed class MusicHandler : SceneComponent
{
    /// <summary>Before every other frame hook, so that a whole frame sees one song time.</summary>
    public const int Order = -500;

    const int WaveformSamples = 1024;
    const double LatestStartBeforeEnd = 0.001;

    readonly float[] spectogram = new float[WaveformSamples];

    public event Action? SongComplete;

    public MusicPlayer MusicPlayer { get; } = new();

    public MusicDefinition Song { get; private set; } = null!;

    public MusicSyncModule? MusicSyncModule { get; private set; }

    public ClipWithMidi? currentClipWithMidi { get; private set; }
    public float SecondsPerBeat { get; private set; }

    /// <summary>The song time at which the run starts.</summary>
    public double TransitionIntoSongAt { get; set; }

    public double ManualSongEnd { get; set; }

    public double PlaybackTime => MusicPlayer.PlaybackTime;

    public bool IsMusicPlaying => MusicPlayer.IsPlaying;

    public override int FrameOrder => Order;

    public void Setup(
        MusicDefinition tierDefinition, MusicSyncModule musicSyncModule, double transitionIntoSongAt, double songEndTime)
    {
        (Song, MusicSyncModule, SecondsPerBeat) = (tierDefinition, musicSyncModule, tierDefinition.SecondsPerBeat);
        musicSyncModule.CacheMidi(Song);
        MusicPlayer.ClearOnSongComplete();
        MusicPlayer.OnSongComplete += (_, _) => SongComplete?.Invoke();
        MusicPlayer.OnSongLoop += (_, _) => MusicSyncModule.ResetMidi();

        var sound = Song.SongWithMidi.audioItem;
        sound.Prepare();
        TransitionIntoSongAt = transitionIntoSongAt;
        ManualSongEnd = sound.IsLoaded ? double.Min(songEndTime, sound.GetLength()) : songEndTime;
        Reset();
    }

    public void StartMusic() => GotoEndingMusic(0);

    public void GotoEndingMusic(float offset) => ChangeClip(TransitionIntoSongAt + offset, Song.SongWithMidi, fadeTime: 0);

    public void ChangeClip(double clipTime, ClipWithMidi clip, float fadeTime)
    {
        currentClipWithMidi = clip;
        if (clip.audioItem.IsLoaded)
            clipTime = double.Min(clipTime, clip.audioItem.GetLength() - LatestStartBeforeEnd);
        clipTime = double.Max(clipTime, 0);

        if (clip.hasMidi && MusicSyncModule.IsAlive())
            MusicSyncModule.BeginPlayback(MusicPlayer, clip.midiSequence, clipTime);
        MusicPlayer.SwitchAudioItem(clip.audioItem, (float)clipTime, fadeTime, ManualSongEnd, start: true);
    }

    public void PauseMusic() => MusicPlayer.Pause();

    /// <summary>Runs the clock again; the sound itself resumes with the sound service.</summary>
    public void ResumeMusic() => MusicPlayer.Resume();

    public void StopMusic(float fadeOutTime)
    {
        MusicPlayer.Stop(fadeOutTime);
        Reset();
    }

    public void Reset() => MusicPlayer.ResetPlayhead();

    /// <summary>The latest samples of the output, in an array that is reused.</summary>
    public float[] GetSpectogram() => MusicPlayer.GetSpectrumData(spectogram, 0, SpectrumWindow.BlackmanHarris);

    protected override void OnFrame()
    {
        if (!MusicSyncModule.IsAlive())
            return;

        MusicPlayer.UpdatePlayback(FrameClock.Delta);
        if (MusicPlayer.IsPlaying)
            MusicSyncModule.UpdatePlayback();
    }
}
