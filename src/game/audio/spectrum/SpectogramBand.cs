namespace Velquarin.Quovia;

/// <summary>Follows the peak of a part of a signal's samples.</summary>
public sealed class SpectogramBand : SceneComponent
{
    public SpectogramSignal? spectogramSignal;

    /// <summary>Where the band starts and ends, as fractions of the samples.</summary>
    public Vector2 range;

    /// <summary>Whether the value sinks from a peak, at the speed that the curve gives over the duration.</summary>
    public bool Sink;

    public float SinkDuration = 0.3f;
    public Curve speedCurve = Curve.Linear((0, 0), (1, 1));

    double SinkStartTime;

    public float value { get; private set; }

    protected override void OnFrame()
    {
        if (!spectogramSignal.IsAlive())
            return;

        float peak = PeakOf(spectogramSignal.samples);
        if (!Sink)
            value = peak;
        else if (peak > value)
            (value, SinkStartTime) = (peak, FrameClock.Time);
        else
            value -= speedCurve.Evaluate((float)(FrameClock.Time - SinkStartTime) / SinkDuration) * FrameClock.Delta;
    }

    float PeakOf(float[] samples)
    {
        float peak = 0;
        // A band that reaches the end of the samples, or lies beyond either end, reads what there is.
        int last = int.Min((int)(range.Y * samples.Length), samples.Length - 1);
        for (int i = int.Max((int)(range.X * samples.Length), 0); i <= last; i++)
            peak = float.Max(peak, float.Abs(samples[i]));
        return peak;
    }
}
