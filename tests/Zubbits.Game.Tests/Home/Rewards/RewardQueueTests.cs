/*
 * Checks the queue that presents awards at home: its order, its one-at-a-time rule, and that an
 * award is given once however its presentation is disturbed. A test comes home, adds awards with
 * Earn, which also starts a check, and then opens boxes or waits until AwardOnShow is null.
 * Notified lists what was presented and Held what the pet received, so the two together expose an
 * award that was lost or doubled. Several tests store the collected profile in Host.Records first,
 * because the game may read that record again later.
 */
using DisplayRecord = Norvell.Tivora.Zubbits.RewardDisplayController.DisplayRecord;

namespace Zubbits.Game.Tests.Home.Rewards;

public class RewardQueueTests : RewardTest
{
    static Award Badge => Catalogue.otherAwards.First(award => award.Type == "achievement");

    /// <summary>
    /// Gives the sign by which a test knows that a presentation has begun. A trick has no case of
    /// its own and falls to the last one, where any award on show will do.
    /// </summary>
    static bool OnShow(string presentation) => presentation switch
    {
        "gift box" or "parent's box" => Box.inputHandler.Enabled,
        "badge" => Queue.BadgeDisplay.showing,
        "parent's screen" => Queue.ParentalAwardDisplay.showing,
        _ => Queue.AwardOnShow != null,
    };

    [Theory]
    [InlineData("achievement/x/10 level/x/3 zubbit-achievement/milestone/5 trick/milestone/5 parental/x/1 food/x/0")]
    [InlineData("achievement/brushings/10 achievement/brushings/20 achievement/streak/2")]
    [InlineData("zubbit-achievement/dye-use-count/7 zubbit-achievement/milestone/5 food/x/0 trick/milestone/7")]
    public void Badges_come_first_and_a_trick_follows_its_own(string expected)
    {
        // Feeds the expected order in reverse, so a sort that leaves its input alone fails. Each
        // part reads type/criteria/value.
        var backwards = expected.Split(' ').Reverse().Select(text => text.Split('/')).Select(part =>
            new DisplayRecord(new() { Type = part[0], Criteria = part[1], Value = part[2].AsInt() ?? 0 }, () => { }));

        var ordered = DisplayRecord.InOrder([.. backwards])
            .Select(each => $"{each.award.Type}/{each.award.Criteria}/{each.award.Value}");

        Assert.Equal(expected, string.Join(' ', ordered));
    }

