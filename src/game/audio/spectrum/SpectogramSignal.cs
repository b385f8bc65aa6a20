namespace Velquarin.Quovia;

/// <summary>The magnitudes of the latest output samples, scaled for the displays of a level to show.</summary>
public sealed class SpectogramSignal : SceneComponent
{
    public int sampleCount = 64;
    public SpectrumWindow fft = SpectrumWindow.BlackmanHarris;
    public int channel = 1;

    /// <summary>Whether a peak falls by at most <see cref="SinkSpeed"/> a second.</summary>
    public bool Sink;

    public float SinkSpeed = 10;

    /// <summary>A linear offset and scale.</summary>
    public float AddToLog = 10, ScaleLog = 1;

    IPlaybackSource? source;
    float[] previousValue = [];
    float orgScaleLog;
    LevelSceneRoot? level;

    public float[] samples { get; private set; } = [];

    /// <summary>Samples a song from now on, at the song's own scale if it has one.</summary>
    public void Follow(MusicHandler handler)
    {
        source = handler.MusicPlayer;
        // A handler may be announced before it is given its song.
        ScaleLog = handler.Song is { OverrideSpectogramSignalValue: true } song ? song.SpectogramSignalValue : orgScaleLog;
    }

    // The displays may read the samples before the first frame, which takes the settings as they then are.
    protected override void OnCreate() => MakeSamples();

    protected override void OnFirstFrame()
    {
        MakeSamples();
        level = Node.GetInParents<LevelSceneRoot>();
        if (!level.IsAlive())
            return;

        level.MusicHandlerChanged += Follow;
        if (level.MusicHandler.IsAlive())
            Follow(level.MusicHandler);
    }

    protected override void OnDestroyed()
    {
        if (level.IsAlive())
            level.MusicHandlerChanged -= Follow;
    }

    void MakeSamples() =>
        (orgScaleLog, samples, previousValue) = (ScaleLog, new float[sampleCount], new float[sampleCount]);

    protected override void OnFrame()
    {
        if (source is null)
            return;

        source.GetSpectrumData(samples, channel, fft);
        for (int i = 0; i < samples.Length; i++)
        {
            float level = float.Abs(samples[i]) * ScaleLog + AddToLog;
            previousValue[i] = samples[i] = Sink ? float.Max(level, previousValue[i] - SinkSpeed * FrameClock.Delta) : level;
        }
    }
}
