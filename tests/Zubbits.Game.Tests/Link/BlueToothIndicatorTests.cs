/*
 * Follows the Bluetooth badge from its moving dots through a simulated attachment to its
 * disappearance after the detachment.
 */
namespace Zubbits.Game.Tests.Link;

public sealed class BlueToothIndicatorTests : GameTest
{
    [Fact]
    public void The_badge_counts_dots_until_a_brush_attaches_and_leaves_when_it_goes()
    {
        StartGame();
        var badge = SceneObjects.BlueToothIndicatorTop;
        badge.StartProgressText();
        Seconds(1);

        // After three dots the count returns to one, not to none. Steps slightly longer than a
        // second keep each reading behind its change.
        foreach (var dots in new[] { "", ". ", ". . ", ". . . ", ". " })
        {
            Assert.Equal(dots, badge.progressText.Text);
            Seconds(1.05);
        }

        Modules.OrvexDeviceManager.SimulateAttachedToDevice();
        Assert.Equal((true, false, -62),
            (badge.connectedImage.Enabled, badge.progressText.Enabled, badge.Node.AnchoredPosition.Y));

        Modules.OrvexDeviceManager.SimulateDetachedFromDevice();
        Seconds(0.5);
        Assert.Equal((true, false), (badge.notConnectedImage.Enabled, badge.Node.IsVisible()));
    }
}
