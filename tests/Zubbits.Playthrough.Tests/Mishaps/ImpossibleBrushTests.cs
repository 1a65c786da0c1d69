namespace Zubbits.Playthrough.Tests.Mishaps;

/// <summary>A brush, or its link, that reports in the middle of a lesson what no brush could.</summary>
public sealed class ImpossibleBrushTests : PlaythroughTest
{
    // Ava's 27 sessions come to 54 minutes, six short of the badge for an hour of brushing.
    const int SecondsBefore = 27 * 120;
    const string PowerHour = "6f938ae0-440c-8ca4-b3e3-f5d4698091d2";

    [Theory]
    [InlineData("OrvexTimeElapsedChanged", "timeElapsed", 2147483647, 120, 7)]
    [InlineData("OrvexTimeElapsedChanged", "timeElapsed", 100000, 120, 7)]
    [InlineData("OrvexTimeElapsedChanged", "timeElapsed", -5, 120, 7)]
    // A routine that turns out shorter than the time that has passed of it.
    [InlineData("OrvexRoutineLengthChanged", "routineLength", 3, 3, 3)]
    public void A_session_records_no_more_than_its_routine_and_earns_nothing_that_was_not_brushed(
        string message, string key, long value, int routine, int stored)
    {
        Play("include parts/ava-at-home.play\ninclude parts/brush-connected.play\nwait 5.5");
        var child = Player.FirstChild();

        // A faulty link repeats itself.
        for (var i = 0; i < 3; i++)
            Play($$"""send OrvexListener {{message}} {"uuid":"on-screen-ava","{{key}}":{{value}}}""");
        Play("wait 2\nbrush charge\nuntil state PlayState within 60\ncollect");

        var session = child.SessionRecords[^1];
        Assert.Equal(28, child.SessionRecords.Count);
        Assert.Equal((stored, routine), ((int)session["durationBrushing"]!, (int)session["durationRoutine"]!));
        Assert.Equal(SecondsBefore + stored, child.Totals.Seconds);
        Assert.False(child.HasAward(PowerHour));
        Assert.Single(Traced("warning"), warning => warning.Contains("refused the brush's"));
    }
}