    [Fact]
    public void A_check_during_a_presentation_starts_no_second_one()
    {
        ComeHome();
        Earn(Apple, Badge);

        // Earn has made a check already, so this is the second one, made while the badge is on
        // show. The apple was added first but still has to wait for the badge.
        Queue.CheckForAwards();
        Seconds(2);

        Assert.True(Queue.BadgeDisplay.showing);
        Assert.False(Box.HoldsAward);
        OpenGift();
        UntilAllShown();
        Assert.Equal([Badge.Name, Apple.Name], Notified);
        Assert.False(InputLock.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_copy_of_the_profile_that_still_has_the_gift_as_due_does_not_give_it_again(bool duringPresentation)
    {
        ComeHome();
        Earn(Apple);
        // Taken while the apple is still due, so the copy that the host returns below is older
        // than what the child has by then.
        Host.Records[ApplicationData.Profile] = Profiles.CollectProfileData();

        OpenGift();
        if (!duringPresentation)
            UntilAllShown();
        Profiles.UpdateProfileDataFromNative(Queue.CheckForAwards);
        Settle();
        UntilAllShown();

        Assert.Equal([Apple.Name], Notified);
        // One award's worth. A second giving from the old copy would double it.
        Assert.Equal(Apple.InventoryAwarded, Held(Apple));
        Assert.True(Assert.Single(Child.awards, entry => entry.award == Apple.Uuid).notified);
    }

    [Fact]
    public void An_unknown_award_is_passed_over_and_one_without_a_presentation_is_given_at_once()
    {
        ComeHome();
        var counter = Catalogue.otherAwards.OfType<ConsumableEarned>().First();

        Earn(new Award { Uuid = "from-a-later-version" }, counter);

        // There is no wait after Earn, so the counter must have been given within that call, and
        // the unknown award ahead of it must not have held it up.
        Assert.Equal([counter.Name], Notified);
        Assert.False(Queue.BadgeDisplay.showing || InputLock.Active);
        Assert.Contains(ApplicationCommand.UpdateProfileAwards, Host.Commands);
    }

    [Fact]
    public void An_award_that_ends_under_another_child_is_not_given()
    {
        ComeHome();
        Earn(Apple);

        // The child changes after the box is out but before it is opened, so the presentation ends
        // under a different uuid from the one it began with.
        Child.uuid = "sibling";
        OpenGift();
        UntilAllShown();

        Assert.Empty(Notified);
        Assert.Equal(0, Held(Apple));
        Assert.False(InputLock.Active);
    }

    [Fact]
    public void The_missed_brushing_popup_waits_for_a_presentation_and_the_next_one_waits_for_it()
    {
        ComeHome();
        Host.Records[ApplicationData.Profile] = """{"requestId":"unknown"}""";
        Child.dateStartLocal = DateTimeConverter.ToStringForceUtc(Clock.Now.AddDays(-3));
        // Added without Earn, so nothing in this test asks for a check. The presentation has to
        // follow from the change of state below.
        Child.AddAward(Catalogue.GetLevel(1));
        Modules.SleepCycleManager.TransitionToSleepingState();

        Until(() => Queue.AwardOnShow != null);
        Seconds(1);
        Assert.False(SceneObjects.Popup.IsShowing);
        // The popup stays away for the first second of the presentation and appears later by
        // itself. The apple earned meanwhile is held back in the same way until the popup is
        // closed.
        Until(() => SceneObjects.Popup.IsShowing);
        Earn(Apple);
        Seconds(1);
        Assert.Null(Queue.AwardOnShow);

        SceneObjects.Popup.OnCloseButtonPressed();
        Until(() => Queue.AwardOnShow == Apple);
    }

    [Fact]
    public void The_talkback_slider_appears_as_soon_as_its_award_has_been_presented()
    {
        ComeHome();
        var slider = SceneObjects.TalkbackSliderController.talkbackSlider.Node;

        Earn(Catalogue.GetAwardByUuid(AwardUuids.Talkback));
        Assert.False(slider.Active);
        UntilAllShown();

        Assert.True(slider.Active);
    }

    [Fact]
    public void A_due_streak_check_comes_before_any_award()
    {
        ComeHome();
        var boxWasOut = new List<bool>();
        // The scene's own handler is taken off, so the recorder is left to answer for it. The
        // event is static, so the handler is removed through the class and not through the queue.
        RewardDisplayController.onCheckingStreakAwards -= SceneObjects.HabitatButtonController.OnCheckStreakRewards;
        RewardDisplayController.onCheckingStreakAwards += () => boxWasOut.Add(Box.HoldsAward);
        ProfileManager.CheckForStreakAwards = true;

        Earn(Apple);

        // One entry means one check, and false means that no box held an award when it ran.
        Assert.Equal([false], boxWasOut);
        Assert.Null(Queue.AwardOnShow);
    }

    [Theory]
    [InlineData("gift box")]
    [InlineData("badge")]
    [InlineData("trick")]
    [InlineData("parent's box")]
    [InlineData("parent's screen")]
    public void What_is_on_show_when_the_child_leaves_home_is_put_away_and_comes_again_once(string presentation)
    {
        ComeHome();
        // The promise is made in all five cases. Left active it is not due, and the end of the
        // test checks that it was not marked as presented along with the award.
        var reward = Promise(presentation.StartsWith("parent", StringComparison.Ordinal) ? "complete" : "active");
        // In the parent's cases no award is added, and Earn serves just to start the check that
        // finds the completed promise.
        Earn(presentation switch { "gift box" => [Apple], "badge" => [Badge], "trick" => [Catalogue.tricks[0]], _ => [] });
        if (presentation == "parent's screen")
            OpenGift();
        Until(() => OnShow(presentation));

        Flow.QueueTransitionTo<GetReadyToBrushState>(TransitionDirection.Forward, TransitionOrder.ExitThenEnter);
        UntilState<GetReadyToBrushState>();
        Seconds(5);
        Assert.False(Box.giftboxAnimator.Node.Active || Queue.BadgeDisplay.showing || Queue.ParentalAwardDisplay.showing);
        Assert.False(InputLock.Active);
        Assert.Null(Queue.AwardOnShow);

        // The host gets the profile as it stands after leaving, with the award still due, so
        // coming home starts from that state.
        Host.Records[ApplicationData.Profile] = Profiles.CollectProfileData();
        Flow.QueueTransitionTo<PlayState>(TransitionDirection.Reverse, TransitionOrder.ExitThenEnter);
        Until(() => OnShow(presentation));
        // The condition also plays the child's part at each poll: it opens a box that is ready and
        // closes the parent's screen once its first button responds. It ends when nothing is on
        // show.
        Until(() =>
        {
            if (Box.inputHandler.Enabled)
                OpenGift();
            if (Queue.ParentalAwardDisplay is { showing: true, buttons: [{ Interactable: true }, ..] } screen)
                screen.Hide();
            return Queue.AwardOnShow == null;
        });

        Assert.Single(Notified);
        Assert.False(InputLock.Active);
        Assert.Equal(
            presentation.StartsWith("parent", StringComparison.Ordinal),
            Child.parentalAwards.Single(entry => entry.uuid == reward.uuid).notified);
        // Just the gift box case earns the apple, so the others must hold none.
        Assert.Equal(presentation == "gift box" ? Apple.InventoryAwarded : 0, Held(Apple));
    }

    [Fact]
    public void Leaving_home_while_the_item_flies_gives_it_once()
    {
        ComeHome();
        Earn(Apple);
        OpenGift();
        Until(() => SceneObjects.InventoryDisplayController.RewardImage.Node.Active);

        Flow.QueueTransitionTo<GetReadyToBrushState>(TransitionDirection.Forward, TransitionOrder.ExitThenEnter);
        UntilState<GetReadyToBrushState>();
        Seconds(4);
        Assert.False(InputLock.Active || SceneObjects.InventoryDisplayController.RewardImage.Node.Active);
        // Leaving in mid-flight cancels the giving as well as the picture. The gift is still due,
        // so its box has to be opened a second time at home.
        Assert.Equal(0, Held(Apple));

        Flow.QueueTransitionTo<PlayState>(TransitionDirection.Reverse, TransitionOrder.ExitThenEnter);
        OpenGift();
        UntilAllShown();
        Assert.Equal(Apple.InventoryAwarded, Held(Apple));
        Assert.Equal([Apple.Name], Notified);
    }

    [Fact]
    public void Giving_everything_fast_presents_every_award()
    {
        ComeHome();

        Catalogue.GiveAllAwards(hidePopup: false, isFast: true);
        // Opens boxes directly and without a tap as soon as they are ready. The long limit of 300
        // is for the whole catalogue, shown one award after another.
        Until(() =>
        {
            if (Box.inputHandler.Enabled)
                Box.OpenBox();
            return Queue.AwardOnShow == null;
        }, 300);

        Assert.All(Child.awards, entry => Assert.True(entry.notified));
        Assert.All(Catalogue.wearables, wearable => Assert.Equal(1, Held(wearable)));
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains("No item model"));
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains("Failed to load"));
    }
}
