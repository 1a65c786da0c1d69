/*
 * Covers how the catalogue turns brushing totals, finished sessions, clothing changes and parents'
 * goals into awards. Tests prepare a child's data, raise an event or evaluate directly, and then
 * read what AwardEarned announced and what the profile recorded.
 */
namespace Zubbits.Game.Tests.Awards;

public sealed class AwardEngineTests : ChildTest
{
    /// <summary>
    /// The limit is exclusive: 3600 seconds give nothing and 3601 give the award.
    /// </summary>
    [Theory]
    [InlineData(3600, 0)]
    [InlineData(3601, 1)]
    public void The_total_time_award_needs_more_than_its_seconds_and_is_collected_once(int seconds, int collected)
    {
        StartGame();
        var child = new Profile { IsTivUser = true };
        child.brushingSummary.tvk.numSecondsBrushing = seconds;

        Assert.Equal(collected, Catalogue.CollectAwardsForProfile(child, false).Count(award => award.Criteria == "total-time"));
    }

    [Fact]
    public void Several_sessions_before_a_fresh_profile_bring_one_gift_even_without_the_connected_brush()
    {
        StartWith(ChildJson(SummaryJson(30)));
        List<Award> given = [];
        Catalogue.AwardEarned += given.Add;
        TivApplication.Events.onCompletedBrushing!("120");
        TivApplication.Events.onCompletedBrushing!("120");
        Assert.Empty(given);

        // Finished sessions only mark that a gift is due; the profile update hands it out. Two
        // sessions and two updates must still yield a single gift, announced as a ConsumableEarned
        // followed by the item.
        Profiles.UpdateProfileDataFromNative(null);
        Profiles.UpdateProfileDataFromNative(null);
        Settle();

        Assert.Collection(given, gift => Assert.IsType<ConsumableEarned>(gift), item => Assert.True(item is Food or Dye));
    }

    [Fact]
    public void Dressing_up_is_counted_in_total_and_by_item()
    {
        StartWith();
        Child.IsTivUser = true;

        // Ten changes alternate between two items, giving ten uses but only two distinct
        // wearables. That earns the award for use and not the one for variety.
        for (var i = 0; i < 10; i++)
            TivApplication.Events.onChangedWearable!(Catalogue.wearables[i % 2]);

        var stats = UserStats.OfCurrentProfile();
        Assert.Equal((10, 2), (stats.wearableUseCount, stats.wearablesWorn.Count));
        var criteria = Child.awards.Select(entry => Catalogue.GetAwardByUuid(entry.award)!.Criteria);
        Assert.Equal(["wearable-use-count"], criteria.Where(text => text != "milestone"));
        Assert.Equal([ApplicationCommand.UpdateProfileAwards, ApplicationCommand.UpdateProfileParentAwards], Host.Commands[^2..]);
    }

    /// <summary>
    /// A percentage that ends in a half goes to the even number: 1 of 8 is 12.5 and becomes 12, 3
    /// of 8 is 37.5 and becomes 38. A milestone of zero is complete at once, and an inactive entry
    /// keeps its old 5 percent even with 9 of 8 days.
    /// </summary>
    [Theory]
    [InlineData(8, "active", 1, 12, "active")]
    [InlineData(8, "active", 3, 38, "active")]
    [InlineData(8, "active", 8, 100, "complete")]
    [InlineData(0, "active", 0, 100, "complete")]
    [InlineData(8, "inactive", 9, 5, "inactive")]
    public void A_parents_reward_follows_the_full_days_with_any_brush(
        int milestone, string state, int days, int percent, string after)
    {
        StartWith();
        var entry = new ProfileParentalAwardData { uuid = "p", milestone = milestone, state = state, percentComplete = 5 };
        Child.parentalAwards.Add(entry);
        Child.brushingSummary.all.numFullDayBrushes = days;
        var given = 0;
        Catalogue.AwardEarned += _ => given++;

        // The second evaluation proves that a completed reward is not announced again.
        Catalogue.EvaluateAwards(false);
        Catalogue.EvaluateAwards(false);

        Assert.Equal((percent, after, after == "complete" ? 1 : 0), (entry.percentComplete, entry.state, given));
        Assert.Empty(Child.awards);
    }

    [Fact]
    public void With_popups_hidden_an_item_goes_straight_into_the_inventory_unrecorded()
    {
        StartWith();
        Catalogue.HidePopup = true;

        Catalogue.GiveReward(Catalogue.GetRandomStreakAward());

        Assert.Equal(10, Assert.Single(Modules.Inventory.FoodList).Count);
        Assert.Empty(Child.awards);
    }
}
