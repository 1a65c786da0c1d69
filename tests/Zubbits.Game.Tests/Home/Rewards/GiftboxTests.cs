/*
 * Checks the gift box on its own: the wrapping it picks for an award, the hand-over from a fading
 * box to a new one, and the model that comes out. Tests call GiftboxController directly, so the
 * reward queue does not decide what is shown.
 */
namespace Zubbits.Game.Tests.Home.Rewards;

public class GiftboxTests : RewardTest
{
    [Fact]
    public void Each_kind_of_gift_has_its_wrapping()
    {
        ComeHome();
        (Award, GiftboxController.Look)[] kinds =
        [
            (Catalogue.streakAwards[0], Box.streakLook),
            (Parental.GetAward(new()), Box.parentalLook),
            (Apple, Box.consumableLook),
            (Catalogue.wearables[0], Box.durableLook),
        ];

        // The same box is shown again without a reset between, so each call has to replace the
        // materials of the kind before.
        foreach (var (award, look) in kinds)
        {
            Box.ShowBox(award, null);
            Assert.All(Box.boxRenderers, renderer => Assert.Equal([look.Box, look.Ribbon], renderer.Materials));
            Assert.All(Box.ribbonRenderers, renderer => Assert.Equal([look.Ribbon], renderer.Materials));
        }
    }

    [Fact]
    public void A_new_box_stops_the_fade_of_the_one_before()
    {
        ComeHome();
        var delivered = 0;
        Box.ShowBoxForAdoptionSequence(() => delivered++);
        OpenGift();
        Assert.Equal(1, delivered);
        // Waits until the fade is visibly under way, so that the new box really interrupts it.
        Until(() => Box.boxRenderers[0].Materials[0].Color.A < 0.9f);

        Box.ShowBox(Apple, null);
        Assert.False(Box.inputHandler.Node.Require<Collider>().Enabled);
        // Gives the old fade time to finish, had it not been stopped. It would then have left the
        // new box faint or hidden.
        Seconds(2);

        Assert.True(Box.giftboxAnimator.Node.Active && Box.inputHandler.Enabled);
        Assert.Equal((1, 1), (Box.boxRenderers[0].Materials[0].Color.A, delivered));
    }

    [Fact]
    public void A_habitat_comes_out_as_its_picture_and_an_item_without_a_model_as_a_ball()
    {
        ComeHome();

        var picture = Box.SpawnModelForAward(Catalogue.habitats[^1]);
        var ball = Box.SpawnModelForAward(new() { Name = "Mystery" });

        Assert.NotNull(picture.Require<SpriteRenderer>().Texture);
        Assert.Equal(new(0.3f), ball.LocalScale);
        Assert.NotNull(ball.GetInChildren<MeshRenderer>(includeInactive: true));
        AssertLogged(LogLevel.Warning, "No item model for item Mystery");
    }
}
