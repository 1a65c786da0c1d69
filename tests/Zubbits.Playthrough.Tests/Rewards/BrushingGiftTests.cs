/*
 * Follows the gift of food or dye that a brushing brings, from the return home until it is in the
 * inventory. The tests brush with the helpers of RewardJourneyTest, let SeeEverything open what
 * comes, and use Reopen to restart the game and find out what it remembered.
 */
namespace Zubbits.Playthrough.Tests.Rewards;

public class BrushingGiftTests : RewardJourneyTest
{
    [Theory]
    [InlineData("at-home", false)]
    [InlineData("ava-at-home", true)]
    public void The_gift_arrives_on_the_same_return_home_after_the_map(string start, bool connected)
    {
        Play($"include parts/{start}.play");

        Brush(connected);
        var seen = SeeEverything();

        Assert.Equal(JourneyMap, seen[0]);
        Assert.Single(seen.OfType<Award>(), award => award is Food or Dye);
        Reopen();
        Assert.Empty(SeeEverything());
    }

    [Fact]
    public void A_full_day_is_counted_up_after_the_map_and_before_the_gift_and_moves_the_level_bar()
    {
        Play("include parts/ava-at-home.play");
        Brush(connected: true);
        SeeEverything();
        Play("brush away\nclock 2027-03-01T19:00\nwait 2");
        var home = SceneObjects.HabitatButtonController;
        // Read before the second brushing, since only the difference shows that the bar moved.
        var fill = home.XPFillBar.LocalScale.X;

        Brush(connected: true);
        Play("until visible Journey\nuntil hidden Journey\nwait 1\nexpect visible StreakCounter");
        Assert.Equal("12", home.StreakLabel.Text);
        Assert.NotEqual(fill, home.XPFillBar.LocalScale.X);

        Play("wait 2");
        Assert.Equal("13", home.StreakLabel.Text);
        Assert.Null(Queue.AwardOnShow);
        Assert.Single(SeeEverything().OfType<Award>(), award => award is Food or Dye);
    }

    [Theory]
    [InlineData(-1)] // unopened
    [InlineData(1)] // out of the box
    [InlineData(2.9)] // flying to its slot
    [InlineData(8)] // delivered
    public void Closing_the_game_around_a_gift_gives_it_exactly_once(double secondsAfterOpening)
    {
        Play("include parts/at-home.play");
        Brush(connected: false);
        Play("until tappable WelcomeSkip\nwait 3\nexpect hidden GiftboxModel\ntap WelcomeSkip\nuntil tappable GiftboxTarget");
        // Kept now, because the queue no longer shows the award once it is delivered.
        var gift = Queue.AwardOnShow!;
        if (secondsAfterOpening > 0)
        {
            Play("tap GiftboxTarget");
            Player.Wait(secondsAfterOpening);
        }

        var delivered = Queue.AwardOnShow == null;
        Reopen();
        var seen = SeeEverything();
        Reopen();

        // Only the row of 8 seconds has its gift delivered; at 2.9 it is still on show, so the
        // restart must present it again.
        Assert.Equal(secondsAfterOpening == 8, delivered);
        Assert.Equal(delivered ? [] : [gift.Uuid], seen.OfType<Award>().Select(award => award.Uuid));
        Assert.Empty(SeeEverything());
        // Holds in each row: a gift presented twice must still add its amount to the inventory
        // just once.
        Assert.Equal(gift.InventoryAwarded, Held(gift));
    }
}
