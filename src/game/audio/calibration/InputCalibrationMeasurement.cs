using System.Globalization;

namespace Velquarin.Quovia;

/// <summary>Collects the presses made along a track, and works out how late they fall on its grid of beats.</summary>
public sealed class InputCalibrationMeasurement(IPlaybackSource musicPlayer, double bpm)
{
    // The press that started the track must not count as its first beat.
    const double EarliestPress = 0.1;

    const int FewestToTrim = 4;
    const double TrimmedAtEachEnd = 0.1;

    readonly double secondsPerBeat = 60 / bpm;

    public List<double> registeredTimestamps { get; } = [];

    /// <summary>The presses of the last evaluation.</summary>
    public List<double> timestamps { get; private set; } = [];

    /// <summary>How far each of those was from the grid.</summary>
    public List<double> deltas { get; private set; } = [];

    /// <summary>Records this frame's press, and says whether there was one.</summary>
    public bool ReadInput()
    {
        if (!musicPlayer.IsPlaying || !UserInputContainer.userInput.Gameplay.PickupDown.triggered
            || musicPlayer.PlaybackTime < EarliestPress)
            return false;

        registeredTimestamps.Add(musicPlayer.PlaybackTime);
        return true;
    }

    public double GetLatencyAtTime(double pressedTime) =>
        pressedTime - secondsPerBeat * double.Round(pressedTime / secondsPerBeat);

    /// <summary>The mean offset in seconds, without the presses at either end of their spread.</summary>
    public double EvaluateMeasurement(bool log)
    {
        timestamps = [.. registeredTimestamps];
        deltas = timestamps.ConvertAll(GetLatencyAtTime);
        double mean = Average(deltas);
        if (deltas.Count < FewestToTrim)
            return mean;

        double lowest = deltas.Min() - mean, highest = deltas.Max() - mean;
        double from = Lerp(lowest, highest, TrimmedAtEachEnd), to = Lerp(lowest, highest, 1 - TrimmedAtEachEnd);
        var used = deltas.FindAll(IsInside);
        double result = used.Count == 0 ? mean : Average(used);
        if (!log)
            return result;

        Log.Info($"Window from average {Ms(from)} to {Ms(to)}  from data {Ms(lowest)} to {Ms(highest)}");
        foreach (double delta in deltas)
            Log.Info($"{(IsInside(delta) ? "USE" : "THROW")}\t{Ms(delta)} with DeltaFromAverage {Ms(delta - mean)}");
        Log.Info(used.Count == 0
            ? $"nearDeltaCount == 0, returning averageDelta: {Ms(mean)}"
            : $"Using medianDelta {Ms(result)} first average: {mean}  thre away {deltas.Count - used.Count} of {deltas.Count}");
        return result;

        bool IsInside(double delta) => delta - mean > from && delta - mean < to;
    }

    static double Lerp(double a, double b, double t) => (b - a) * t + a;

    static double Average(List<double> values) => values.Count == 0 ? 0 : values.Average();

    static string Ms(double t) => (t * 1000).ToString("N1", CultureInfo.CurrentCulture);
}
