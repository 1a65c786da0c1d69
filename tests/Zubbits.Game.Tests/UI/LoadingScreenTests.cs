/*
 * Checks that the loading screen keeps overlapping requests apart, both the counted ones for the
 * plain background and the timed fades of the habitat background.
 */
namespace Zubbits.Game.Tests.UI;

public sealed class LoadingScreenTests : EngineTest
{
    readonly LoadingScreen screen;

    public LoadingScreenTests() => screen = Scenes.Spawn(SplashLayout.Build()).Require<LoadingScreen>();

    [Theory]
    [InlineData("show show hide", true)]
    [InlineData("show show hide hide", false)]
    [InlineData("hide show", true)]
    [InlineData("show show forceHide show", false)]
    [InlineData("forceShow show hide", false)]
    public void Plain_requests_are_counted_and_forced_ones_are_not(string requests, bool shown)
    {
        foreach (var request in requests.Split())
        {
            Action act = request switch
            {
                "show" => screen.Show,
                "hide" => screen.Hide,
                "forceShow" => screen.ForceShow,
                _ => screen.ForceHide,
            };
            act();
        }

        // "show show hide" leaves one request open. A hide at zero is not carried as a debt, so
        // "hide show" ends shown. After forceHide the two earlier requests still count, so a third
        // show does not bring the screen back.
        Assert.Equal((shown, shown), (screen.normalBackground.Node.Active, screen.spinner.Active));
    }

    [Theory]
    [InlineData(0.2, false)]
    [InlineData(0.6, true)]
    public void The_newest_habitat_fade_wins(double head, bool spun)
    {
        screen.ShowHabitatLoad();
        Seconds(head);
        Assert.Equal(spun, screen.spinner.Active);

        var hiding = screen.HideHabitatLoad();
        Seconds(0.4);
        // Both heads expect the same alpha, so the fade out starts from full even when the fade in
        // was cut short.
        Assert.Equal(0.2, screen.habitatBackground.Alpha, 0.02);
        Until(() => hiding.IsDone, 0.2);
        Assert.Equal((false, false), (screen.habitatBackground.Node.Active, screen.spinner.Active));
    }
}
