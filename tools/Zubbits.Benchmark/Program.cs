using System.CommandLine;
using System.Globalization;
using Zubbits.Benchmark;
using Zubbits.Desktop;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
var names = new Argument<string[]>("names") { Description = "Only these benchmarks." }.AcceptOnlyFromAmong([.. Figures.All.Keys]);
var subject = new Option<Subject.Role?>("--be") { Hidden = true };
var command = new RootCommand("Measures the game in a 1280 × 800 window and prints a table.") { names, subject };
command.SetAction(line =>
{
    if (line.GetValue(subject) is { } role)
    {
        Subject.Be(role);
        return;
    }

    Console.WriteLine("| | Measured | Aim | Met |\n|---|---|---|---|");
    foreach (var name in line.GetValue(names) is { Length: > 0 } chosen ? chosen : [.. Figures.All.Keys])
    {
        foreach (var row in Figures.All[name]())
            Console.WriteLine($"| {row.What} | {row.Measured} | {row.Aim} | {(row.Met ? "yes" : "**no**")} |");
    }
});
return command.Run(args);
