namespace Zubbits.Game.Tests.Home.Rewards;

/// <summary>What happens to an award on show when something takes the child's eyes off home.</summary>
public class PutAwayTests : RewardTest
{
    static Award Badge => Catalogue.otherAwards.First(award => award.Type == "achievement");

    /// <summary>The ways home asks for a screen of the host, and the screen that the host brings by itself.</summary>
    public static TheoryData<string> Covers => ["back key", "settings", "dashboard", "sync error", "host"];

    [Theory]
    [MemberData(nameof(Covers))]
    public void A_screen_of_the_host_puts_the_award_away_until_the_game_is_uncovered(string cover)
    {
        ComeHome();
        Earn(Badge);
        Until(() => Queue.BadgeDisplay.showing);

        // The host's word that it covers the game comes frames after an ask, and the badge is gone before that.
        if (Ask(cover) is { } command)
        {
            Assert.Contains(command, Host.Commands);
            Assert.False(Queue.BadgeDisplay.showing || InputLock.Active);
            Seconds(1);
        }

        Modules.SuspendKoroManager.KoroSuspendStatus = SuspendKoroManager.SuspendStatus.Suspended;
        Seconds(1);
        Assert.False(Queue.BadgeDisplay.showing || InputLock.Active);

        // Nothing starts under the screen, however long it stays.
        Queue.CheckForAwards();
        Seconds(10);
        Assert.Null(Queue.AwardOnShow);
        Assert.Empty(Notified);
        Assert.False(Child.awards.Single(entry => entry.award == Badge.Uuid).notified);

        // Closed again, as the settings are, or the list by the back key, without a child chosen.
        Modules.SuspendKoroManager.KoroSuspendStatus = SuspendKoroManager.SuspendStatus.Running;
        Until(() => Queue.BadgeDisplay.showing);
        UntilAllShown();
        Assert.Equal([Badge.Name], Notified);
    }

    [Theory]
    [InlineData("brush")]
    [InlineData("back key")]
    public void A_badge_that_is_leaving_when_home_is_left_or_covered_is_over_and_does_not_come_again(string exit)
    {
        ComeHome();
        Earn(Badge);
        Until(() => Queue.BadgeDisplay.IsClosing);

        if (exit == "brush")
        {
            Flow.QueueTransitionTo<GetReadyToBrushState>(TransitionDirection.Forward, TransitionOrder.ExitThenEnter);
            UntilState<GetReadyToBrushState>();
        }
        else
        {
            Ask(exit);
            Modules.SuspendKoroManager.KoroSuspendStatus = SuspendKoroManager.SuspendStatus.Suspended;
        }

        Seconds(0.1);
        Assert.False(Queue.BadgeDisplay.showing || InputLock.Active);
        Assert.Equal([Badge.Name], Notified);
        Assert.True(Child.awards.Single(entry => entry.award == Badge.Uuid).notified);

        if (exit == "brush")
        {
            Host.Records[ApplicationData.Profile] = Profiles.CollectProfileData();
            Flow.QueueTransitionTo<PlayState>(TransitionDirection.Reverse, TransitionOrder.ExitThenEnter);
            UntilState<PlayState>();
        }
        else
        {
            Modules.SuspendKoroManager.KoroSuspendStatus = SuspendKoroManager.SuspendStatus.Running;
        }

        Seconds(6);
        Assert.False(Queue.BadgeDisplay.showing);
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

    /// <summary>Taps what brings the screen, and says which it asks for; the host brings its own unasked.</summary>
    ApplicationCommand? Ask(string cover)
    {
        switch (cover)
        {
            case "back key":
                Send(Endpoints.BackButton, "OnAndroidBackButtonPressed");
                return ApplicationCommand.ShowProfiles;
            case "settings":
                SceneObjects.SettingsButtonController.SettingsButtonPressed();
                return ApplicationCommand.ShowSettings;
            case "dashboard":
                SceneObjects.HabitatButtonController.MyDashboardButtonPressed();
                return ApplicationCommand.ShowKidsDashboard;
            case "sync error":
                SceneObjects.SettingsButtonController.DataSyncErrorPressed();
                return ApplicationCommand.ShowDataSyncError;
            default:
                return null;
        }
    }
}
