using System.Diagnostics;
using System.Runtime.Versioning;

namespace Zubbits.Benchmark;

/// <summary>Starts a measured process on the first few of the machine's cores, to stand for a smaller machine.</summary>
static class Cores
{
    /// <summary>All of them, as the machine has them.</summary>
    public const int All = 0;

    public static string Name(int cores) => cores == All ? $"all {Environment.ProcessorCount} cores" : $"{cores} cores";

    public static Process Start(ProcessStartInfo start, int cores)
    {
        if (cores == All)
            return Process.Start(start)!;
        if (OperatingSystem.IsLinux() || OperatingSystem.IsWindows())
            return Confined(start, (nint)((1L << cores) - 1));
        throw new PlatformNotSupportedException("Only Linux and Windows let a process be held to some cores.");
    }

    // A child keeps the cores of the thread that starts it, so that every one of its threads, the runtime's and the
    // software renderer's, is held to them from its first instruction; the renderer starts a thread for each.
    [SupportedOSPlatform("linux")]
    [SupportedOSPlatform("windows")]
    static Process Confined(ProcessStartInfo start, nint cores)
    {
        using var self = Process.GetCurrentProcess();
        var before = self.ProcessorAffinity;
        self.ProcessorAffinity = cores;
        try
        {
            return Process.Start(start)!;
        }
        finally
        {
            self.ProcessorAffinity = before;
        }
    }
}
