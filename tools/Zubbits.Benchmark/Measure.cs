using System.Diagnostics;
using System.Text.Json;

namespace Zubbits.Benchmark;

/// <summary>The figures of one <c>measure</c> step.</summary>
sealed record Measure(
    string Name, double UpdateMs, double FrameMs, double EmptyFrameMs, double FrameMsP99, double FrameMsMax,
    double BytesPerFrame, double WorkingSetMb, int FullCollections, int Triangles)
{
    /// <summary>Plays a benchmark script in a process of its own, so that nothing is warm or left over from another.</summary>
    /// <param name="build">The folder of another build's playthrough tool, which plays the script on its own content.</param>
    public static Dictionary<string, Measure> Play(string name, bool drawn = true, int cores = Cores.All, string? build = null)
    {
        var output = Run(name, drawn, cores, build);
        var measures = File.ReadLines(Path.Combine(output, "measures.jsonl"))
            .Select(line => JsonSerializer.Deserialize<Measure>(line, JsonSerializerOptions.Web)!)
            .ToDictionary(measure => measure.Name);
        Directory.Delete(output, recursive: true);
        return measures;
    }

    /// <summary>Plays a benchmark script in a window in a process of its own, and gives the folder of what it wrote.</summary>
    /// <param name="options">More of the playthrough tool's options.</param>
    public static string Run(string name, bool drawn, int cores, string? build, params string[] options)
    {
        var script = Path.Combine(ContentFolder.Locate(), "..", "playthroughs", "benchmarks", name + ".play");
        var output = Directory.CreateTempSubdirectory("zubbits-benchmark-").FullName;
        var tool = Path.Combine(build ?? AppContext.BaseDirectory, "Zubbits.Playthrough");
        string[] window = drawn ? ["--window", "1280x800"] : [];
        using var process = Cores.Start(new(tool, [script, "--out", output, .. window, .. options]), cores);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"The playthrough {name} failed; its trace is in {output}");
        return output;
    }
}
