using Zubbits.Engine.UI;
using Zubbits.Game.Tests.Home;

namespace Zubbits.Game.Tests.Pet;

public sealed class TalkbackSliderTests : HomeTest
{
    static TalkbackSliderController Slider => SceneObjects.TalkbackSliderController;

    [Theory]
    [InlineData(1.5)]
    [InlineData(0)]
    public void Its_signs_fade_across_and_settle_on_the_side_it_was_left_on(double heldOn)
    {
        Host.Granted.Add(DevicePermission.Microphone);
        GoHome(Traits() + "," + Holding(AwardUuids.Talkback));
        var knob = (UiNode)Slider.talkbackSlider.Handle!;

        Tap(knob);
        Seconds(0.15);
        Assert.All(Slider.Signs.On.Concat(Slider.Signs.Off), sign => Assert.True(sign.Node.Active, sign.Node.Name));

        Until(() => Flow.CurrentState is TalkbackState && !Flow.Transitioning);
        Seconds(heldOn);
        Tap(knob);
        Seconds(1);

        Assert.IsType<PlayState>(Flow.CurrentState);
        Assert.All(Slider.Signs.On, sign => Assert.False(sign.Node.Active, sign.Node.Name));
        Assert.All(Slider.Signs.Off, sign => Assert.True(sign.Node.Active && sign.Node.Require<Label>().Alpha == 1));
    }
}
