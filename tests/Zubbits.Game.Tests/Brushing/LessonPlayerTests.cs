/*
 * Plays sessions from start to finish, pause or break-off and checks progress, timer, sounds,
 * announced events and the stored brushing. A test moves the brush in one of two ways: by setting
 * the device's properties, mostly through Brush, or by calling the link's Changed methods, which
 * apply their own checks. Progress runs from 0 to 1 over the routine and also advances between
 * reports, so tests compare it with a tolerance unless it should be standing still.
 */
using static Norvell.Tivora.Zubbits.OrvexDevice;

namespace Zubbits.Game.Tests.Brushing;

public sealed class LessonPlayerTests : SessionTest
{
    static string Timer => Player.brushingTimer.timerText.Text;

    [Theory]
    [InlineData(120, 120, "1:50", "Mode: High")]
    [InlineData(60, 60, "0:50", "Mode: Low")]
    [InlineData(0, 120, "1:50", "Mode: High")]
    [InlineData(-5, 120, "1:50", "Mode: High")]
    public void The_script_is_stretched_over_the_routine(int reported, int routine, string timer, string mode)
    {
        // One list takes all three events, so the assertion below also checks their order.
        List<string> announced = [];
        TivApplication.Events.onTivCompletedBrushing += announced.Add;
        TivApplication.Events.onCompletedBrushingLesson += announced.Add;
        TivApplication.Events.onCompletedBrushing += announced.Add;
        // A reported routine of 0 or -5 s is unusable, and 120 s is expected in its place.
        var brush = BeginConnected(reported);

        Brush(brush, 10);
        // The tolerance is a tenth of a second's worth of progress.
        Assert.Equal(10f / routine, Player.completionPercentage, tolerance: 0.1f / routine);
        Assert.Equal((timer, mode), (Timer, Player.brushingTimer.modeText.Text));

        Brush(brush, routine - 10);
        Assert.Equal(["unused", "TivLesson1", $"{routine}"], announced);
        Assert.Equal((routine, routine), (Child.brushings.Single().durationBrushing, Child.brushings.Single().durationRoutine));

        // Home waits for the line of praise.
        Seconds(1);
        Assert.IsType<BrushingState>(Flow.CurrentState);
        UntilState<PlayState>(6);
    }

