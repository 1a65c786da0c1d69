using System.Globalization;
using Zubbits.Host.Totals;

namespace Zubbits.Host.Tests.Totals;

public sealed class BrushingTotalsTests
{
    static readonly DateOnly today = new(2027, 1, 2);

    // Mornings, evenings, full days, current streak, record streak, longest run of brushings.
    [Theory]
    [InlineData("", "0 0 0 0 0 0")]
    // Noon splits the day, and each half counts once.
    [InlineData("01-02 11:59, 01-02 12:00", "1 1 1 1 1 2")]
    [InlineData("01-02 00:00, 01-02 07:00, 01-02 11:59", "1 0 0 0 0 1")]
    // Midnight starts a new day: these follow each other but make no full day.
    [InlineData("01-01 23:59, 01-02 00:00", "1 1 0 0 0 2")]
    // Across the new year, and still alive while today is unfinished.
    [InlineData("12-30 19:00, 12-31 07:00, 12-31 19:00, 01-01 07:00, 01-01 19:00, 01-02 07:00", "3 3 2 2 2 6")]
    // A streak that ended the day before yesterday is over, but stays the record.
    [InlineData("12-30 07:00, 12-30 19:00, 12-31 07:00, 12-31 19:00, 01-01 07:00", "3 2 2 0 2 5")]
    // One missed evening, in no particular order.
    [InlineData("01-02 19:00, 12-30 07:00, 12-30 19:00, 01-01 07:00, 12-31 07:00, 12-31 19:00, 01-02 07:00", "4 3 3 1 2 5")]
    // The clock has been set back into the streak, which stays as long as it was.
    [InlineData("01-02 07:00, 01-02 19:00, 01-03 07:00, 01-03 19:00", "2 2 2 2 2 4")]
    public void A_calendar_gives_its_totals(string times, string expected)
    {
        var totals = new BrushingTotals(times.Split(", ", StringSplitOptions.RemoveEmptyEntries).Select(time => At(time)), today);

        Assert.Equal(expected, string.Join(' ', totals.Mornings, totals.Evenings, totals.FullDays,
            totals.CurrentStreak, totals.LongestStreak, totals.LongestRunOfBrushings));
    }

    [Theory]
    [InlineData(119, "recorded", 1, 119)]
    [InlineData(118, "recorded", 0, 118)]
    [InlineData(120, "credited", 1, 120)]
    [InlineData(120, "requested", 0, 0)]
    [InlineData(120, "rejected", 0, 0)]
    public void Only_whole_brushings_count_but_all_real_seconds_do(int brushed, string state, int mornings, int seconds)
    {
        var totals = new BrushingTotals([At("01-02 07:00") with { Seconds = brushed, State = state }], today);
        Assert.Equal((mornings, seconds), (totals.Mornings, totals.Seconds));
    }

    static Session At(string time) =>
        new(DateTime.Parse((time.StartsWith("12") ? "2026-" : "2027-") + time, CultureInfo.InvariantCulture), 120);
}
