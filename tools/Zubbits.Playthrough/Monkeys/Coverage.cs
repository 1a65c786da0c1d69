namespace Zubbits.Playthrough.Monkeys;

/// <summary>Counts where a monkey has been and what it did, to show that a quiet run was not just a narrow one.</summary>
sealed class Coverage(Player player)
{
    readonly Dictionary<(string Kind, string What), int> counts = [];
    readonly int firstEvent = player.Trace.Events.Count;

    public void Count(string kind, string what) => counts[(kind, what)] = counts.GetValueOrDefault((kind, what)) + 1;

    /// <summary>Adds lines of count, kind and name to <c>coverage.tsv</c>.</summary>
    public void Write()
    {
        foreach (var (kind, value) in player.Trace.Events.Skip(firstEvent))
        {
            if (kind is "state" or "stored" or "command" or "warning" or "error")
                Count(kind, value.ReplaceLineEndings(" "));
        }

        if (player.OutFile("coverage.tsv") is { } file)
            File.AppendAllLines(file, counts.Select(each => $"{each.Value}\t{each.Key.Kind}\t{each.Key.What}"));
    }
}
