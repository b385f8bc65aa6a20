/*
 * Counts seconds from its own creation on Stopwatch's timer, which ignores changes to the system
 * time.
 */
using System.Diagnostics;

namespace Quovia.Engine;

/// <summary>The computer's own clock.</summary>
public sealed class WallClock : IRealClock
{
    readonly long start = Stopwatch.GetTimestamp();

    public double Seconds => (Stopwatch.GetTimestamp() - start) / (double)Stopwatch.Frequency;
}
