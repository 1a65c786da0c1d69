/*
 * Checks what passes between the game and its host: records, rewards, settings, languages and the
 * notices about storage. The base constructor has already brought Mia home, so each test starts
 * with her as the chosen child. Most tests change something through the game's own managers, then
 * play a script that asks for a profile, opens a screen or restarts, and read the result from the
 * host's family, the game's state or the database itself.
 */
using Zubbits.Host.Languages;
using Zubbits.Host.Store;
using Zubbits.Playthrough.Tests.Mishaps;
using static Zubbits.Bridge.InterAppApi;

namespace Zubbits.Playthrough.Tests.Host;

public sealed class GameLinkTests : HostTest
{
    [Theory]
    [InlineData("fresh profile")]
    [InlineData("child children/ava.json")]
    [InlineData("restart")]
    public void What_the_game_has_just_changed_is_stored_before_anything_else_happens(string next)
    {
        // Three changes of different kinds follow with no frame played between them, so none has
        // had time to be stored before the next step comes.
        var level = Modules.AwardManager.GetLevel(2)!.Uuid;
        Profiles.SendManualBrushingData(40);
        Profiles.SetLevelEarned(level);
        Modules.ZubbitManager.UpdateZubbitName("Sprout");

        if (next == "fresh profile")
        {
            ComeHome();
            Assert.Equal((level, 40), (Profiles.Current.level, Profiles.Current.totalBrushingDuration));
        }
        else
            Play(next);

        // Restarts even where the step before was a restart, so that the asserts see what was
        // stored and not what the game still remembered.
        Play("restart");
        Assert.Equal((level, 1, "Sprout"), (Mia.ToProfile().Text("level"), Mia.SessionRecords.Count, Mia.Pet!.Text("name")));
        // Ava's pet must keep its own name and not take the one given to Mia's. In the other two
        // cases Ava never joined the family, so the lookup gives null.
        Assert.Equal(next.Contains("ava") ? "Bubbles" : null, Host.Family.Find("ava")?.Pet!.Text("name"));
    }

    [Fact]
    public void A_pet_renamed_in_the_frame_of_a_reload_is_stored()
    {
        Modules.ZubbitManager.UpdateZubbitName("Sprout");
        // Follows the renaming with no script between, which puts both in one frame.
        Profiles.ResetPlaySession(cacheNativeData: true);
        Play("wait 3");

        Assert.Equal("Sprout", Mia.Pet!.Text("name"));
        // Looks in the database as well, since the host's copy in memory could be right while the
        // row is not.
        Assert.Contains("Sprout", (string)Sql("SELECT json FROM Pets WHERE child = 'mia'")!);
    }

    /// <summary>
    /// The last value is the time of the push in seconds, or null for none. Untouched, it comes at
    /// 5.3; a tap after one second brings it forward to 1.3.
    /// </summary>
    [Theory]
    [InlineData(120, false, false, 5.3)]
    [InlineData(120, true, false, 1.3)]
    [InlineData(120, false, true, null)]
    [InlineData(60, false, false, null)]
    public void The_sessions_are_pushed_once_after_the_journey_map_unless_the_game_will_look_again_itself(
        int brushed, bool touched, bool streakChanged, double? expected)
    {
        List<double> pushes = [];
        var start = Time.UnscaledNow;
        // Subscribes before the brushing is sent, so that no push is missed. The calls to ComeHome
        // add nothing to this list, as the rows that expect null show.
        Profiles.onReceivedProfileData += _ => pushes.Add(Time.UnscaledNow - start);

        Profiles.SendManualBrushingData(brushed);
        ComeHome();
        if (streakChanged)
        {
            Profiles.Current.LastStreakReward++;
            InterApp.SendNativeCommand(ApplicationCommand.UpdateProfile);
        }
        Play(touched ? "wait 1\ntap 50%,2%\nwait 10" : "wait 10");
        // Coming home again and waiting ten seconds more would bring out a second push, which the
        // count below would catch.
        ComeHome();
        Play("wait 10");

        Assert.Equal(expected == null ? 0 : 1, pushes.Count);
        Assert.All(pushes, time => Assert.Equal(expected!.Value, time, tolerance: 0.15));
    }

    [Fact]
    public void A_visit_to_the_dentist_is_rewarded_to_the_child_who_made_it_and_each_sibling_can_make_their_own()
    {
        Preferences.SetInt(PreferenceKeys.Dentist, 1);
        Play("child children/finn.json\ncollect");
        // The visit was noted while Mia was chosen, so Finn, who comes home next, must not get her
        // award.
        Assert.False(Host.Link.Chosen!.HasAward(AwardUuids.DentistVisited));

        Play("restart\nuntil tappable Child1\ntap Child1\ncollect");
        Assert.True(Mia.HasAward(AwardUuids.DentistVisited));

        Play("restart\nuntil tappable Child2\ntap Child2\ncollect");
        Assert.Equal(0, Preferences.GetInt(PreferenceKeys.Dentist));
    }

    [Fact]
    public void Closing_the_game_at_the_end_of_a_brushing_keeps_its_gift_for_that_child()
    {
        // The restart comes once the 120 seconds are stored but before anything is collected, so
        // the gift is still owed when another child comes home.
        Play("include parts/brush-manually.play\nhurry 119\nuntil stored 120\nrestart\nchild children/finn.json\ncollect");
        Assert.Equal(0, new Belongings(Host.Link.Chosen!).BrushingGifts);

        Play("restart\n" + Campaign.GoHome);
        Assert.Equal(1, new Belongings(Mia).BrushingGifts);
    }

