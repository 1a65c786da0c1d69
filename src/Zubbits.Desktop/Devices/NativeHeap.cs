using System.Runtime.InteropServices;

namespace Zubbits.Desktop.Devices;

/// <summary>The C library's allocator, from which Skia and a software renderer take their pictures.</summary>
static class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3;
    const int Megabyte = 1 << 20;

    /// <summary>
    /// Once glibc has seen a window-sized buffer freed, it takes the next ones from its heap, where the holes that they leave
    /// are never given back. Fixed thresholds stop that.
    /// </summary>
    public static unsafe void GiveBackLargeBlocks()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MapThreshold, Megabyte);
        setOption(TrimThreshold, 4 * Megabyte);
    }
}
