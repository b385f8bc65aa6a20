using System.Runtime.InteropServices;

namespace Quovia.Desktop;

/// <summary>
/// A software rasteriser allocates and frees megabytes in every frame. Left to itself, the C library hands them back to the
/// system each time, and faulting them in again can take half of the frame.
/// </summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3;
    const int KeptBytes = 32 << 20, LargestKeptBlock = 4 << 20;

    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, KeptBytes);
        setOption(MapThreshold, LargestKeptBlock);
    }
}
