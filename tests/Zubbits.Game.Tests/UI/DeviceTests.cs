/*
 * Checks how the screen and the device decide what the player sees. The physical diagonal picks
 * the device family and the canvas resolution, the ratio of the sides picks an aspect class, and a
 * simulated device picks pictures and positions. Each test sets the screen or the device before it
 * spawns or reads anything that depends on it.
 */
namespace Zubbits.Game.Tests.UI;

public sealed class DeviceTests : EngineTest
{
    [Theory]
    [InlineData(690, 100, "SmallDevice", 1744)]
    [InlineData(700, 100, "MediumDevice", 2048)]
    [InlineData(1000, 100, "Unknown", 2048)]
    [InlineData(1021, 100, "LargeDevice", 2560)]
    [InlineData(700, 0, "LargeDevice", 2560)]
    public void The_diagonal_picks_the_family_and_the_reference_resolution(int diagonal, float dpi, string family, float width)
    {
        // Sides of 4 and 3 give a diagonal of 5, and the density is multiplied by 5 as well, so
        // 690 at 100 means 6.9 inches. A density of 0 yields no size and is expected to count as
        // large.
        Screen.Resize(diagonal * 4, diagonal * 3, dpi * 5);

        var canvas = Scenes.Spawn(GameWidgets.Overlay("Screen", UiLayer.Home)).Require<Canvas>();

        Assert.Equal((family, width), (DeviceUtility.CurrentDeviceFamily.ToString(), canvas.ReferenceResolution.X));
    }

    [Theory]
    [InlineData(2400, 1080, "AspectRatio_16_9")]
    [InlineData(2560, 1600, "AspectRatio_16_10")]
    [InlineData(1080, 1920, "AspectRatio_4_3")]
    public void The_nearest_aspect_class_is_chosen_once(int width, int height, string expected)
    {
        Screen.Resize(width, height, 170);
        // This first reading fixes the class, so the resize that follows must not alter it.
        _ = AspectRatioUtility.CurrentAspectRatio;
        Screen.Resize(1500, 1000, 170);

        Assert.Equal(expected, AspectRatioUtility.CurrentAspectRatio.ToString());
    }

    [Theory]
    [InlineData("Android_Phone", true)]
    [InlineData("iPhone_3_2", false)]
    [InlineData("iPad_4_3", false)]
    public void Only_phone_class_devices_get_phone_pictures_and_positions(string device, bool phone)
    {
        DeviceUtility.SimulateDevice(Enum.Parse<SimulationDeviceType>(device));
        var panel = Scenes.Spawn(Picture("Panel", Theme.Round, 10, 10).At(7, -100).With(
            new ImageSwapper { phoneImage = Theme.Rounded },
            new PanelAnimation
            {
                useShowPositionX = true,
                animateForPhone = true,
                showPosition = new(1, 2),
                showPosition_Phone = new(3, 4),
            }));

        panel.Require<PanelAnimation>().Show(0.1f, 0);
        Seconds(0.5);

        Assert.Same(phone ? Theme.Rounded : Theme.Round, panel.Require<Image>().Sprite);
        Assert.Equal(phone ? new(3, 4) : new(1, 2), panel.AnchoredPosition);
    }
}
