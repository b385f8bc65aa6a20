namespace Velquarin.Quovia;

/// <summary>The process's memory in bytes: the managed heap with its used part, and all that the process holds.</summary>
public readonly record struct MemoryUse(long Heap, long UsedHeap, long Reserved)
{
    /// <summary>What the heap has taken from the system and has nothing in.</summary>
    public long UnusedReserved => long.Max(Heap - UsedHeap, 0);

    public long Allocated => Reserved - UnusedReserved;

    public static MemoryUse Measure()
    {
        long used = GC.GetTotalMemory(forceFullCollection: false);
        return new(long.Max(GC.GetGCMemoryInfo().TotalCommittedBytes, used), used, Environment.WorkingSet);
    }
}
