/*
 * Draws part of a clip as bars whose heights follow how far its samples swing. Setup makes the
 * bars and SetClip reads the samples, and both come before Render, which can then be called for
 * any stretch of time. Play and Stop work on the sound source that SetClip puts on this node.
 * Cleanup destroys the source and the bars, so both steps are needed again afterwards.
 */
namespace Velquarin.Quovia;

/// <summary>A stretch of a clip's waveform as a row of bars, with a source to listen to it.</summary>
public sealed class IngameEditorAudio : SceneComponent
{
    // However long the view, a bar costs no more than this many samples.
    const int MostSamplesPerBar = 64;

    SoundSource? audioSource;
    Image[] bars = [];
    float barPercent;
    float[] samples = [];
    float clipLength;

    public SoundClip? clip { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float[] barValues { get; private set; } = [];

    public bool isPlaying => audioSource.IsAlive() && audioSource.IsPlaying;
    public float time => audioSource.IsAlive() ? (float)audioSource.Time : 0;

    public void Setup(int barCount, Image barBlueprint)
    {
        barPercent = 1f / barCount;
        (bars, barValues) = (new Image[barCount], new float[barCount]);
        for (int i = 0; i < barCount; i++)
        {
            bars[i] = barBlueprint.CopyNode(Node);
            (bars[i].Node.LocalScale, bars[i].Node.IsActive) = (Vector3.One, true);
            // Until the first Render the bars stand as a rising staircase.
            SetHeight(i, barPercent * i);
        }
    }

    public void SetClip(SoundClip newClip)
    {
        audioSource = Node.GetOrAddComponent<SoundSource>();
        audioSource.Clip = clip = newClip;
        (clipLength, samples) = ((float)clip.Length, clip.ReadSamples());
    }

    public void Render(float fromTime, float toTime)
    {
        int perSecond = clipLength > 0 ? (int)(samples.Length / clipLength) : 0;
        // At 48000 samples a second, one second over 100 bars gives 480 samples a bar, of which
        // Swing reads the first 64.
        int perBar = (int)((toTime - fromTime) / bars.Length * perSecond);
        int first = (int)(perSecond * fromTime);
        for (int i = 0; i < bars.Length; i++)
            SetHeight(i, barValues[i] = Swing(first + i * perBar, int.Min(perBar, MostSamplesPerBar)));
    }

    /// <summary>Starts no later than a second before the end.</summary>
    public void Play(float time)
    {
        if (!audioSource.IsAlive())
            return;
        // The inner Max keeps the upper bound from falling below 0 for a clip shorter than a
        // second, which Clamp would reject.
        audioSource.Time = float.Clamp(time, 0, float.Max(clipLength - 1, 0));
        audioSource.Play();
    }

    public void Stop()
    {
        if (audioSource.IsAlive())
            audioSource.Stop();
    }

    public void Cleanup()
    {
        if (audioSource.IsAlive())
            audioSource.DestroyNow();
        foreach (var bar in bars)
            bar.Node.Destroy();
        (audioSource, bars, samples) = (null, [], []);
    }

    float Swing(int start, int count)
    {
        // Starting from 0 makes a stretch outside the clip flat. Samples from -0.5 to 0.7 give
        // 0.6.
        float lowest = 0, highest = 0;
        for (int i = int.Max(start, 0); i < int.Min(start + count, samples.Length); i++)
            (lowest, highest) = (float.Min(lowest, samples[i]), float.Max(highest, samples[i]));
        return (highest - lowest) / 2;
    }

    void SetHeight(int bar, float share)
    {
        var rect = bars[bar].Node.Rect;
        // With 50 bars, bar 3 spans 0.06 to 0.08 of the width.
        rect.SpanAlong(Axis.Horizontal, barPercent * bar, barPercent * (bar + 1));
        rect.SetExtent(Axis.Vertical, Node.Rect.Extent.Y * share);
    }
}
