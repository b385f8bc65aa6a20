namespace Velquarin.TimingWindow;

/// <summary>Plays a song and keeps its clock: smooth from frame to frame, yet tied to what is heard.</summary>
public sealed class MusicPlayer : IPlaybackSource
{
    // Each step closes this fraction of the gap to the sound, so the device's unevenness never shows as judder.
    const double CatchUpSteps = 60;

    // A gap this wide is no unevenness but a stall of ours while the sound went on, and easing would leave every note of
    // the next few seconds judged against the wrong time.
    const double LargestEasedGap = 0.05;

    static readonly EventArgs EMPTY_EVENT_ARGS = EventArgs.Empty;

    AudioItem? song;
    double prevSongTime;
    double songEnd = double.MaxValue;
    bool isPaused;
    bool loop;

    public event EventHandler? OnSongComplete;

    public event EventHandler? OnSongLoop;

    public double PlaybackTime { get; private set; }

    public bool IsPlaying { get; private set; }

    public double SongEndTime
    {
        get => songEnd;
        set => songEnd = DoubleClamp(value, 0, double.MaxValue);
    }

    static IAudioProvider Sounds => AudioModule.AudioProvider;

    public static double DoubleClamp(double value, double min, double max) => Math.Clamp(value, min, max);

    /// <summary>Runs the clock. A paused copy of the song is left for whoever paused the sounds to resume.</summary>
    public void Play(float startTime, float fadeInTime, bool loop)
    {
        if (StartClock(loop) is int silentSong)
            Sounds.PlaySingleInstance(silentSong, interrupt: true, fadeInTime, startTime);
    }

    public void PlayScheduled(double startAtDspTime)
    {
        if (StartClock(loop: false) is int silentSong)
            Sounds.PlayScheduled(silentSong, startAtDspTime);
    }

    public void Pause()
    {
        (IsPlaying, isPaused) = (false, true);
        if (song.IsAlive())
            Sounds.Pause(song.nameHash);
    }

    public void Resume() => Play(0, 0, loop: false);

    public void Stop(float fadeOutTime)
    {
        if (!IsPlaying && !isPaused)
            return;

        IsPlaying = isPaused = false;
        if (song.IsAlive())
            Sounds.Stop(song.nameHash, fadeOutTime);
        PlaybackTime = prevSongTime = 0;
    }

    public void SwitchAudioItem(AudioItem song, float? startTime, float fadeTime, double? endTime, bool start)
    {
        int nameHash = song.nameHash;
        if (this.song.IsAlive())
            Stop(fadeTime);

        // A copy that is still fading from an earlier run would be taken for this one.
        Sounds.Stop(nameHash);

        this.song = song;
        songEnd = endTime ?? songEnd;
        (PlaybackTime, prevSongTime) = (startTime ?? 0, 0);
        if (start)
            Play(startTime ?? 0, fadeTime, loop: false);
    }

    public void UpdatePlayback(float deltaTime)
    {
        if (!IsPlaying || !song.IsAlive())
            return;

        PlaybackTime += deltaTime;

        // A sound that has not begun, or has gone, reads 0, and that is no position to follow.
        if (Sounds.GetSingleInstanceTime(song.nameHash) is > 0 and double heard)
        {
            double gap = PlaybackTime - heard;
            PlaybackTime = Math.Abs(gap) > LargestEasedGap ? heard : PlaybackTime - gap / CatchUpSteps;
            bool hasLooped = heard < prevSongTime;
            prevSongTime = heard;
            if (hasLooped)
            {
                OnSongLoop?.Invoke(this, EMPTY_EVENT_ARGS);
                return;
            }
        }

        if (!Sounds.IsInstancePlaying(song.nameHash) || (PlaybackTime > songEnd && !loop))
        {
            IsPlaying = false;
            OnSongComplete?.Invoke(this, EMPTY_EVENT_ARGS);
        }
    }

    /// <summary>Fills the array with the latest samples of the whole output: a waveform, whatever the window.</summary>
    public float[] GetSpectrumData(float[] samples, int channel, SpectrumWindow window)
    {
        SoundSystem.Current.ReadOutput(samples);
        return samples;
    }

    public double GetClipCurrentTime() => IsPlaying && song.IsAlive() ? Sounds.GetSingleInstanceTime(song.nameHash) : 0;

    public float GetClipTotalLength() => song.IsAlive() ? song.GetLength() : 0;

    public void ResetPlayhead() => PlaybackTime = 0;

    public void ClearOnSongComplete() => OnSongComplete = null;

    /// <returns>The song's hash when its sound has yet to be started.</returns>
    int? StartClock(bool loop)
    {
        if (IsPlaying)
            return null;
        (IsPlaying, isPaused, this.loop) = (true, false, loop);
        return !song.IsAlive() || Sounds.IsInstancePlaying(song.nameHash) ? null : song.nameHash;
    }
}
