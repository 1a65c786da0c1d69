/*
 * Checks the animation components by stepping time and reading the node between steps. The slides
 * are driven by an animation manager, either the shared one or one of their own, and the tests
 * stop scaled time to tell the two clocks apart.
 */
namespace Zubbits.Game.Tests.UI;

public sealed class MotionTests : EngineTest
{
    [Fact]
    public void A_slide_waits_for_its_delay_and_the_newest_wins()
    {
        var node = Scenes.Spawn(Box("Panel", 10, 10).At(-100, 5)
            .With(new PanelAnimation { movementType = MovementType.Horizontal, showPosition = new(100, 50) }, out var slide));

        slide.Show(1, 0.5f);
        Seconds(0.5);
        // The panel counts as shown from the request on, although it has not moved during the
        // delay.
        Assert.Equal((true, new Vector2(-100, 5)), (slide.isShown, node.AnchoredPosition));
        Seconds(0.55);
        // About halfway through its second the slide has covered some three quarters of the 200
        // units, so it is eased, not linear. Horizontal movement leaves Y at 5 despite the 50 in
        // showPosition.
        Assert.InRange(node.AnchoredPosition.X, 40, 60);

        slide.Hide(1, 0);
        Frames(3);
        // The hide starts from the full show position, not from where the interrupted show had
        // come to.
        Assert.Equal(new(100, 5), node.AnchoredPosition);
        Seconds(2);
        Assert.Equal(new(-100, 5), node.AnchoredPosition);
    }

    [Fact]
    public void A_helper_with_its_own_manager_slides_while_time_stands_still()
    {
        var node = Scenes.Spawn(Box("Panel", 10, 10).With(
            new UIAnimationHelper
            {
                MovementType = MovementType.Vertical,
                ShowPosition = new(0, 80),
                UserUnscaledTime = true,
                AnimManager = Spawn(new QelAnimManager()),
            },
            out var slide));
        Time.Scale = 0;

        slide.Show(0.3f, 0);
        Seconds(0.5);

        Assert.Equal(80, node.AnchoredPosition.Y);
        // The unscaled clock belongs to the helper's own manager and must not leak into the shared
        // one.
        Assert.False(QelAnimManager.Instance.UseUnscaledTime);
    }

    [Fact]
    public void A_faded_out_image_goes_inactive_a_fade_later()
    {
        var node = Scenes.Spawn(Box("Image", 10, 10).With(new Image()).With(new ImageFade(), out var fade));

        fade.Hide(isAnimated: true);
        Seconds(0.5);
        Assert.Equal((0, true), (fade.Image.Alpha, node.Active));
        Seconds(0.3);
        Assert.False(node.Active);
    }

    [Fact]
    public void A_text_vanishes_at_once_and_fades_back_in_on_unscaled_time()
    {
        Scenes.Spawn(Heading("Text", "Hi").As(out Label label).With(new TextAnimation(), out var animation));
        Time.Scale = 0;

        animation.Hide();
        Assert.False(label.Enabled);
        animation.Show();
        Seconds(0.15);

        Assert.InRange(label.Fade, 0.4f, 0.6f);
    }
}
