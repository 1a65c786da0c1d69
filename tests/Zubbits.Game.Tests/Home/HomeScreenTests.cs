/*
 * Checks the home screen: where the start button leads, what its label says, what happens on
 * coming home, and the pages of the quick guide. Each test calls GoHome first and then changes the
 * profile, the brush or the host's records. What the game looks at on entering the home screen
 * needs a Reenter after such a change. Taps go through the real buttons, and the tests wait for
 * the state or the animation that follows.
 */
namespace Zubbits.Game.Tests.Home;

public sealed class HomeScreenTests : HomeTest
{
    static OrvexDeviceManager Brushes => Modules.OrvexDeviceManager;

    /// <summary>
    /// An attached brush, or a child who does not use one, leads straight to brushing. A child who
    /// brushed with it last time but lacks the permissions is sent to the settings screen, even
    /// with the introduction turned off. Otherwise the chalkboard comes first unless it is turned
    /// off.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, false, false, "LocationSettingsState")]
    [InlineData(true, true, false, true, false, "LocationSettingsState")]
    [InlineData(true, true, true, false, false, "ChalkboardState")]
    [InlineData(true, false, false, false, false, "ChalkboardState")]
    [InlineData(true, true, true, true, false, "GetReadyToBrushState")]
    [InlineData(true, true, false, false, true, "GetReadyToBrushState")]
    [InlineData(false, false, false, false, false, "GetReadyToBrushState")]
    public void The_start_button_leads_to_the_screen_that_the_child_needs_next(
        bool tivUser, bool tivLastTime, bool permitted, bool introOff, bool attached, string state)
    {
        GoHome();
        if (attached)
            Brushes.SimulateAttachedToDevice();
        if (permitted)
            Host.GrantBluetooth();
        (Child.IsTivUser, Child.DidBrushWithTivLastTime, Child.IsChalkboardTipDisabled) = (tivUser, tivLastTime, introOff);

        Tap(Hud.startBrushingButton.Node);
        Until(() => Flow.CurrentState is not PlayState);

        Assert.Equal(state, Flow.CurrentState!.GetType().Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Switching_the_brush_on_starts_brushing_except_during_the_quick_guide(bool guiding)
    {
        GoHome();
        ProfileManager.DoingQuickApp = guiding;
        Brushes.SimulateAttachedToDevice();

        Brushes.AttachedDevice!.State = OrvexDevice.HandleState.Brushing;

        // Read without running a frame: the brush's change of state must leave the home screen at
        // once, or not at all while the guide runs.
        Assert.Equal(guiding, PlayState.IsSettled);
    }

    [Fact]
    public void The_start_button_offers_to_go_on_with_a_routine_until_the_brush_is_lost()
    {
        GoHome();
        Brushes.SimulateAttachedToDevice();
        Brushes.AttachedDevice!.TimeElapsed = 40;
        Hud.UpdateBrushingLabel();
        Assert.Equal("Keep brushing", Hud.startBrushingLabel.Text);

        // The label is not refreshed by hand this time; losing the brush has to do it.
        Brushes.SimulateDetachedFromDevice();

        Assert.Equal("Start brushing", Hud.startBrushingLabel.Text);
    }

    [Fact]
    public void The_dentist_s_award_is_given_once_after_the_visit()
    {
        Preferences.SetInt(PreferenceKeys.Dentist, 1);
        GoHome(Traits() + "," + Holding(AwardUuids.DentistUnlocked));
        // Enters the home screen a second time, where an award given on each visit would show up
        // as a duplicate.
        Reenter();

        Assert.Single(Child.awards, entry => entry.award == AwardUuids.DentistVisited);
        Assert.False(SceneObjects.DentistUnlockedNotification.Active);
    }

    [Fact]
    public void Coming_home_drops_stale_locks_and_fetches_the_sync_state()
    {
        GoHome();
        InputLock.Add(InputLockCause.General);
        // Changed after GoHome, so the error can appear only if coming home fetches the state
        // again.
        Host.Records[ApplicationData.DataSyncErrorState] = "3";

        Reenter();

        Assert.False(InputLock.Active);
        Assert.True(SceneObjects.DataSyncError.Active);
    }

    [Fact]
    public void The_mute_switch_shows_and_hides_its_popup()
    {
        GoHome();
        // Capitals and a trailing space are accepted. "maybe" arrives while the popup is up, so it
        // shows that unreadable text does not hide it.
        foreach (var (text, shown) in ((string, bool)[])[("TRUE ", true), ("maybe", true), ("false", false)])
        {
            Send("PlayState", "OnMuteToggled", text);
            Seconds(1);
            Assert.Equal(shown, SceneObjects.MuteSwitchPopup.IsShown);
        }
    }

    [Fact]
    public void However_fast_the_quick_guide_is_tapped_through_its_last_page_comes_up_alone()
    {
        GoHome();
        ProfileManager.DoingQuickApp = true;
        // The guide's first page is set up on entering the home screen, so the flag alone would
        // not bring it up.
        Reenter();
        Assert.Equal("01/", Hud.PageNumberLabel.Text);

        while (!Hud.QuickAppAfter.Active)
        {
            Tap(Hud.NextPageButton.Node);
            // Taps ten times a second, so that pages change while earlier animations may still be
            // running.
            Seconds(0.1);
        }

        // Gives late animations time to end; one that switched an earlier page's node back on
        // would be caught below.
        Seconds(2);
        Node[] earlier = [Hud.QuickAppBefore, Hud.BlackOut.Node, Hud.BlackOut2.Node, Hud.Bubble1, Hud.Bubble6, Hud.FakeTrayIcon];
        Assert.DoesNotContain(earlier, node => node.Active);
    }

    [Theory]
    [InlineData(844, 390, 6.1f)]
    [InlineData(1024, 768, 8.9f)]
    [InlineData(1280, 800, 12.4f)]
    public void The_quick_guides_bubbles_keep_clear_of_the_developers_opener(int width, int height, float inches)
    {
        // The density is the diagonal in pixels over that in inches: 844 by 390 at 6.1 inches
        // gives about 152 dots an inch.
        Screen.Resize(width, height, float.Hypot(width, height) / inches);
        GoHome(debug: true);
        ProfileManager.DoingQuickApp = true;
        Reenter();
        var opener = ((UiNode)Scenes.Find("ShowTestUIButton")!).ScreenRect;
        // The opener's rectangle, widened by 4 on each side.
        var clear = new Rect(opener.Min - new Vector2(4), opener.Max + new Vector2(4));

        List<string> seen = [];
        while (!Hud.QuickAppAfter.Active)
        {
            Tap(Hud.NextPageButton.Node);
            Seconds(1.5);
            foreach (var bubble in new[] { Hud.Bubble1, Hud.Bubble2, Hud.Bubble3, Hud.Bubble4, Hud.Bubble5, Hud.Bubble6 }
                .Where(bubble => bubble.IsActiveInScene).Cast<UiNode>())
            {
                seen.Add(bubble.Name);
                Assert.False(bubble.ScreenRect.Overlaps(clear), $"{bubble.Name} {bubble.ScreenRect} {opener}");
            }
        }

        // Shows that the loop really met each bubble, in order and on one page only; a bubble that
        // stayed up for a second page would be listed twice.
        Assert.Equal(["Bubble1", "Bubble2", "Bubble3", "Bubble4", "Bubble5", "Bubble6"], seen);
    }
}
