/*
 * Checks the home screen's streak display: the text that counts down to the next gift, the
 * count-up from the last rewarded streak to the current one, the gift for passing a fortnight, and
 * the level indicator. Most of it runs through ComeHomeWith, which supplies both streak numbers
 * before the home screen opens, after which time is run on until the presentation is over.
 */
namespace Zubbits.Game.Tests.Home;

public sealed class StreakTests : HomeTest
{
    /// <summary>
    /// An award that the catalogue does not know yields null and is not counted.
    /// </summary>
    static int StreakGifts => Child.awards.Count(entry => Catalogue.GetAwardByUuid(entry.award)?.AwardRank == 1);

    /// <summary>
    /// The number is 14 less the remainder of the streak by 14: 27 leaves 13, so 1 day, and 14
    /// leaves 0, so a full 14. A text without XX gets the number in front, and the Chinese one
    /// gains a space behind it.
    /// </summary>
    [Theory]
    [InlineData(0, "XX more for a gift", "en_US", "14 more for a gift")]
    [InlineData(27, "Noch XX Tage", "de_DE", "Noch 1 Tage")]
    [InlineData(14, "more", "en_US", "14 more")]
    [InlineData(5, "还有 XX天", "zh_CN", "还有 9 天")]
    public void The_description_counts_the_days_to_the_next_gift(int streak, string text, string language, string shown) =>
        Assert.Equal(shown, Streaks.Describe(streak, text, language));

    /// <summary>
    /// A gift depends on whether a multiple of 14 was passed since the last reward. From 13 to 28
    /// passes two of them and still gives one gift.
    /// </summary>
    [Theory]
    [InlineData(13, 14, 1, "14 more for a gift")]
    [InlineData(13, 28, 1, "14 more for a gift")]
    [InlineData(14, 15, 0, "13 more for a gift")]
    [InlineData(14, 14, 0, "14 more for a gift")]
    [InlineData(20, 0, 0, "14 more for a gift")]
    public void The_check_counts_up_and_gives_one_gift_for_passing_a_fortnight(int before, int streak, int gifts, string left)
    {
        ComeHomeWith(before, streak);
        Seconds(5);

        Assert.Equal((gifts, gifts == 1), (StreakGifts, Hud.StreakAwardDialog.Active));
        Assert.Equal(($"{streak}", left), (Hud.StreakLabel.Text, Hud.StreakDescription.Text));
        Assert.Equal(streak, Child.LastStreakReward);
        Assert.Equal(gifts == 1, ProfileManager.CheckForStreakAwards);
    }

    [Fact]
    public void A_gift_whose_check_was_cut_short_is_given_once_on_coming_home_and_waits_for_its_dialog()
    {
        // The flag is what an interrupted check leaves behind. Going from 14 to 28 also earns a
        // gift by itself, so a count of one shows that the two causes do not add up.
        Preferences.SetInt(PreferenceKeys.CheckForStreakAwards, 1);

        ComeHomeWith(before: 14, streak: 28);
        Assert.True(Hud.StreakAwardDialog.Active);
        Seconds(5);

        Assert.Equal((1, 28), (StreakGifts, Child.LastStreakReward));
        Assert.False(InputLock.Active);
    }

    [Fact]
    public void A_count_up_put_away_after_its_number_changed_counts_up_again_from_the_number_that_the_child_saw()
    {
        ComeHomeWith(before: 11, streak: 12);
        // Stops in the short span where the label has changed but the presentation still runs,
        // since that is when the interruption matters.
        Until(() => Hud.StreakLabel.Text == "12");
        Assert.True(Hud.IsPresenting);

        SceneObjects.SettingsButtonController.SettingsButtonPressed();
        Modules.SuspendKoroManager.KoroSuspendStatus = SuspendKoroManager.SuspendStatus.Suspended;
        Seconds(1);
        Modules.SuspendKoroManager.KoroSuspendStatus = SuspendKoroManager.SuspendStatus.Running;
        Until(() => Hud.IsPresenting);
        Assert.Equal("11", Hud.StreakLabel.Text);

        Seconds(5);
        Assert.Equal(("12", 12), (Hud.StreakLabel.Text, Child.LastStreakReward));
    }

    /// <summary>
    /// The run starts at position 0, so 0, 1, 3 leads to 2. Holding nothing leads to 1, not 0, and
    /// holding 0 to 6 stays at 6.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 1)]
    [InlineData(new[] { 0, 1, 3 }, 2)]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6 }, 6)]
    public void The_indicator_shows_the_way_to_the_level_after_the_unbroken_run_of_those_held(int[] held, int next)
    {
        GoHome();
        foreach (var position in held)
            Child.AddAward(Catalogue.GetLevel(position));

        Hud.UpdateLevelIndicator(new() { numFullDayBrushes = 2 });

        var level = Catalogue.GetLevel(next);
        Assert.Equal(level.Name, Hud.LevelTitleLabel.Text);
        // Two full days fill 2 x 70 / value of a bar that is 70 wide at most, so a level worth 4
        // would show 35.
        Assert.Equal(Math.Min(70, 140f / level.Value), Hud.XPFillBar.LocalScale.X, 3);
    }

    void ComeHomeWith(int before, int streak) =>
        GoHome(Traits($""" "tivBrusher":true,"lastStreakReward":{before} """) + "," + SummaryJson(streak));
}
