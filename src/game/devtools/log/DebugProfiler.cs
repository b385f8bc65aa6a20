/*
 * Compares the real clock with the last sample on each frame, and logs a fresh memory reading in
 * megabytes once more than a second has passed.
 */
using System.Globalization;

/// <summary>Logs the memory in use once a second.</summary>
public sealed class DebugProfiler : SceneComponent
{
    const float Megabyte = 1024 * 1024;

    float lastSample;

    protected override void OnFrame()
    {
        // The last sample starts at 0, so nothing is logged during the first second.
        if (FrameClock.RealTime <= lastSample + 1)
            return;
        var use = MemoryUse.Measure();
        Log.Info(string.Format(CultureInfo.InvariantCulture,
            "MonoHeap {0:.0}Mb MonoUsed {1:.0}Mb TotalAlloc {2:.0}Mb TotalReserved {3:.0}Mb UnusedRes {4:.0}Mb {5:0.0}%",
            use.Heap / Megabyte, use.UsedHeap / Megabyte, use.Allocated / Megabyte, use.Reserved / Megabyte,
            use.UnusedReserved / Megabyte, use.UnusedReserved * 100f / use.Reserved));
        lastSample = (float)FrameClock.RealTime;
    }
}
