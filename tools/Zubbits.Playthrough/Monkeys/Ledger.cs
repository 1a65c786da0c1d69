/*
 * Checks the store by comparing snapshots: Check takes each child's Holdings, Compare sets them
 * against those of the previous call, and a loss throws. Lessons that end in the trace are
 * balanced against sessions that appear in the store. Item losses are allowed up to the number of
 * uses that the inventory reported. Both tallies carry over from call to call while messages are
 * waiting.
 */
using Zubbits.Host.Store;

namespace Zubbits.Playthrough.Monkeys;

/// <summary>Watches the host's store, and fails when a child loses anything that they did not use up.</summary>
sealed partial class Ledger(Player player)
{
    Dictionary<string, Holdings> before = [];
    /// <summary>
    /// Starting at the current count leaves out events from before the ledger existed. The debt may
    /// dip below zero when a session is stored before its ending is counted.
    /// </summary>
    int eventsSeen = player.Trace.Events.Count, sessionsOwed, mayBeUsed;
    bool started;
    Inventory? watched;

    public void Check()
    {
        var now = player.App.Host.Family.Children.ToDictionary(child => child.Uuid, Holdings.Of);
        foreach (var (uuid, holdings) in now)
        {
            // A new child's sessions pay off the debt, except on the first call, when they are
            // only the baseline. Removed children are not looked at, as the loop runs over the
            // present ones.
            if (before.TryGetValue(uuid, out var earlier))
                Compare(earlier, holdings);
            else if (started)
                sessionsOwed -= holdings.Sessions.Count;
        }

        (before, started) = (now, true);
        if (!watched.IsAlive() && TivApplication.InstanceExists)
            (watched = TivApplication.Modules.Inventory).onInventoryItemUsedWithPAUuid += (_, _) => mayBeUsed++;
        WatchPresentations();
        sessionsOwed += player.Trace.Events.Skip(eventsSeen).Count(each => each.Value.Contains("(brushingEnd,"));
        eventsSeen = player.Trace.Events.Count;
        // With messages still waiting, the store may lag behind the game, so the debt and the
        // allowance are kept for the next call.
        if (Messages.Waiting > 0)
            return;

        // One lesson ended and one session stored give +1 and -1. Any other balance fails, in
        // either direction.
        if (sessionsOwed != 0)
            throw new PlaythroughException($"The lessons that ended outnumber the sessions stored by {sessionsOwed}.");
        mayBeUsed = 0;
    }

    void Compare(Holdings earlier, Holdings now)
    {
        Keeps("session", earlier.Sessions.Keys, now.Sessions.Keys);
        Keeps("award", earlier.Awards, now.Awards);
        Keeps("mark of a presented award", earlier.Presented.Keys, now.Presented.Keys);
        Keeps("item", earlier.Items.Keys, now.Items.Keys);
        // Gaining a first pet is fine, but a different uuid counts as a loss.
        if (earlier.Pet != null && now.Pet != earlier.Pet)
            throw new PlaythroughException($"{now.Name} has lost their pet.");

        // Gains do not offset losses: going from 3 to 1 of one item and from 0 to 2 of another
        // counts as 2 used. The lookup relies on the item check above, which has thrown if a key
        // is missing.
        var used = earlier.Items.Sum(item => Math.Max(0, item.Value - now.Items[item.Key]));
        if (used > mayBeUsed)
            throw new PlaythroughException($"{now.Name} has {used} fewer items, having used {mayBeUsed}.");

        foreach (var session in now.Sessions.Keys.Except(earlier.Sessions.Keys))
        {
            player.Trace.Add("stored", now.Sessions[session]);
            sessionsOwed--;
        }

        foreach (var entry in now.Presented.Keys.Except(earlier.Presented.Keys))
            CheckGiven(now.Presented[entry], earlier, now);
        if (earlier.Pet != now.Pet)
            player.Trace.Add("stored", "pet");

        void Keeps(string what, IEnumerable<string> had, IEnumerable<string> has)
        {
            if (had.Except(has).FirstOrDefault() is { } lost)
                throw new PlaythroughException($"{now.Name} has lost the {what} {lost}.");
        }
    }

    void CheckGiven(string uuid, Holdings earlier, Holdings now)
    {
        if (TivApplication.Modules.AwardManager.GetAwardByUuid(uuid) is not { Uuid.Length: > 0 } award)
            return;

        player.Trace.Add("stored", $"presented {award.Type}");
        // Food and dye pile up, so with 2 before and 1 use allowed, at least 2 must remain. Other
        // items need only be there.
        var least = award is Food or Dye ? earlier.Items.GetValueOrDefault(uuid) + 1 - mayBeUsed : 1;
        if (award.IsItem && now.Items.GetValueOrDefault(uuid) < least)
            throw new PlaythroughException($"{now.Name} was shown {award.DebugFullName} but not given it.");
    }

    /// <param name="Sessions">A description of each, by its uuid.</param>
    /// <param name="Presented">The catalogue's uuid, by that of the entry.</param>
    /// <param name="Items">The amounts, by the catalogue's uuid.</param>
    sealed record Holdings(string Name, string? Pet, Dictionary<string, string> Sessions, List<string> Awards,
        Dictionary<string, string> Presented, Dictionary<string, int> Items)
    {
        /// <summary>
        /// Several inventory records of one award are added up, so counts of 2 and 3 become 5. A
        /// session of 120 is "whole" and one of 119 "short".
        /// </summary>
        public static Holdings Of(Child child) => new(
            child.Name,
            child.Pet?.Text("uuid"),
            child.SessionRecords.ToDictionary(session => session.Text("uuid"), session =>
                (session.Optional<int>("durationBrushing") >= 120 ? "whole " : "short ") + session.Optional<string>("brushType")),
            [.. child.Awards.Select(award => award.Text("uuid"))],
            child.Awards.Where(award => award.Optional<bool>("notified"))
                .ToDictionary(award => award.Text("uuid"), award => award.Text("award")),
            (child.Pet?["profileAwardInventories"]).Records()
                .AggregateBy(item => item.Text("award"), 0, (sum, item) => sum + item.Optional<int>("count")).ToDictionary());
    }
}
