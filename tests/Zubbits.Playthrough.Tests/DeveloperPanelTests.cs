/*
 * Drives the developer panel through play scripts, nearly all of which start with OpenPanel, and
 * checks what each key changes. The effect is read where it lands: on the screen, in the current
 * profile, in the log, or in the traced commands. Tests that listen to Log.Written subscribe only
 * around the tap they are about, so that messages from opening the panel are not counted.
 */
namespace Zubbits.Playthrough.Tests;

public sealed class DeveloperPanelTests : PlaythroughTest
{
    /// <summary>
    /// Once the condition holds, the script runs on for two more seconds, so a tool that fails
    /// shortly after it appears fails its case too.
    /// </summary>
    [Theory]
    [InlineData("DevSimulate", "visible HandleSimulatorUI")]
    [InlineData("DevJourney", "visible Journey")]
    [InlineData("DevDentist", "tappable StartDentist")]
    [InlineData("DevLanguage", "text Current Language: en_US")]
    [InlineData("DevClock", "visible DebugTimePanel")]
    [InlineData("DevFood", "visible GiveAward")]
    [InlineData("DevPetAchievement", "visible GiveAward")]
    [InlineData("DevAchievement", "log does not list achievements")]
    public void A_key_shows_its_tool(string key, string condition) =>
        Play($"{OpenPanel}\ntap {key}\nuntil {condition} within 2\nwait 2");

    [Fact]
    public void The_log_key_writes_the_current_profile_to_the_log()
    {
        Play(OpenPanel);
        List<string> written = [];
        void Note(LogEntry entry) => written.Add(entry.Message);
        Log.Written += Note;
        Play("tap DevLogProfile");
        Log.Written -= Note;

        // The expected text is made from the live profile after the tap, so it follows whatever
        // the part at home loads; the check for Mia's name proves that it is not an empty profile.
        var profile = Json.Write(ProfileManager.Instance.Current.CollectData());
        Assert.Contains("\"name\":\"Mia\"", profile);
        // Skipping to the notice and taking two lines demands that the profile comes directly
        // after it. Without a notice nothing is left, and the comparison fails.
        Assert.Equal([Notice, profile], written.SkipWhile(line => line != Notice).Take(2));
    }

    [Theory]
    [InlineData("DevEars", 4)]
    [InlineData("DevStreakFoods", 5)]
    [InlineData("DevTwoTones", 7)]
    [InlineData("DevHelmet", 1)]
    [InlineData("DevGlasses", 1)]
    [InlineData("DevStreakAward", 1)]
    public void A_key_gives_its_awards(string key, int count)
    {
        Play(OpenPanel);
        // Counted once the panel is open, because only the difference matters and the profile may
        // hold awards already.
        var before = ProfileManager.Instance.Current.awards.Count;
        Play($"tap {key}");
        Assert.Equal(before + count, ProfileManager.Instance.Current.awards.Count);
    }

    [Theory]
    [InlineData("DevToothpaste")]
    [InlineData("DevAllAwardsFast")]
    public void A_key_adds_thirty_sessions(string key)
    {
        Play($"{OpenPanel}\ntap DevHidePopup\ntap DevLesson3\ntap {key}");

        // The whole list is compared, so the profile must start without brushings, and each of the
        // thirty must carry the lesson that DevLesson3 picked.
        Assert.Equal(Enumerable.Repeat(3, 30),
            ProfileManager.Instance.Current.brushings.Select(session => session.lesson));
        // Other commands may be traced as well, but the thirty sessions must go out in a single
        // update, not one for each.
        Assert.Single(Traced("command"), "UpdateProfileBrushingSessions");
    }

    [Fact]
    public void Beside_a_real_handle_the_panel_offers_no_simulated_one() => Play("""
        debug
        include parts/at-home.play
        tap ShowTestUIButton
        expect tappable DevSimulate
        tap DevClose
        grant bluetooth
        brush wake
        until sound brushSfxPairingStinger
        tap ShowTestUIButton
        expect visible InterAppTestUI
        expect hidden DevSimulate
        expect hidden HandleSimulatorUI
        """);

    [Fact]
    public void Commands_go_both_ways_and_the_test_failure_reaches_the_log()
    {
        Play($"{OpenPanel}\ntap DevCommand\ntype 17\ntap DevSend");
        Assert.Equal("UpdateMusicStatus", Traced("command")[^1]);

        var fetches = 0;
        void Count(LogEntry entry) => fetches += entry.Message.EndsWith("- MusicStatus", StringComparison.Ordinal) ? 1 : 0;
        Log.Written += Count;
        Play("tap DevReceive");
        Log.Written -= Count;
        Assert.Equal(1, fetches);

        Assert.Contains("TEST Crash", Assert.Throws<PlaythroughException>(() => Play("tap DevThrow")).Message);
    }

    [Fact]
    public void Outside_debug_mode_neither_the_key_nor_the_message_opens_the_panel() => Play("""
        include parts/at-home.play
        key F12
        wait 0.1
        expect hidden InterAppTestUI
        send NativeCallReceiver RunTest
        expect hidden InterAppTestUI
        """);

    /// <summary>
    /// The order matters: F12 opens nothing until debug mode is on.
    /// </summary>
    const string OpenPanel = "debug\ninclude parts/at-home.play\nkey F12";
    const string Notice = "Profile editor not available in Koro Android. Profile printed in log";
}
