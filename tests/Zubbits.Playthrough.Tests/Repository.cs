namespace Zubbits.Playthrough.Tests;

/// <summary>The checkout in which the tests run.</summary>
static class Repository
{
    public static string Playthroughs { get; } = Path.GetFullPath(Path.Combine(ContentFolder.Locate(), "..", "playthroughs"));
}
