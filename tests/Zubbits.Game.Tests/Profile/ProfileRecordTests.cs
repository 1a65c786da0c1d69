/*
 * Checks how a profile is read from JSON and written back, and the rules kept by its traits,
 * sessions and lessons. Some tests go through the running game, others read a Profile directly.
 * Damaged parts must be logged without losing what is sound, and what the host stored in the
 * traits must survive.
 */
namespace Zubbits.Game.Tests.Profiles;

public sealed class ProfileRecordTests : ChildTest
{
    [Fact]
    public void A_profile_comes_back_through_the_bridge_byte_for_byte_without_its_summary()
    {
        // The comparison is exact, so the order of members, the nulls, the 2.0 in an unknown trait
        // and the spelling "totalContinousDays" all have to come back as they were sent.
        var profile = """
            {"dateStart":"2027-03-01T04:00:00Z","dateStartLocal":"2027-03-01T06:00:00Z","image":null,"name":"Zoë",
            "zubbit":"pet-1","traits":{"totalBrushingSnapshot":1,"hostOnly":{"a":[1,2.0,null,"x"]}},"uuid":"child-1",
            "brushHandle":{"uuid":"h","associationDatetime":"a","associationDatetimeLocal":"b","lastConnect":"c",
            "lastConnectLocal":null},"level":"6af5fe09-0752-43f6-a83e-08ea534b42ba",
            "totalContinousDays":3,"totalBrushingDuration":720,
            "parentalAwards":[{"awardDescription":"d","dateTimeAwarded":null,"dateTimeAwardedLocal":null,"icon":"park",
            "milestone":5,"name":"Park","notified":false,"percentComplete":7,"state":"paused","uuid":"p"}],
            "awards":[{"award":"5aa81c66-d9a8-467d-a883-ced2f412cdd3","dateTimeAwarded":"t","dateTimeAwardedLocal":null,
            "notified":true,"uuid":"e"}],
            "brushings":[{"brushType":"Tivora","dateTime":"2027-03-01T04:30:00Z","dateTimeLocal":"2027-03-01T06:30:00Z",
            "durationBrushing":120,"durationRoutine":120,"intensityNumber":1,"lesson":2,"sessionId":9,"sessionState":"credited",
            "uuid":"s"}]}
            """.Replace("\n", "");

        // In the morning the pet would wake up, and note that among the traits.
        DeviceClock.Advance(TimeSpan.FromHours(4));
        // Cuts off the closing brace, adds the summary as the last member and closes the object
        // again.
        StartWith($"{profile[..^1]},{SummaryJson(3)}}}");

        Assert.Equal(profile, Fetch(ApplicationData.Profile));
        // The summary is missing from the answer but was read: its 3 is in the totals.
        Assert.Equal(3, BrushingMath.GetSessionTotals().numFullDayBrushes);
    }

    [Fact]
    public void Sessions_are_sorted_by_time_and_equal_ones_keep_their_order()
    {
        // The earliest session comes last, and b and c share one time. A sort that doesn't keep
        // the order of equal entries could swap those two.
        string[] sessions =
        [
            SessionJson("2027-02-02T08:00", uuid: "b"), SessionJson("2027-02-02T08:00", uuid: "c"),
            SessionJson("2027-02-01T08:00", uuid: "a"),
        ];

        // The profile is wrapped in a "data" member, which reading has to see through.
        var profile = Read<Profile>($$"""{"data":{{ChildJson($"\"brushings\":[{string.Join(',', sessions)}]")}}}""");

        Assert.Equal(["a", "b", "c"], profile.brushings.Select(session => session.uuid));
    }

    /// <summary>
    /// In the first row the missing uuid is the fault: the 4 is kept but the name is no longer
    /// read. In the others the fault lies in the awards or the summary, and the name is kept as
    /// well.
    /// </summary>
    [Theory]
    [InlineData("""{"totalContinousDays":4,"name":"Ada"}""", "")]
    [InlineData("""{"totalContinousDays":4,"uuid":"u","name":"Ada","awards":[7]}""", "Ada")]
    [InlineData("""{"totalContinousDays":4,"uuid":"u","name":"Ada","brushingSummary":{"all":{}}}""", "Ada")]
    public void Reading_keeps_what_came_before_a_faulty_member(string json, string name)
    {
        var profile = Read<Profile>(json);

        Assert.Equal((4, name), (profile.totalContinuousDays, profile.name));
        AssertLogged(LogLevel.Error, "could not be read");
    }

    [Fact]
    public void Parts_accept_numbers_and_flags_written_as_text()
    {
        var entry = Read<ProfileParentalAwardData>("""{"milestone":"12","notified":"true","percentComplete":null}""");

        // The null number reads as 0 and isn't an error.
        Assert.Equal((12, true, 0), (entry.milestone, entry.notified, entry.percentComplete));
    }

    [Fact]
    public void A_trait_of_the_wrong_kind_reads_as_its_default_and_is_kept()
    {
        var profile = Read<Profile>(ChildJson("""
            "traits":{"unlockedToothpastes":"many","tivBrusher":3,"tivEnabledDate":"soon","seenLessonsList":["x"]}
            """));

        // The defaults are one toothpaste, no brush and no date.
        Assert.Equal((1, false, null), (profile.UnlockedToothpasteCount, profile.IsTivUser, profile.TivEnabledDate));
        Assert.Empty(profile.SeenLessons);
        // One warning for each of the four faulty traits.
        Assert.Equal(4, Logged.Count(entry => entry.Level == LogLevel.Warning));
        // The faulty value stays as it came, so it goes back to the host unchanged.
        Assert.Equal("many", profile.traits["unlockedToothpastes"]);
    }

    /// <summary>
    /// The past date lies between the two sessions, so one counts as later. The future date is
    /// moved to now, after both, so none does.
    /// </summary>
    [Theory]
    [InlineData("2027-02-10T08:00:00Z", 1)]
    [InlineData("2030-01-01T08:00:00Z", 0)]
    public void Enabling_the_brush_keeps_a_past_date_and_brings_a_future_one_to_now(string date, int sessionsSince)
    {
        var profile = Read<Profile>(ChildJson($$"""
            "traits":{"tivEnabledDate":"{{date}}"},
            "brushings":[{{SessionJson("2027-02-09T08:00")}},{{SessionJson("2027-02-10T08:00")}}]
            """));

        profile.IsTivUser = true;

        Assert.True(profile.TivEnabledDate <= Clock.Now);
        Assert.Equal(sessionsSince, profile.PostTivActivationBrushings.Count);
    }

    [Fact]
    public void Every_lesson_is_seen_before_any_repeats_and_the_lock_holds_the_choice()
    {
        var profile = new Profile { CurrentLesson = LessonType.ManualLesson };
        for (var round = 0; round < 3; round++)
        {
            List<LessonType> lessons = [];
            for (var i = 0; i < 4; i++)
            {
                // Without this the lock would return the current lesson again instead of choosing
                // the next one.
                profile.LessonLocked = false;
                // Assigning the choice is what locks it, so the call in the next line must give
                // the same lesson.
                lessons.Add(profile.CurrentLesson = profile.GetNextTivLesson());
                Assert.Equal(lessons[i], profile.GetNextTivLesson());
            }

            // Four choices must make up the whole set, each lesson once; three rounds show that
            // the set starts afresh when it is used up.
            Assert.Equal(LessonSets.TivLessons, lessons.Order());
        }
    }
}
