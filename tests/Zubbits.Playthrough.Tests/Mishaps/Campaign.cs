using System.Globalization;
using Zubbits.Host.Store;

namespace Zubbits.Playthrough.Tests.Mishaps;

/// <summary>What the tests of mishaps share. Each is short by default, and as long as the environment says.</summary>
static class Campaign
{
    /// <summary>Plays from the picker to the home screen of the first child.</summary>
    public const string GoHome = "until tappable Child1\ntap Child1\ncollect";

    public static int Seed => Setting("ZUBBITS_SEED") ?? 0;

    public static int Rounds(int byDefault) => Setting("ZUBBITS_ROUNDS") ?? byDefault;

    public static Child FirstChild(this Player player) => player.App.Host.Family.Children[0];

    public static T Pick<T>(this Random chance, params IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];

    /// <summary>Plays every round, so that a long campaign reports all that it found and not just the first.</summary>
    public static void Run<T>(IEnumerable<T> rounds, Action<T> play)
    {
        List<string> failures = [];
        foreach (var round in rounds)
        {
            if (Record.Exception(() => play(round)) is { } failure)
                failures.Add($"{round}: {failure}");
        }

        Assert.True(failures.Count == 0, $"{failures.Count} rounds failed.\n{string.Join('\n', failures)}");
    }

    static int? Setting(string name) =>
        Environment.GetEnvironmentVariable(name) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : null;
}
