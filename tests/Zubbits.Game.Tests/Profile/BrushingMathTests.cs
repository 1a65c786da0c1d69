/*
 * Checks how BrushingMath counts missed brushings. A day has two slots, split at noon, and the
 * slots strictly between the last session that counts and now are missed; without such a session
 * the count runs from the child's start date.
 */
using System.Globalization;

namespace Zubbits.Game.Tests.Profiles;

public sealed class BrushingMathTests : ChildTest
{
    /// <summary>
    /// From 11:59 on the 9th to noon on the 10th two slots lie in between, the afternoon of the 9th
    /// and the morning of the 10th; a session one minute later leaves only one. A session in the
    /// future gives 0.
    /// </summary>
    [Theory]
    [InlineData("10T08:00", "10T20:00", 0)]
    [InlineData("09T20:00", "10T08:00", 0)]
    [InlineData("09T08:00", "10T08:00", 1)]
    [InlineData("09T12:00", "10T12:00", 1)]
    [InlineData("09T11:59", "10T12:00", 2)]
    [InlineData("07T20:00", "10T08:00", 4)]
    [InlineData("07T08:00", "10T20:00", 6)]
    [InlineData("20T08:00", "10T08:00", 0)]
    public void Missed_brushings_are_the_slots_in_between(string last, string now, int missed) =>
        Assert.Equal(missed, BrushingMath.BrushingsMissed(ChildWho(SessionJson("2027-03-" + last)), At(now)));

    /// <summary>
    /// A session of 119 seconds still counts and one of 118 doesn't, nor does a rejected or
    /// requested one of full length.
    /// </summary>
    [Theory]
    [InlineData(119, "recorded", 0)]
    [InlineData(120, "credited", 0)]
    [InlineData(118, "recorded", 3)]
    [InlineData(120, "rejected", 3)]
    [InlineData(120, "requested", 3)]
    public void Without_a_session_that_counts_they_are_counted_from_the_start(int seconds, string state, int missed)
    {
        var child = ChildWho(SessionJson("2027-03-02T20:00", seconds, state));

        Assert.Equal(missed, BrushingMath.BrushingsMissed(child, At("03T08:00")));
    }

    [Fact]
    public void Without_a_readable_start_nothing_was_missed()
    {
        Assert.Equal(0, BrushingMath.BrushingsMissed(new() { dateStartLocal = "last year" }, At("10T08:00")));
        AssertLogged(LogLevel.Warning, "start date");
    }

    /// <summary>
    /// Read as it stands, 23:00 would belong to the evening of the 9th; it must be converted to
    /// local time before the slots are compared.
    /// </summary>
    [Fact]
    public void A_universal_time_falls_into_the_slot_of_its_local_reading() =>
        Assert.True(BrushingMath.IsSameSessionSlot(new(2027, 3, 9, 23, 0, 0, DateTimeKind.Utc), At("10T08:00")));

    static Profile ChildWho(string session) => Read<Profile>(ChildJson($"\"brushings\":[{session}]"));

    /// <summary>
    /// Parsing leaves the kind unspecified, so it is set to local to keep later conversions from
    /// shifting the time.
    /// </summary>
    static DateTime At(string dayAndTime) =>
        DateTime.SpecifyKind(DateTime.Parse("2027-03-" + dayAndTime, CultureInfo.InvariantCulture), DateTimeKind.Local);
}
