/*
 * Holds one set of totals, copied field by field from the host's parsed record; BrushingSummary
 * keeps one under "all" and one under "tvk".
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The host's counts over a set of sessions. A full day has a morning and an evening brushing.</summary>
sealed class BrushingSessionTotals
{
    public int numMorningBrushes;
    public int numEveningBrushes;
    public int numFullDayBrushes;
    public int currentRewardStreak;
    public int recordRewardStreak;
    public int bestNumConsecutiveBrushes;
    public int bestNumConsecutiveFullDays;
    public int numSecondsBrushing;

    public void ReadData(Dictionary<string, object?>? fields)
    {
        // Null or empty fields leave the numbers as they were: zero in a new object, the earlier
        // totals in one that has been read before.
        if (fields is not { Count: > 0 })
            return;

        numMorningBrushes = fields.Integer("numMorningBrushes");
        numEveningBrushes = fields.Integer("numEveningBrushes");
        numFullDayBrushes = fields.Integer("numFullDayBrushes");
        currentRewardStreak = fields.Integer("currentRewardStreak");
        recordRewardStreak = fields.Integer("recordRewardStreak");
        bestNumConsecutiveBrushes = fields.Integer("bestNumConsecutiveBrushes");
        bestNumConsecutiveFullDays = fields.Integer("bestNumConsecutiveFullDays");
        numSecondsBrushing = fields.Integer("numSecondsBrushing");
    }
}
