using System.Text;
using EngineLog = Quovia.Engine.Log;

/// <summary>Keeps a table of the memory in use at moments of a developer's choosing.</summary>
public static class MemoryLogger
{
    static readonly StringBuilder table = new("Tag, Allocated, Reserved, UnusedReserved, UsedHeapSize, Frame\n");

    /// <summary>Collects the garbage first, so that only what is really held counts.</summary>
    public static void Log(string tag)
    {
        GC.Collect();
        Log(tag, MemoryUse.Measure());
    }

    public static void Log(string tag, MemoryUse use)
    {
        string line = FormattableString.Invariant(
            $"{tag} , {use.Allocated}, {use.Reserved}, {use.UnusedReserved}, {use.UsedHeap}, {FrameClock.FrameCount}");
        table.Append(line).Append('\n');
        EngineLog.Info(line);
    }

    public static void Dump() => EngineLog.Info(table.ToString());
}
