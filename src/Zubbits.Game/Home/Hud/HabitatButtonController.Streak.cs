/*
 * Shows the brushing streak and animates it when it has changed. CompletedBrushing asks for a
 * check, and the award check then raises the event that runs OnCheckStreakRewards. That method
 * compares the current streak with the number last shown, queues the count-up and records the new
 * value. Every path through it must end in ResumeAwards or AwardStreak, because the general award
 * check waits to be taken up again through RecheckAwards.
 */
using System.Globalization;
using static Norvell.Tivora.Zubbits.QelAnimManager;

namespace Norvell.Tivora.Zubbits;

// The streak counter, and the check that counts it up after a brushing.
sealed partial class HabitatButtonController
{
    /// <summary>Where the counter and its number come to rest after counting up.</summary>
    public static readonly Vector2 StreakCounterRest = new(28, 0), StreakLabelRest = new(-1.939514f, -28);

    /// <summary>
    /// Shared by the counter's wait and the rewording, so that they stay in step.
    /// </summary>
    const float CountUpTime = 2.25f;

    public required UiNode StreakCounter { get; init; }
    public required Label StreakLabel { get; init; }
    public required Label StreakTitle { get; init; }
    public required Label StreakDescription { get; init; }
    public required Node StreakBubble { get; init; }

    public void UpdateStreakCounterDisplay(BrushingSessionTotals totals)
    {
        var streak = totals.currentRewardStreak;
        (StreakLabel.Text, StreakDescription.Text, StreakTitle.Text) = (Digits(streak), DaysLeft(streak), StreakTitleFor(streak));
    }

    public void CompletedBrushing(string text)
    {
        Log.Info("Habitat::CompletedBrushing");
        // The flag serves this run of the game; the preference outlives it and lets
        // CatchUpOnStreakAward notice a check that never ran.
        ProfileManager.CheckForStreakAwards = true;
        Preferences.SetInt(PreferenceKeys.CheckForStreakAwards, 1);
        MarkStreaksIntroduced();
    }

    /// <summary>Takes over from the award check, and hands back to it once the counter has had its turn.</summary>
    public void OnCheckStreakRewards()
    {
        Log.Info($"Habitat::OnCheckStreakRewards  IsTivUser[{Profile.IsTivUser}]");
        SavePreference(PreferenceKeys.CheckForStreakAwards, 0);
        HasStreakAward = false;
        if (!Profile.IsTivUser)
        {
            ResumeAwards();
            return;
        }

        // The totals that the bar was last drawn from are those from before the brushing.
        UpdateLevelIndicator(Totals);
        var (recorded, streak) = (Profile.LastStreakReward, Totals.currentRewardStreak);
        // The count-up starts from what the child last saw, while recording and the gift go by the
        // recorded streak. If a count-up from 4 to 5 is put away, recorded is already 5 next time
        // but before is 4 again, so it replays without being recorded twice.
        var before = TakeUnseenCountUp() ?? recorded;
        Log.Info($"Habitat::OnCheckStreakRewards StreakBefore [{before}] StreakAfter [{streak}]");
        StreakTitle.Text = StreakTitleFor(streak);
        // A lower streak is a change too: going from 4 to 0 runs the animation and records 0.
        if (streak == before)
        {
            Log.Info("Habitat::OnCheckStreakRewards we didn't change,");
            ShowIndicators(true);
            StreakLabel.Text = Digits(streak);
            ResumeAwards();
            return;
        }

        Log.Info("Habitat::OnCheckStreakRewards Queuing streak counter animation");
        // Stored one higher because 0 means that nothing is pending: 4 is kept as 5 and read back
        // as 4.
        KeepCountUpUntilSeen(before);

        // After a count-up that was put away, or a reload, the counter may already show the new streak.
        (StreakLabel.Text, StreakDescription.Text) = (Digits(before), DaysLeft(before));
        CountUpTo(streak);
        if (streak != recorded)
            RecordStreak(streak);
        WaitFor(StreakCounter, 1);
        // Sits at the end of the counter's queue. PutAway stops that queue, so an interrupted
        // count-up keeps its preference and comes again.
        Callback(StreakCounter, () => SavePreference(PreferenceKeys.UnseenCountUp, 0));
        if (Streaks.EarnsGift(recorded, streak))
        {
            AwardStreak();
            return;
        }

        Log.Info("Habitat::OnCheckStreakRewards No streak challenge awards, rejoin main awards");
        // Uses the counter's queue as well, so other awards wait until the count-up has finished.
        Callback(StreakCounter, ResumeAwards);
    }

    public void RecheckAwards()
    {
        Log.Info("HabitatButtonController::RecheckAwards");
        ProfileManager.CheckForStreakAwards = false;
        SceneObjects.RewardDisplayController.CheckForAwards();
    }

    static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    static string DaysLeft(int streak) => Streaks.Describe(
        streak, LanguageParser.Instance.GetLocalString(localStringID.XMoreForAGift), LanguageParser.Instance.CurrentLanguage);

    static string StreakTitleFor(int streak) => LanguageParser.Instance.GetLocalString(
        streak == 0 ? localStringID.NewStreakChallengeTitle : localStringID.StreakChallengeTitle);

    static void RecordStreak(int streak)
    {
        // Set before the command goes out, so that the profile already holds the new streak by
        // then.
        Profile.LastStreakReward = streak;
        InterApp.SendNativeCommand(ApplicationCommand.UpdateProfile);
    }

    void CountUpTo(int streak)
    {
        WaitFor(StreakCounter, 0.3f);
        MakeVisible(StreakCounter, true);
        WaitFor(StreakCounter, CountUpTime);
        Jolt(StreakCounter);
        MoveTo(StreakCounter, new(StreakCounterRest, 0), 0.3f, EaseFunctions.CubicEaseIn, Space.World);
        // The lock is read when this is queued, not when the action runs.
        MakeVisible(LevelIndicatorRoot, !IsLockedForLevelIndicatorRoot);

        var number = StreakLabel.Node;
        WaitFor(number, 1.75f);
        // The number swells to six times its size at 1.75 seconds, changes its text while large
        // and is back to size at 1.75 + 0.01 + 0.5 = 2.26, just after the words change at 2.25.
        ScaleTo(number, number.LocalScale * 6, 0.01f, EaseFunctions.CubicEaseInOut);
        ChangeText(number, StreakLabel, Digits(streak));
        // The argument is evaluated now, before any queued scaling has run, so it is the size to
        // return to and not the enlarged one.
        ScaleTo(number, number.LocalScale, 0.5f, EaseFunctions.CubicEaseIn);
        Jolt(number);
        WaitFor(number, 0.33f);
        MoveTo(number, new(StreakLabelRest, 0), 0.3f, EaseFunctions.CubicEaseIn, Space.World);

        Reword(StreakDescription, DaysLeft(streak));
        Reword(StreakTitle, LanguageParser.Instance.GetLocalString(localStringID.StreakChallengeTitle));

        static void Jolt(Node node) => Shake(node, new(5, 5, 0), 0.01f, 0.3f);

        static void Reword(Label label, string text)
        {
            WaitFor(label.Node, CountUpTime);
            ChangeText(label.Node, label, text);
        }
    }
}
