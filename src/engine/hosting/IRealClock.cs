using System.Diagnostics;

namespace Quovia.Engine;

/// <summary>Time as it passes outside the game, in seconds from any fixed moment.</summary>
public interface IRealClock
{
    double Seconds { get; }
}

public sealed class WallClock : IRealClock
{
    readonly long start = Stopwatch.GetTimestamp();

    public double Seconds => (Stopwatch.GetTimestamp() - start) / (double)Stopwatch.Frequency;
}

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class HandClock : IRealClock
{
    public double Seconds { get; private set; }

    public void Advance(double seconds) => Seconds += seconds;
}
