/*
 * Checks the two screens that present an award, the badge and the parent's award: how they are
 * dressed, how they cope with a missing picture, and when they report themselves done. Most steps
 * go through the queue, so that the input lock and Notified can be checked along with the screen;
 * the missing pictures are shown on the screens directly. An award counts as presented when its
 * screen has closed, not when it opens.
 */
namespace Zubbits.Game.Tests.Home.Rewards;

public class RewardScreenTests : RewardTest
{
    [Theory]
    [InlineData("level", false)]
    [InlineData("zubbit-achievement", true)]
    public void A_badge_is_dressed_by_its_kind_and_closes_a_second_after_its_outro(string type, bool petStyle)
    {
        ComeHome();
        var (screen, award) = (Queue.BadgeDisplay, Catalogue.otherAwards.First(each => each.Type == type));
        var style = petStyle ? screen.glimmoAppearance : screen.normalAppearance;

        Earn(award);
        Assert.Equal((award.Name, award.Description), (screen.nameText.Text, screen.descText.Text));
        Assert.Same(style.seal, screen.seal.Sprite);
        Assert.All(screen.ribbonParts, part => Assert.Equal(style.ribbonColor, part.Color));
        Assert.True(screen.badge.Enabled);
        // The name has two labels, and exactly one of them may be enabled.
        Assert.NotEqual(screen.nameText.Enabled, screen.nameText_Phone.Enabled);

        Until(() => SoundManager.Instance.IsPlaying(SoundID.habitatSfxAchievementOutro));
        // Brackets the second after the outro sound: at 0.9 nothing has been reported, and at 1.1
        // the award has.
        Seconds(0.9);
        Assert.Empty(Notified);
        Seconds(0.2);
        Assert.Equal([award.Name], Notified);
        Assert.NotSame(screen.canvas, CanvasStack.Peek());
    }

    [Fact]
    public void A_missing_picture_is_left_out_and_the_presentation_goes_on()
    {
        ComeHome();

        Queue.BadgeDisplay.Show(new() { Uuid = "u", Badge = "nothing" }, null);
        Queue.ParentalAwardDisplay.Show(Promise("complete", icon: "nothing"), null);

        Assert.False(Queue.BadgeDisplay.badge.Enabled || Queue.ParentalAwardDisplay.icon.Enabled);
        Assert.True(Queue.BadgeDisplay.showing && Queue.ParentalAwardDisplay.showing);
        AssertLogged(LogLevel.Warning, "Failed to load badge image nothing@2x for award u");
        AssertLogged(LogLevel.Warning, "Failed to load parental award image at Badges/Parental/nothing@2x");
    }

    [Fact]
    public void A_completed_promise_comes_out_of_a_box_and_holds_the_lock_until_its_screen_is_closed()
    {
        ComeHome();
        var screen = Queue.ParentalAwardDisplay;
        Promise("active");
        Promise("complete", notified: true);
        // Of the three promises just this one is due. The first is still active and the second has
        // been presented already, so neither may bring out a box.
        var due = Promise("complete");
        // Empties the record of commands, so that the checks below see just what this presentation
        // sends.
        Host.Commands.Clear();

        Queue.CheckForAwards();
        OpenGift();
        Until(() => screen.showing, 0.6);
        Assert.Equal(("Great job, Ada!", "You brushed for 30 full days!"), (screen.headerText.Text, screen.conditionText.Text));
        Assert.True(screen.icon.Enabled);
        Assert.IsType<PlayState>(Flow.CurrentState);

        Seconds(0.7);
        Tap(screen.buttons[0].Node);
        Seconds(2);
        // Tapping the first button does not close the screen, which stays up with its lock until
        // Hide is called.
        Assert.True(screen.showing && InputLock.Active);

        // Until the screen is closed it is not presented, so that a reload or a restart brings it back.
        Assert.False(due.notified);
        Assert.DoesNotContain(ApplicationCommand.UpdateProfileParentAwards, Host.Commands);
        Assert.Empty(Notified);
        Tap(screen.buttons[0].Node);
        screen.Hide();
        Seconds(1);
        Assert.False(screen.showing || InputLock.Active);
        Assert.Equal(["Zoo"], Notified);
        Assert.True(due.notified);
        Assert.Contains(ApplicationCommand.UpdateProfileParentAwards, Host.Commands);
    }
}
