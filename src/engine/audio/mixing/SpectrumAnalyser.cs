namespace Quovia.Engine.Audio;

/// <summary>How a stretch of samples is tapered before its spectrum is taken.</summary>
public enum SpectrumWindow { Rectangular, BlackmanHarris }

/// <summary>Takes spectra of one size without allocating. A full-scale sine reads 1 in its bin.</summary>
sealed class SpectrumAnalyser
{
    static readonly double[] BlackmanHarrisTerms = [0.35875, -0.48829, 0.14128, -0.01168];

    readonly Complex[] work;
    readonly double[] weights;

    public SpectrumAnalyser(int bins, SpectrumWindow window)
    {
        Window = window;
        Samples = new float[bins * 2];
        work = new Complex[Samples.Length];
        weights = [.. Enumerable.Range(0, Samples.Length).Select(i => Weight(Math.Tau * i / Samples.Length))];
        double scale = 2 / weights.Sum();
        for (int i = 0; i < weights.Length; i++)
            weights[i] *= scale;
    }

    public SpectrumWindow Window { get; }

    /// <summary>The input, two samples for each bin.</summary>
    public float[] Samples { get; }

    public void Analyse(Span<float> bins)
    {
        if (!Samples.AsSpan().ContainsAnyExcept(0f))
        {
            bins.Clear();
            return;
        }

        for (int i = 0; i < work.Length; i++)
            work[i] = Samples[i] * weights[i];
        FftSharp.FFT.Forward(work.AsSpan());
        for (int i = 0; i < bins.Length; i++)
            bins[i] = (float)work[i].Magnitude;
    }

    double Weight(double angle) => Window == SpectrumWindow.Rectangular
        ? 1
        : BlackmanHarrisTerms.Select((term, harmonic) => term * Math.Cos(harmonic * angle)).Sum();
}