    [Fact]
    public void A_reward_promised_in_the_settings_is_given_when_its_days_are_done()
    {
        Show(ApplicationCommand.ShowSettings);
        // The two taps on RewardDaysLess bring the goal down to one day, as the text expected next
        // shows.
        Play("tap RewardsTab\ntap AddReward\ntap Reward_story\ntap RewardDaysLess\ntap RewardDaysLess\ntap SaveReward");
        Play("expect text 0 of 1 full days\ntap CloseSettings");

        Profiles.SendManualBrushingData(120);
        Play("clock 2027-03-01T19:00");
        Profiles.SendManualBrushingData(120);
        // Asks for the profile only after both brushings, one before the clock is set to 19:00 and
        // one after.
        ComeHome();

        var reward = Assert.Single(Reward.Of(Mia));
        Assert.Equal(("An extra bedtime story", "story", true), (reward.Name, reward.Icon, reward.IsComplete));
    }

    [Fact]
    public void Switches_reach_the_game_at_once_and_after_a_restart()
    {
        Show(ApplicationCommand.ShowSettings);
        // An open host screen suspends the game, and closing it with Escape must set it running
        // again.
        Assert.Equal(SuspendKoroManager.SuspendStatus.Suspended, Modules.SuspendKoroManager.KoroSuspendStatus);
        Play("tap MusicSwitch\ntap BluetoothSwitch\nkey Escape\nwait 0.1");
        Assert.Equal(SuspendKoroManager.SuspendStatus.Running, Modules.SuspendKoroManager.KoroSuspendStatus);
        AssertHeard();

        Play("restart\nuntil visible Child1\nwait 0.1");
        AssertHeard();

        // Only the two switches tapped may have moved: music is now off and Bluetooth allowed,
        // while the sound effects, left alone, are still on.
        static void AssertHeard() => Assert.Equal((false, true, true),
            (SoundStatusManager.MusicEnabled, SoundStatusManager.SoundEffectsEnabled, Permissions.HasUserAuthorizedPermission()));
    }

    [Fact]
    public void A_failed_write_is_shown_to_the_parent_and_tried_again()
    {
        // Makes each insert into Sessions fail while the other tables can still be written.
        Sql("CREATE TRIGGER full BEFORE INSERT ON Sessions BEGIN SELECT RAISE(FAIL, 'disk full'); END");
        Profiles.SendManualBrushingData(40);
        ComeHome();
        // The game goes on showing the brushing although its row could not be written.
        Assert.Single(Profiles.Current.brushings);
        Assert.True(Preferences.GetInt(PreferenceKeys.DataSyncError) > 0);

        Show(ApplicationCommand.ShowDataSyncError);
        // The trigger is still in place, so saving again fails and the button has to stay.
        Play("tap SaveAgain\nexpect visible SaveAgain\ntap CloseNotice");
        Sql("DROP TRIGGER full");
        // Nothing is tapped after the trigger is dropped: the host has to try again by itself. The
        // single row below shows that the repeated tries did not store the brushing twice.
        Player.Until(() => Preferences.GetInt(PreferenceKeys.DataSyncError) == 0);
        Assert.Equal(1L, Sql("SELECT count(*) FROM Sessions"));
    }

    [Fact]
    public void The_parent_is_told_of_a_damaged_file_and_can_start_again()
    {
        Play("restart");
        File.WriteAllText(Path.Combine(Player.DataFolder, FamilyFile.Name), "This is no database, whatever its name says.");
        // No restart comes after the file is overwritten, so the damage has to be noticed while
        // the host runs, and Mia must still be there to play.
        Play("until text family.damaged-\ntap CloseNotice\nexpect text Mia\ntap Child1\nuntil state PlayState");
    }

    [Fact]
    public void The_dashboard_shows_the_child_and_leads_to_the_dentist_once_unlocked()
    {
        Show(ApplicationCommand.ShowKidsDashboard);
        Play("expect text Mia\nexpect hidden VisitDentist\ntap CloseDashboard\nchild children/ava.json\nwait 3");
        Show(ApplicationCommand.ShowKidsDashboard);
        Play("tap BadgesTab\ntap Badge1\nexpect text Little Sprout\ntap CloseNotice\ntap DaysTab");
        Assert.Contains(Scenes.FindAll<Engine.UI.Label>(), label => label.Text == "13 of 20 full days");
        Play("tap VisitDentist\nuntil log OnGlimmoAdventure=ShowGlimmoAdventure");
    }

    [Fact]
    public void Every_language_on_offer_reaches_game_and_host_and_outlasts_a_restart()
    {
        // English comes last, so that the way back to it is taken too.
        foreach (var pack in Enumerable.Reverse(LanguagePack.All))
        {
            Play($"restart\nuntil visible Child1\ntap PickerSettings\ntap LanguageTab\ntap {pack.Code}\nwait 0.5");
            Assert.NotNull(LanguageParser.Instance.CurrentLanguageBundle);

            Play("restart\nwait 0.5");
            // The first of each pair comes from the game and the second from the host, so a
            // language that reached only one of them fails.
            Assert.Equal((pack.Code, pack.Describe().Name),
                (LanguageParser.Instance.CurrentLanguage, HostStrings.Get("LanguageName")));
        }
    }

    [Fact]
    public void A_language_that_fails_to_load_is_not_kept()
    {
        Host.Language.Choose("xx_XX");
        Play("until text That language didn't load");
        Assert.Equal("en_US", Host.Family.Settings.Language);
    }

    object? Sql(string sql) => RawStore.Run(Player.DataFolder, sql);
}
