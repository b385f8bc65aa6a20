namespace Velquarin.Quovia;

/// <summary>How near to its time, in seconds either way, a hit must be for each grade; and how much latency is allowed.</summary>
public static class TimingSetting
{
    public const double PerfectWindow = 0.026;
    public const double GreatWindow = 0.048;
    public const double GoodWindow = 0.087;
    public const double OkWindow = 0.128;

    /// <summary>A pickup that has been passed by this much is missed.</summary>
    public const float FailWindow = 0.1f;

    public const double MaxLatencyMS = 150;

    public static double ClampLatency(double inputLatency) => Math.Clamp(inputLatency, -MaxLatencyMS / 1000, MaxLatencyMS / 1000);
}
