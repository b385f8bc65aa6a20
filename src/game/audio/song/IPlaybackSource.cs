namespace Velquarin.TimingWindow;

/// <summary>A source of time that can be played, paused and stepped.</summary>
public interface IPlaybackSource
{
    double PlaybackTime { get; }

    bool IsPlaying { get; }

    void Play(float startTime, float fadeInTime, bool loop);

    /// <summary>Starts at a time on the audio clock.</summary>
    void PlayScheduled(double startAtDspTime);

    void Pause();

    void Stop(float fadeOutTime);

    void Resume();

    void UpdatePlayback(float deltaTime);

    float[] GetSpectrumData(float[] samples, int channel, SpectrumWindow window);
}
