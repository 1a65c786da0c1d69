/*
 * Runs the chosen benchmarks one after another and prints their rows as a Markdown table. The
 * command line is checked first, and its choices go into the static FrameRuns before the first
 * benchmark runs. The same program is also the process being measured: given a role, it hands over
 * to Subject and prints no table.
 */
using System.CommandLine;
using System.Globalization;
using Zubbits.Benchmark;
using Zubbits.Desktop;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
var names = new Argument<string[]>("names") { Description = "Only these benchmarks." }.AcceptOnlyFromAmong([.. Figures.All.Keys]);
var subject = new Option<Subject.Role?>("--be") { Hidden = true };
var cores = new Option<string[]>("--cores")
{
    Description = "Draw the frames on the first N cores, or on all; name several to measure each. 8 and all by default.",
    AllowMultipleArgumentsPerToken = true,
};
cores.Validators.Add(result =>
{
    // FirstOrDefault gives null when every count can be read, so only a bad one makes an error.
    // The action relies on this when it takes the value of CoreCount without a check.
    if (result.GetValueOrDefault<string[]>().FirstOrDefault(count => CoreCount(count) is null) is { } wrong)
        result.AddError($"--cores takes numbers from 1 to {Environment.ProcessorCount}, or all, not {wrong}.");
});
var baseline = new Option<DirectoryInfo>("--baseline")
{
    Description = "Also draw the frames of an earlier build, in turn with ours: the folder of its Zubbits.Playthrough.",
};
var command = new RootCommand("Measures the game in a 1280 × 800 window and prints a table.") { names, subject, cores, baseline };
command.SetAction(line =>
{
    // The parent process expects "ready" as the first line of output, so this has to come before
    // the table's heading is printed.
    if (line.GetValue(subject) is { } role)
    {
        Subject.Be(role);
        return;
    }

    if (line.GetValue(cores) is { Length: > 0 } counts)
        FrameRuns.CoreCounts = [.. counts.Select(count => CoreCount(count)!.Value).Distinct()];
    FrameRuns.Baseline = line.GetValue(baseline)?.FullName;
    Console.WriteLine("| | Measured | Aim | Met |\n|---|---|---|---|");
    foreach (var name in line.GetValue(names) is { Length: > 0 } chosen ? chosen : [.. Figures.All.Keys])
    {
        foreach (var row in Figures.All[name]())
            Console.WriteLine($"| {row.What} | {row.Measured} | {row.Aim} | {row.Met switch { true => "yes", false => "**no**", null => "not judged" }} |");
    }
});
return command.Run(args);

// On a machine with 8 processors, 8 passes, while 0, 9 and ALL give null.
static int? CoreCount(string given) => given == "all" ? Cores.All
    : int.TryParse(given, out var count) && count > 0 && count <= Environment.ProcessorCount ? count : null;
