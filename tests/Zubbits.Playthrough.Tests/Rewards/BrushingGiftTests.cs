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

        Assert.Equal(secondsAfterOpening == 8, delivered);
        Assert.Equal(delivered ? [] : [gift.Uuid], seen.OfType<Award>().Select(award => award.Uuid));
        Assert.Empty(SeeEverything());
        Assert.Equal(gift.InventoryAwarded, Held(gift));
    }
}
