/*
 * Checks ProfileManager from the host's side: loading and changing children, long pauses,
 * refreshed copies, recorded sessions, the brush, the reminder, levels and the evaluation of other
 * profiles. Messages go in through Push or Send, and Host.Commands lists what the game asked of
 * the host in return. Profiles yields the manager of the current scene, so comparing it with a
 * reference taken earlier tells whether the scene was started again.
 */
using static Zubbits.Bridge.InterAppApi.ApplicationCommand;

namespace Zubbits.Game.Tests.Profiles;

public sealed class ProfileManagerTests : ChildTest
{
    [Fact]
    public void The_first_child_is_loaded_in_place_and_the_next_in_a_new_scene()
    {
        StartGame();
        // Kept for comparison: the first child must leave this manager in place, the second must
        // bring a new one.
        var first = Profiles;
        Push(UpdateProfile, ChildJson());
        Assert.Same(first, Profiles);
        Assert.Contains(UpdateProfile, Host.Commands);

        Push(UpdateProfile, ChildJson(uuid: "child-2"));
        Frames(2);

        Assert.NotSame(first, Profiles);
        Assert.Equal("child-2", Child.uuid);
        // The cache carries the profile into the new scene and must be empty once it has been
        // taken over.
        Assert.False(ProfileManager.HasCachedProfile);
        // Asked for once, at the start; the change of scene must not bring the picker up again.
        Assert.Single(Host.Commands, ShowProfiles);
    }

    /// <summary>
    /// A message with a requestId names a profile in the store instead of carrying it. An unknown
    /// id, a damaged entry or a message of another shape leaves the current child.
    /// </summary>
    [Theory]
    [InlineData("""{"requestId":"stored"}""", "child-2")]
    [InlineData("""{"requestId":"unknown"}""", "child-1")]
    [InlineData("""{"requestId":"damaged"}""", "child-1")]
    [InlineData("[1]", "child-1")]
    public void A_profile_may_lie_in_the_hosts_data_store(string payload, string child)
    {
        StartWith();
        (Host.StoredProfiles["stored"], Host.StoredProfiles["damaged"]) = (ChildJson(uuid: "child-2"), "{\"uuid\":");

        Push(UpdateProfile, payload);
        Frames(2);

        Assert.Equal(child, Child.uuid);
    }

    [Theory]
    [InlineData(299, false)]
    [InlineData(300, true)]
    public void A_pause_of_five_minutes_starts_the_scene_again_with_the_same_child_and_pet(int seconds, bool reset)
    {
        StartWith();
        var (before, pet) = (Profiles, Pets.ZubbitData);

        Application.SetPaused(true);
        // The clock moves while the game is paused; 299 seconds keep the scene, 300 start it
        // again.
        DeviceClock.Advance(TimeSpan.FromSeconds(seconds));
        Application.SetPaused(false);
        Frames(2);

        Assert.Equal(reset, before != Profiles);
        Assert.Equal("child-1", Child.uuid);
        // The very same pet object, not just an equal one, is there in both cases.
        Assert.Same(pet, Pets.ZubbitData);
    }

    [Fact]
    public void Before_any_child_a_long_pause_brings_back_the_picker_and_the_hosts_parts_are_dropped()
    {
        StartGame();
        Push(UpdateProfileAwards, "[]");
        // Forgets the picker asked for at the start, so the one found below must come from the
        // pause.
        Host.Commands.Clear();

        Application.SetPaused(true);
        DeviceClock.Advance(TimeSpan.FromMinutes(5));
        Application.SetPaused(false);
        Frames(2);
        Settle();

        Assert.Null(Profiles.profileData);
        Assert.Contains(ShowProfiles, Host.Commands);
        AssertLogged(LogLevel.Warning, "The host sent awards before any profile; dropped.");
    }

    [Fact]
    public void A_fresh_copy_runs_the_latest_callback_once_and_before_the_notification()
    {
        StartWith();
        List<string> calls = [];
        Profiles.onProfileUpdatedFromNative += () => calls.Add("updated");
        Host.Records[ApplicationData.Profile] = ChildJson(SummaryJson(2));

        // Both requests are made before the host answers. The second callback takes the place of
        // the first, which never runs, while each of the two answers still raises the
        // notification.
        Profiles.UpdateProfileDataFromNative(() => calls.Add("first"));
        // Reads the streak inside the callback to show that the new profile is already in place by
        // then.
        Profiles.UpdateProfileDataFromNative(() => calls.Add($"streak {BrushingMath.GetSessionTotals().currentRewardStreak}"));
        Settle();

        Assert.Equal(["streak 2", "updated", "updated"], calls);
    }

    [Fact]
    public void A_recorded_session_is_announced_and_only_the_newest_is_handed_over()
    {
        StartWith(ChildJson($"\"brushings\":[{SessionJson("2027-02-28T20:00")}]"));
        Child.CurrentLesson = LessonType.ManualLesson;

        Profiles.SendManualBrushingData(119);

        // The order counts: the sessions are announced before the profile.
        Assert.Equal([UpdateProfileBrushingSessions, UpdateProfile], Host.Commands);
        Assert.Equal("Manual", Child.traits["lastBrushSessionType"]);
        // The child now has two sessions, but only the new one is handed over. Its uuid is made at
        // run time, so it is read back from the child's list.
        Assert.Equal(
            $$"""
            [{"brushType":"Manual","dateTime":"{{Timestamps.UtcNow}}","dateTimeLocal":"{{Timestamps.LocalNow}}",
            "durationBrushing":119,"durationRoutine":120,"intensityNumber":0,"lesson":5,"sessionState":"recorded",
            "uuid":"{{Child.brushings[1].uuid}}"}]
            """.Replace("\n", ""),
            Fetch(ApplicationData.ProfileBrushingSessions));
    }

