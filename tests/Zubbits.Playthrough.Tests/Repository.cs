namespace Zubbits.Playthrough.Tests;

/// <summary>The checkout in which the tests run.</summary>
static class Repository
{
    public static string Playthroughs { get; } = Path.GetFullPath(Path.Combine(ContentFolder.Locate(), "..", "playthroughs"));

    /// <summary>Runs lines of script, whose files are relative to the playthroughs folder.</summary>
    public static void Play(this Player player, string lines)
    {
        foreach (var (index, line) in lines.Split('\n').Index())
            Script.Run(player, line, Playthroughs, $"line {index + 1}");
    }
}
