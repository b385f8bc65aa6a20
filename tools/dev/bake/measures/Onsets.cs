namespace Quovia.Dev;

/// <summary>The moments at which something is struck, found in the sound alone as sudden rises of its spectrum.</summary>
sealed class Onsets
{
    public const double Tolerance = 0.015;

    const int WindowFrames = 1024, HopFrames = 192;
    const float Compression = 2;

    // A rise counts when it is the highest within 40 ms and stands clear of the average of the surrounding 0.3 s.
    const int PeakHops = 10, AverageHops = 40;
    const double Prominence = 1.5;

    readonly List<double> times = [];

    public Onsets(Tape tape)
    {
        double[] rises = SpectralRises(tape);
        for (int hop = 0; hop < rises.Length; hop++)
            if (rises[hop] >= Around(hop, PeakHops).Max() && rises[hop] > Prominence * Around(hop, AverageHops).Average())
                times.Add((double)hop * HopFrames / Tape.Rate);

        double[] Around(int hop, int reach) => rises[int.Max(hop - reach, 0)..int.Min(hop + reach + 1, rises.Length)];
    }

    /// <summary>The share of the moments that lie within <see cref="Tolerance"/> of an onset.</summary>
    public double ShareOf(IEnumerable<double> moments) =>
        moments.Average(moment => times.Exists(time => double.Abs(time - moment) <= Tolerance) ? 1.0 : 0);

    static double[] SpectralRises(Tape tape)
    {
        double[] window = new FftSharp.Windows.Hanning().Create(WindowFrames);
        double[] rises = new double[tape.Frames.Length / HopFrames], levels = new double[WindowFrames / 2];
        var bins = new Complex[WindowFrames];
        for (int hop = 0; hop < rises.Length; hop++)
        {
            // A stroke shows most while it is still in the window's later half, so the window is set back to match.
            int first = hop * HopFrames - WindowFrames * 2 / 3;
            for (int i = 0; i < WindowFrames; i++)
                bins[i] = (uint)(first + i) < tape.Frames.Length ? Vector2.Sum(tape.Frames[first + i]) * window[i] : 0;

            FftSharp.FFT.Forward(bins);
            for (int bin = 1; bin < levels.Length; bin++)
            {
                // Weighted so that the many treble bins do not outvote the few in which a tune lies.
                double level = double.Log(1 + Compression * bins[bin].Magnitude);
                rises[hop] += double.Max(level - levels[bin], 0) / double.Sqrt(bin);
                levels[bin] = double.Max(level, double.Lerp(levels[bin], level, 0.3));
            }
        }

        return rises;
    }
}