    /// <summary>
    /// An empty list is valid and clears the sessions, with a notification. One incomplete entry,
    /// or something that is no list, keeps the old session and notifies nobody.
    /// </summary>
    [Theory]
    [InlineData("[]", 0)]
    [InlineData("""[{"uuid":"incomplete"}]""", 1)]
    [InlineData("{}", 1)]
    public void Pushed_sessions_replace_the_list_only_if_all_can_be_read(string pushed, int kept)
    {
        StartWith(ChildJson($"\"brushings\":[{SessionJson("2027-02-28T20:00")}]"));
        var notified = false;
        Profiles.onReceivedProfileData += _ => notified = true;

        Profiles.ReceiveProfileBrushingSessions(pushed);

        Assert.Equal((kept, kept == 0), (Child.brushings.Count, notified));
    }

    [Fact]
    public void Attaching_the_same_brush_again_keeps_the_date_of_its_association()
    {
        StartWith();
        var brush = new OrvexDevice(new("brush-1"), 0);
        Profiles.OrvexDeviceAttached(brush);
        var associated = Timestamps.UtcNow;
        // A day passes between the two attachments, so a date that was written anew would differ
        // from the one noted above.
        DeviceClock.Advance(TimeSpan.FromDays(1));

        Profiles.OrvexDeviceAttached(brush);

        Assert.Equal(("brush-1", associated), (Child.handle.uuid, Child.handle.associationDateTime));
        Assert.Equal(Timestamps.UtcNow, Child.handle.lastAttach);
        Assert.True(Child.IsTivUser);
        // Each attachment announces the handle and then the profile, the repeated one too.
        Assert.Equal([UpdateHandle, UpdateProfile, UpdateHandle, UpdateProfile], Host.Commands);
    }

    /// <summary>
    /// Whole blocks of 21600 seconds are compared, not the time since the last reminder. At 43200
    /// the second block is full while 21700 lies in the first, so it is due after only 21500
    /// seconds; at 43199 it isn't. The quoted 21700 shows that a number written as text is read as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(21599, "0", false)]
    [InlineData(21600, "0", true)]
    [InlineData(43199, "21600", false)]
    [InlineData(43199, "\"21700\"", false)]
    [InlineData(43200, "21700", true)]
    public void The_brush_head_reminder_comes_once_in_six_hours_of_brushing(int total, string last, bool due)
    {
        StartWith();
        (Child.totalBrushingDuration, Child.traits["lastBrushHeadReminderTime"]) = (total, Json.Parse(last));

        Profiles.CheckForBrushHeadReminder();

        // A reminder that is due notes the current total as its time, and no row starts with the
        // two equal.
        Assert.Equal(due, Child.LastBrushReminderTime == total);
        Assert.Equal(due, Host.Commands.Contains(UpdateProfile));
    }

    [Fact]
    public void The_level_only_rises()
    {
        StartWith();
        var rises = 0;
        Profiles.OnNewLevelEarned += () => rises++;

        // Only the first step is a rise; the same level again and a lower one change nothing and
        // send nothing.
        foreach (var position in new[] { 2, 2, 1 })
            Catalogue.GetLevel(position).Apply();

        Assert.Equal((2, 1), (Profiles.CurrentLevel?.level, rises));
        Assert.Single(Host.Analytics, "sendData levelComplete 0 False");
    }

    [Fact]
    public void Another_child_is_evaluated_by_their_own_totals_and_the_current_one_is_left_alone()
    {
        StartWith(ChildJson(SummaryJson(100)));
        var before = Profiles.CollectProfileData();
        // The two children have very different totals, 100 against 4, so a mix-up would show in
        // the awards.
        var other = ChildJson("\"traits\":{\"tivBrusher\":true}," + SummaryJson(4), uuid: "child-2");

        Messages.DeliverNow(Endpoints.ProfileEvaluator, "EvaluateProfile", other);

        var evaluated = Read<Profile>(Assert.Single(Host.EvaluatedProfiles));
        Assert.True(evaluated.HasAward(AwardUuids.Talkback));
        Assert.False(evaluated.HasAward(AwardUuids.DentistUnlocked));
        // The current child's record must be the same text as before, and no command may announce
        // a change.
        Assert.Equal(before, Profiles.CollectProfileData());
        Assert.Empty(Host.Commands);
    }

    /// <summary>
    /// Broken or empty text, null, a list and an object without members are all refused: the host
    /// gets no answer and the log a warning.
    /// </summary>
    [Theory]
    [InlineData("{broken")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{}")]
    public void A_text_that_is_no_profile_is_not_answered_as_if_evaluated(string text)
    {
        StartWith();

        Send(Endpoints.ProfileEvaluator, "EvaluateProfile", text);

        Assert.Empty(Host.EvaluatedProfiles);
        AssertLogged(LogLevel.Warning, "not a profile, so not evaluated");
    }

    [Theory]
    [InlineData("EvaluateAllMilestones", "receivedAllMilestonesEvaluation 7")]
    [InlineData("EvaluatePostTivMilestones", "receivedTivMilestonesEvaluation 7")]
    public void Milestone_counts_are_relayed(string message, string call)
    {
        StartGame();
        // An unusual number, to show that the host's count is passed on as it is, each message
        // through its own call.
        Host.Milestones = 7;

        Send(Endpoints.ProfileEvaluator, message, ChildJson());

        Assert.Contains(call, Host.Calls);
    }
}
