/*
 * Checks that the talkback slider's signs and track agree while it is switched on and off. The
 * test taps the knob, follows the flow into TalkbackState and back to PlayState, and calls
 * AssertShowsAs along the way.
 */
using Zubbits.Engine.UI;
using Zubbits.Game.Tests.Home;

namespace Zubbits.Game.Tests.Pet;

public sealed class TalkbackSliderTests : HomeTest
{
    static TalkbackSliderController Slider => SceneObjects.TalkbackSliderController;

    [Theory]
    [InlineData(1.5)]
    [InlineData(0)]
    public void Its_signs_change_with_the_track_and_settle_on_the_side_it_was_left_on(double heldOn)
    {
        // The microphone is granted beforehand, so that the tap can lead into talkback.
        Host.Granted.Add(DevicePermission.Microphone);
        GoHome(Traits() + "," + Holding(AwardUuids.Talkback));
        var knob = (UiNode)Slider.talkbackSlider.Handle!;

        Tap(knob);
        AssertShowsAs(on: true);
        Seconds(0.15);
        AssertShowsAs(on: true);

        Until(() => Flow.CurrentState is TalkbackState && !Flow.Transitioning);
        // With 0 the knob is tapped as soon as the transition ends, with 1.5 after a rest.
        Seconds(heldOn);
        Tap(knob);
        AssertShowsAs(on: false);
        Seconds(1);

        Assert.IsType<PlayState>(Flow.CurrentState);
        AssertShowsAs(on: false);
        Assert.All(Slider.Signs.Off, sign => Assert.Equal(1, sign.Node.Require<Label>().Alpha));
    }

    /// <summary>In every frame, the signs that are drawn belong to the side that the track's colour says.</summary>
    static void AssertShowsAs(bool on)
    {
        Assert.Same(on ? Slider.spriteBgOn : Slider.spriteBgOff, Slider.talkbackSlider.Background!.Sprite);
        // Signs is a pair with the On side first, so the off case swaps the two.
        var (shown, gone) = on ? Slider.Signs : (Slider.Signs.Off, Slider.Signs.On);
        Assert.All(shown, sign => Assert.True(sign.Node.Active, sign.Node.Name));
        Assert.All(gone, sign => Assert.False(sign.Node.Active, sign.Node.Name));
    }
}
