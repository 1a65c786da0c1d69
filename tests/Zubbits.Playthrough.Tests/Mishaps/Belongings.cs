/*
 * Takes a snapshot of a child's records and compares it with an earlier one. The constructor
 * copies everything at once, so the child may change afterwards without touching the snapshot. A
 * test takes one before and one after its mishap and calls an assert on the later one: AssertKeeps
 * allows gains but no losses, and AssertAddsUpFrom also accounts for each item gained. Both look
 * awards up in the running game, so a player must be alive.
 */
using System.Text.Json.Nodes;
using Zubbits.Host.Store;

namespace Zubbits.Playthrough.Tests.Mishaps;

/// <summary>What the host held for a child at one moment.</summary>
sealed class Belongings(Child child)
{
    readonly (string Name, string? Pet) identity = (child.Name, child.Pet?.Text("uuid"));
    readonly string? level = child.ToProfile().Optional<string>("level");

    /// <summary>
    /// Holds each session as its whole text, so a session altered in any value counts as lost.
    /// </summary>
    public HashSet<string> Sessions { get; } = [.. child.SessionRecords.Select(session => session.ToJsonString())];

    public HashSet<(string Entry, string Award)> Awards { get; } = [.. child.Awards.Select(Identity)];

    public HashSet<(string Entry, string Award)> Presented { get; } =
        [.. child.Awards.Where(award => award.Optional<bool>("notified")).Select(Identity)];

    /// <summary>
    /// Adds up the entries that share an award: counts of 2 and 3 for one award become 5.
    /// </summary>
    public Dictionary<string, int> Items { get; } = (child.Pet?["profileAwardInventories"]).Records()
        .AggregateBy(entry => entry.Optional<string>("award") ?? "", 0, (sum, entry) => sum + entry.Optional<int>("count"))
        .ToDictionary();

    static AwardsManager Catalogue => TivApplication.Modules.AwardManager;
    static string BrushingAward => field ??= new AwardSchedule(AwardHelper.ImportAwards()).singleBrushAward;

    int Level => level == null ? 0 : Assert.IsType<Level>(Catalogue.GetAwardByUuid(level)).level;

    /// <summary>The gifts for single brushings, which are given again and again.</summary>
    public int BrushingGifts => Awards.Count(each => each.Award == BrushingAward);

    /// <summary>With nothing used up, nothing is gone, and no award that comes only once is held twice.</summary>
    public void AssertKeeps(Belongings earlier)
    {
        Assert.Equal(earlier.identity, identity);
        Assert.True(level == earlier.level || Level > earlier.Level, "The level fell.");
        Assert.Superset(earlier.Sessions, Sessions);
        Assert.Superset(earlier.Awards, Awards);
        Assert.Superset(earlier.Presented, Presented);
        Assert.All(earlier.Items, item => Assert.InRange(Items.GetValueOrDefault(item.Key), item.Value, int.MaxValue));
        Assert.Distinct(Awards.Select(each => each.Award).Where(award => !Catalogue.GetAwardByUuid(award).Consumable));
    }

    /// <summary>What is more, every item has grown by just what was presented since.</summary>
    public void AssertAddsUpFrom(Belongings earlier)
    {
        AssertKeeps(earlier);
        var expected = new Dictionary<string, int>(earlier.Items);
        // Goes by entry and not by award, so an award presented twice since then is added twice.
        foreach (var award in Presented.Except(earlier.Presented).Select(each => Catalogue.GetAwardByUuid(each.Award)))
        {
            if (award.IsItem)
                expected[award.Uuid] = expected.GetValueOrDefault(award.Uuid) + award.InventoryAwarded;
        }

        Assert.Equal(Held(expected), Held(Items));

        // Leaves out items with a count of zero, so that an item used up equals one never listed,
        // and sorts the rest because a dictionary promises no order.
        static List<string> Held(Dictionary<string, int> items) =>
            [.. items.Where(item => item.Value != 0).Select(item => $"{item.Value} of {item.Key}").Order()];
    }

    static (string, string) Identity(JsonObject award) => (award.Text("uuid"), award.Text("award"));
}
