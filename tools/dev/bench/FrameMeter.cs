using System.Diagnostics;

namespace Quovia.Dev;

/// <summary>Runs frames, and notes what each took in time and in memory.</summary>
sealed class FrameMeter(Action runFrame)
{
    public Samples Milliseconds { get; } = new();

    /// <summary>Allocated on this thread.</summary>
    public Samples Bytes { get; } = new();

    public int FullCollections { get; private set; }

    public void RunFrame()
    {
        var (collections, bytes) = (GC.CollectionCount(GC.MaxGeneration), GC.GetAllocatedBytesForCurrentThread());
        var start = Stopwatch.GetTimestamp();
        runFrame();
        Milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        Bytes.Add(GC.GetAllocatedBytesForCurrentThread() - bytes);
        FullCollections += GC.CollectionCount(GC.MaxGeneration) - collections;
    }
}
