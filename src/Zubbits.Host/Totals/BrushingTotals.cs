using System.Text.Json.Nodes;

namespace Zubbits.Host.Totals;

/// <summary>The counts that the game gives its awards for, worked out from a child's sessions.</summary>
sealed class BrushingTotals
{
    readonly HashSet<int> slots;
    readonly HashSet<int> fullDays;

    public BrushingTotals(IEnumerable<Session> sessions, DateOnly today)
    {
        var real = sessions.Where(session => session.IsReal);
        slots = [.. real.Where(session => session.CountsForAward).Select(session => session.Slot)];
        fullDays = [.. slots.Where(slot => slot % 2 == 0 && slots.Contains(slot + 1)).Select(slot => slot / 2)];
        Seconds = (int)Math.Clamp(real.Sum(session => (long)session.Seconds), 0, int.MaxValue);

        // Today's evening may be still to come, so a run that ended yesterday is not broken yet.
        var last = fullDays.Contains(today.DayNumber) ? today.DayNumber : today.DayNumber - 1;

        // A clock set back, or a flight west, leaves the end of the run in the future. Counting it up again would repeat a gift.
        while (fullDays.Contains(last + 1))
            last++;
        while (fullDays.Contains(last - CurrentStreak))
            CurrentStreak++;
    }

    public int Mornings => slots.Count(slot => slot % 2 == 0);
    public int Evenings => slots.Count - Mornings;
    public int FullDays => fullDays.Count;
    public int CurrentStreak { get; }
    public int LongestStreak => LongestRun(fullDays);
    public int LongestRunOfBrushings => LongestRun(slots);
    public int Seconds { get; }

    public bool Brushed(DateOnly day, bool evening) => slots.Contains(Session.MorningOf(day) + (evening ? 1 : 0));

    public JsonObject ToJson() => new()
    {
        ["numMorningBrushes"] = Mornings,
        ["numEveningBrushes"] = Evenings,
        ["numFullDayBrushes"] = FullDays,
        ["currentRewardStreak"] = CurrentStreak,
        ["recordRewardStreak"] = LongestStreak,
        ["bestNumConsecutiveBrushes"] = LongestRunOfBrushings,
        ["bestNumConsecutiveFullDays"] = LongestStreak,
        ["numSecondsBrushing"] = Seconds,
    };

    static int LongestRun(HashSet<int> numbers)
    {
        int longest = 0, run = 0;
        foreach (var number in numbers.Order())
        {
            run = numbers.Contains(number - 1) ? run + 1 : 1;
            longest = Math.Max(longest, run);
        }
        return longest;
    }
}
