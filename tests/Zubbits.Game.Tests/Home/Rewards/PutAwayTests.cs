namespace Zubbits.Game.Tests.Home.Rewards;

/// <summary>What happens to an award on show when something takes the child's eyes off home.</summary>
public class PutAwayTests : RewardTest
{
    static Award Badge => Catalogue.otherAwards.First(award => award.Type == "achievement");

    [Fact]
    public void The_back_key_at_home_puts_the_award_away_until_the_game_is_uncovered()
    {
        ComeHome();
        Earn(Badge);
        Until(() => Queue.BadgeDisplay.showing);

        Send(Endpoints.BackButton, "OnAndroidBackButtonPressed");
        Assert.Contains(ApplicationCommand.ShowProfiles, Host.Commands);
        Modules.SuspendKoroManager.KoroSuspendStatus = SuspendKoroManager.SuspendStatus.Suspended;
        Seconds(1);
        Assert.False(Queue.BadgeDisplay.showing || InputLock.Active);

        // Nothing starts under the list, however long it stays.
        Queue.CheckForAwards();
        Seconds(10);
        Assert.Null(Queue.AwardOnShow);
        Assert.Empty(Notified);
        Assert.False(Child.awards.Single(entry => entry.award == Badge.Uuid).notified);

        Modules.SuspendKoroManager.KoroSuspendStatus = SuspendKoroManager.SuspendStatus.Running;
        Until(() => Queue.BadgeDisplay.showing);
        UntilAllShown();
        Assert.Equal([Badge.Name], Notified);
    }

    [Fact]
    public void A_parents_screen_that_is_closing_when_the_child_leaves_home_is_over_and_does_not_come_again()
    {
        ComeHome();
        var reward = Promise("complete");
        Queue.CheckForAwards();
        OpenGift();
        Until(() => Queue.ParentalAwardDisplay is { showing: true, buttons: [{ Interactable: true }, ..] });

        Queue.ParentalAwardDisplay.Hide();
        Seconds(0.1);
        Assert.True(Queue.ParentalAwardDisplay.IsClosing);
        Flow.QueueTransitionTo<GetReadyToBrushState>(TransitionDirection.Forward, TransitionOrder.ExitThenEnter);
        UntilState<GetReadyToBrushState>();
        Assert.False(Queue.ParentalAwardDisplay.showing || InputLock.Active);
        Assert.True(reward.notified);
        Assert.Equal(["Zoo"], Notified);

        Host.Records[ApplicationData.Profile] = Profiles.CollectProfileData();
        Flow.QueueTransitionTo<PlayState>(TransitionDirection.Reverse, TransitionOrder.ExitThenEnter);
        UntilState<PlayState>();
        Seconds(5);
        Assert.False(Queue.ParentalAwardDisplay.showing || Box.HoldsAward);
        Assert.Equal(["Zoo"], Notified);
    }
}
