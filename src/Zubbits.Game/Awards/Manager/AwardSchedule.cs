/*
 * Files each award once, at construction, under the criterion that earns it, and later answers
 * which uuids a set of counts reaches. Enter picks the list through ListFor or handles the
 * criteria that have no list. ReachedByBrushing and ReachedByPlaying only compare thresholds and
 * change nothing in the schedule; leaving out awards already held is up to the caller,
 * AwardsManager.CollectAwardsForProfile.
 */
using System.Diagnostics;
using System.Text;

namespace Norvell.Tivora.Zubbits;

/// <summary>The catalogue's awards filed by what earns them, and the rules that compare them with a child's counts.</summary>
sealed class AwardSchedule
{
    /// <summary>
    /// Known criteria that no count can reach. They are listed only so that Enter does not warn
    /// about them.
    /// </summary>
    static readonly HashSet<string?> uncountedCriteria =
        ["consumable-earned", "durable-earned", "habitat-earned", "trick-earned", "unawardable"];

    readonly List<CountAwardPair> morningBrushes = [], eveningBrushes = [], fullDayRewards = [], brushes = [];
    readonly List<CountAwardPair> consecutiveFullDays = [], achievementCount = [], lessonsLearned = [];
    readonly List<CountAwardPair> dyeChanges = [], dyeUniques = [], wearableChanges = [], wearableUniques = [];

    /// <summary>
    /// A single entry, not a list: if several awards have the criterion "total-time", the last in
    /// the catalogue replaces the others.
    /// </summary>
    CountAwardPair? secondsBrushedAward;

    public AwardSchedule(IEnumerable<Award> catalogue)
    {
        foreach (var award in catalogue)
            Enter(award);
    }

    /// <summary>The uuid of the gift for every completed brushing; empty if there is none.</summary>
    public string singleBrushAward { get; private set; } = "";

    /// <summary>The uuid of the habitat that every pet starts in; empty if there is none.</summary>
    public string defaultHabitatAward { get; private set; } = "";

    /// <summary>Adds a line to the account of an evaluation, which only debug builds keep.</summary>
    [Conditional("DEBUG")]
    public static void Explain(StringBuilder verboseLog, string line) => verboseLog.AppendLine(line);

    /// <summary>The uuids of all awards that these totals reach, held or not.</summary>
    public List<string> ReachedByBrushing(BrushingSessionTotals totals, StringBuilder verboseLog)
    {
        List<string> reached = [];
        Reach("Morning brushes", morningBrushes, totals.numMorningBrushes);
        Reach("Evening brushes", eveningBrushes, totals.numEveningBrushes);
        Reach("Full days", fullDayRewards, totals.numFullDayBrushes);
        // The total is the sum of both kinds: 3 morning and 2 evening brushes reach an award for 5
        // brushes.
        Reach("Total brushes", brushes, totals.numMorningBrushes + totals.numEveningBrushes);
        Reach("Consecutive full days", consecutiveFullDays, totals.bestNumConsecutiveFullDays);
        var seconds = totals.numSecondsBrushing;
        // Without a total-time award the left side is null, the comparison is false and the block
        // is skipped.
        if (secondsBrushedAward?.count < seconds)
        {
            reached.Add(secondsBrushedAward.awardUuid);
            Explain(verboseLog, $"Total session duration {seconds} earned award {secondsBrushedAward.awardType}");
        }

        return reached;

        // Takes every threshold up to the count, in catalogue order, not just the highest. A
        // threshold of 0 is reached with no brushing at all, which is how the default habitat
        // comes to a new child.
        void Reach(string label, List<CountAwardPair> entries, int count)
        {
            var uuids = entries.FindAll(entry => entry.count <= count).ConvertAll(entry => entry.awardUuid);
            reached.AddRange(uuids);
            if (uuids.Count > 0)
                Explain(verboseLog, $"{label} {count} earned award(s)\n{string.Join('\n', uuids)}");
        }
    }

    /// <summary>The uuids of all awards that these counters reach, held or not.</summary>
    public List<string> ReachedByPlaying(UserStats stats)
    {
        return
        [
            .. Reach(dyeUniques, stats.dyesUsed.Count), .. Reach(dyeChanges, stats.dyeUseCount),
            .. Reach(wearableChanges, stats.wearableUseCount), .. Reach(wearableUniques, stats.wearablesWorn.Count),
            .. Reach(lessonsLearned, stats.lessonsCompleted.Count),
        ];

        // Unlike its namesake above, this leaves out thresholds below 1, so nothing is earned
        // before the first use, and sorts by threshold. With thresholds 10, 0, 1 and 5, a count of
        // 5 gives the awards for 1 and 5.
        static IEnumerable<string> Reach(List<CountAwardPair> entries, int count) => entries
            .Where(entry => entry.count >= 1 && entry.count <= count)
            .OrderBy(entry => entry.count)
            .Select(entry => entry.awardUuid);
    }

    void Enter(Award award)
    {
        var entry = new CountAwardPair(award.Value, award.Uuid, award.Type, award.Name);
        // This award is not taken out of the normal course: its criterion also files it under
        // fullDayRewards below.
        if (award is { Criteria: "milestone", Value: 0, Type: "habitat" })
            defaultHabitatAward = award.Uuid;

        if (ListFor(award.Criteria) is { } list)
            list.Add(entry);
        else if (award.Criteria == "total-time")
            secondsBrushedAward = entry;
        else if (award.Criteria == "every-brushing")
            singleBrushAward = award.Uuid;
        else if (!uncountedCriteria.Contains(award.Criteria))
            Log.Warning("Unhandled award criteria " + award.Criteria);
    }

    /// <summary>
    /// Null means that no list counts the criterion; Enter then tries the special cases before it
    /// warns.
    /// </summary>
    List<CountAwardPair>? ListFor(string? criteria) => criteria switch
    {
        "am-brushings" => morningBrushes,
        "pm-brushings" => eveningBrushes,
        "milestone" => fullDayRewards,
        "brushings" => brushes,
        "streak" => consecutiveFullDays,
        "dye-unique-used" => dyeUniques,
        "dye-use-count" => dyeChanges,
        "wearable-unique-used" => wearableUniques,
        "wearable-use-count" => wearableChanges,
        "lessons-learned" => lessonsLearned,
        "achievement-count" => achievementCount,
        _ => null,
    };
}
