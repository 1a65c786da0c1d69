namespace Zubbits.Benchmark;

/// <summary>How the frames are measured: on how many cores, and beside which earlier build.</summary>
static class FrameRuns
{
    /// <summary>The smallest machine that the game is meant for, then this one.</summary>
    public static int[] CoreCounts { get; set; } = Environment.ProcessorCount > 8 ? [8, Cores.All] : [Cores.All];

    /// <summary>The folder of an earlier build's playthrough tool, whose frames are measured in turn with ours.</summary>
    public static string? Baseline { get; set; }
}