    // The brush's own reports come through the link, which refuses an elapsed time beyond the routine.
    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 30)]
    [InlineData(false, 62)]
    public void A_routine_cut_below_the_time_brushed_ends_the_lesson_with_the_routine_stored(bool paused, int routine)
    {
        List<string> announced = [];
        TivApplication.Events.onCompletedBrushing += announced.Add;
        var link = Modules.OrvexDeviceManager;
        var brush = BeginConnected(elapsed: 60);
        // Brings the time brushed to 62 s, so the cut to 62 tests the boundary and the cut to 30
        // lies well below it.
        Brush(brush, 2);
        if (paused)
            link.OrvexHandleStateChanged(HandleState.StandBy);

        link.OrvexRoutineLengthChanged(routine);
        // These times exceed the shortened routine and are refused, so the lesson has to end
        // without a further accepted report.
        for (var elapsed = 63; elapsed < 66; elapsed++)
        {
            Seconds(1);
            link.OrvexTimeElapsedChanged(elapsed);
        }

        UntilState<PlayState>(10);
        var stored = Child.brushings.Single();
        // The 62 s really brushed are not stored; both durations are the new routine.
        Assert.Equal((routine, routine), (stored.durationBrushing, stored.durationRoutine));
        Assert.Equal([$"{routine}"], announced);
    }

    // Lengthened or cut at 62 s, while brushing or in a pause: the lesson goes on from where it stood, at one pace, and ends
    // with the brush.
    [Theory]
    [InlineData(120, 240, false)]
    [InlineData(120, 240, true)]
    [InlineData(240, 120, false)]
    [InlineData(240, 120, true)]
    [InlineData(120, 64, false)]
    public void A_routine_changed_in_the_lesson_spreads_the_rest_of_it_over_the_rest_of_the_routine(
        int routine, int changed, bool paused)
    {
        var link = Modules.OrvexDeviceManager;
        var brush = BeginConnected(routine, elapsed: 60);
        Brush(brush, 2);
        if (paused)
        {
            link.OrvexHandleStateChanged(HandleState.StandBy);
            Seconds(1);
        }

        var stood = Player.completionPercentage;
        link.OrvexRoutineLengthChanged(changed);
        if (paused)
        {
            Seconds(3);
            // Exact equality: neither the new length nor the waiting may move the progress during
            // a pause.
            Assert.Equal(stood, Player.completionPercentage);
            link.OrvexHandleStateChanged(HandleState.Brushing);
        }

        // What is left of the script over what is left of the routine. Going from 120 to 240 s at
        // 62 s, that is 0.483 / 178, or about 0.0027 a second, a third of the pace before.
        var pace = (1 - stood) / (changed - 62);
        for (var last = stood; brush.TimeElapsed < changed - 1;)
        {
            Brush(brush, 1);
            var moved = Player.completionPercentage - last;
            // The wide band lets reports and frames fall unevenly but catches a jump or a
            // standstill.
            Assert.InRange(moved / pace, 0.5f, 2f);
            last = Player.completionPercentage;
        }

        // This second passes without a report: progress reaches the end by itself, but the state
        // stays brushing until the brush reports its last second.
        Seconds(1);
        Assert.Equal(1, Player.completionPercentage, tolerance: pace / 4);
        Assert.Equal(Player.brushingState, Player.State);
        brush.TimeElapsed++;
        UntilState<PlayState>(10);
        Assert.Equal(changed, Child.brushings.Single().durationRoutine);
    }

    // Such a brush sends no further time: it runs on past its last second, or its routine was cut before the lesson.
    [Theory]
    [InlineData(120, 120)]
    [InlineData(60, 60)]
    [InlineData(30, 60)]
    public void A_lesson_begun_on_a_routine_already_brushed_ends_completed_with_the_routine_stored(int routine, int elapsed)
    {
        List<string> announced = [];
        TivApplication.Events.onCompletedBrushingLesson += announced.Add;
        TivApplication.Events.onCompletedBrushing += announced.Add;

        BeginConnected(routine, elapsed);

        UntilState<PlayState>(10);
        var stored = Child.brushings.Single();
        // In the last row the brush reports 60 s on a routine of 30 s, and 30 is what counts.
        Assert.Equal((routine, routine), (stored.durationBrushing, stored.durationRoutine));
        Assert.Equal(["TivLesson1", $"{routine}"], announced);
    }

    [Fact]
    public void A_handle_that_is_already_running_has_its_teeth_cleaned_without_germs_or_lines()
    {
        BeginConnected(elapsed: 30);

        // 30 of 120 s is a quarter, and a quarter of the mouth's 60 surfaces is 15.
        Assert.Equal((0.25f, 15f), (Player.completionPercentage, Cleanliness().Sum()));
        Assert.Empty(Germs);
        Assert.False(Mouth.HavePlayedVO);
    }

    [Fact]
    public void A_report_from_the_past_holds_the_progress_still()
    {
        var brush = BeginConnected(elapsed: 60);
        brush.TimeElapsed = 10;
        Seconds(2);

        // Progress is not taken back to 10 / 120, nor does it run on from 60 / 120 during the two
        // seconds.
        Assert.Equal(0.5f, Player.completionPercentage);
    }

    [Fact]
    public void A_pause_freezes_the_lesson_and_its_sounds_come_back_as_they_were()
    {
        var brush = BeginConnected();
        Brush(brush, 4);
        // Both sources are fetched while they play, so the same objects can be compared after the
        // pause.
        var (music, line) =
            (SoundManager.Instance.GetSource(SoundID.musicBrushingTrack)!, SoundManager.Instance.GetSource(Mouth.LastPlayedVO)!);
        var (progress, musicAt, lineAt) = (Player.completionPercentage, music.Position, line.Position);

        brush.State = HandleState.StandBy;
        Seconds(5.5);
        Assert.Equal((progress, false, false), (Player.completionPercentage, music.IsPlaying, line.IsPlaying));
        // 5.5 s into the pause 54.5 s are left of a minute, shown without the fraction.
        Assert.Equal(":54", Player.pauseUI.pauseTimer.Text);

        brush.State = HandleState.Brushing;
        // No time passes between the change of state and these checks, so the sounds must resume
        // at once and from the positions noted before the pause.
        Assert.Equal((true, false, 0.5f), (music.IsPlaying, music.Loop, music.Volume));
        Assert.Equal((musicAt, lineAt, true), (music.Position, line.Position, line.IsPlaying));

        Brush(brush, 3);
        // Single also shows that resuming does not report a second start.
        var start = Assert.Single(Host.Analytics, report => report.StartsWith("brushingStart", StringComparison.Ordinal));
        Assert.Equal("""brushingStart {"brushType":"Tivora","brushingSessionId":"7"} True""", start);
    }

    [Theory]
    [InlineData(true, "BushingAbandonedBody")]
    [InlineData(false, "ConnectionLost")]
    public void An_abandoned_session_is_recorded_and_explained(bool charger, string message)
    {
        var brush = BeginConnected();
        Brush(brush, 14);
        // Putting the handle on its charger and losing the connection both abandon the session,
        // but each has its own message.
        if (charger)
            brush.State = HandleState.Charging;
        else
            Modules.OrvexDeviceManager.OnHandleDetached(brush.uuid);

        Assert.Equal(
            LanguageParser.Instance.GetLocalString(Enum.Parse<localStringID>(message)), SceneObjects.Popup.bodyLabel.Text);
        Assert.Equal(14, Child.brushings.Single().durationBrushing);
        Assert.True(UserStats.OfCurrentProfile().lastBrushingAbandoned);
        Seconds(3);
        Assert.Empty(Germs);
        // This child has no finished session, so the teeth end up dirty; the next test shows the
        // opposite.
        Assert.Equal(0, Cleanliness().Sum());
        Assert.IsType<PlayState>(Flow.CurrentState);
    }

    [Fact]
    public void Giving_up_leaves_the_teeth_clean_once_the_child_has_ever_finished()
    {
        // The earlier finished session is what lets the teeth come clean here although this one is
        // given up after 3 s.
        Child.brushings.Add(Read<ProfileBrushingData>(SessionJson("2027-02-28T19:00")));
        BeginManual();
        Seconds(3);
        Player.ChangeState(Player.endState);

        Assert.All(Cleanliness(), amount => Assert.Equal(1, amount));
    }

    [Fact]
    public void A_session_begun_during_the_praise_for_the_last_is_not_sent_home_by_it()
    {
        var brush = BeginConnected(elapsed: 119);
        // Takes the brush to 120 s and so into the praise, which the back key then interrupts.
        Brush(brush, 1);
        Send(Endpoints.BackButton, "OnAndroidBackButtonPressed");
        UntilState<PlayState>(1);
        // The same brush is still attached; left at 120 s it would complete the new session
        // immediately.
        brush.TimeElapsed = 0;
        BeginManual();
        // Longer than the praise and the way home take in the first test, so a leftover return
        // would have struck by now.
        Seconds(8);

        Assert.Equal(Player.brushingState, Player.State);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_back_key_in_a_session_sends_it_home_once(bool connected)
    {
        if (connected)
            Brush(BeginConnected(), 3);
        else
            BeginManual();
        Seconds(3);

        Send(Endpoints.BackButton, "OnAndroidBackButtonPressed");
        UntilState<PlayState>(2);
        Seconds(2);

        // A second request to go home would show up as an ignored transition in the log.
        Assert.DoesNotContain(Logged, entry => entry.Message.StartsWith("Ignoring state transition", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "brushHandle brushHead")]
    public void Only_a_connected_session_draws_the_brush(bool connected, string drawn)
    {
        if (connected)
            BeginConnected();
        else
            BeginManual();
        Seconds(3);

        var brush = Player.brushDisplay.Node;
        // The node stays active in both cases, because only its renderers are switched; a search
        // by active nodes would not tell the cases apart.
        Assert.True(brush.IsActiveInScene);
        Assert.Equal(drawn, string.Join(' ',
            brush.GetAllInChildren<MeshRenderer>().Where(part => part.Enabled).Select(part => part.Node.Name).Order()));
    }

    [Fact]
    public void The_screen_stays_awake_until_a_minute_after_the_session()
    {
        BeginManual();
        Seconds(3);
        // Without a brush the session keeps its own time over 120 s.
        Assert.Equal("1:57", Timer);
        Player.ChangeState(Player.endState);

        // 59 s and then 2 more put one check on either side of the minute.
        Seconds(59);
        Assert.True(Screen.KeepAwake);
        Seconds(2);
        Assert.False(Screen.KeepAwake);
    }
}
