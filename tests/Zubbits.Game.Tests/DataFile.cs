namespace Zubbits.Game.Tests;

/// <summary>
/// A table that tests hold beside them, written out apart from the game's own so that a wrong entry there shows: one row
/// to a line, its cells split by tabs, and a line that starts with # for a comment.
/// </summary>
static class DataFile
{
    public static List<string[]> Rows(string name) =>
    [
        .. File.ReadLines(Path.Combine(AppContext.BaseDirectory, name))
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .Select(line => line.Split('\t')),
    ];
}
