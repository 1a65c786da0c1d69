/*
 * Covers the tools that are there for developers: the speed-up gesture, the award test panel, the
 * screenshot list and the clock panel. The tests start the game, with debug mode on where the tool
 * depends on it, and then drive it through raw input, button clicks or text fields. Results are
 * read from the time scale, the commands sent to the host or the panel's labels.
 */
namespace Zubbits.Game.Tests.App;

public sealed class DeveloperToolTests : GameTest
{
    [Theory]
    [InlineData(true, false, 8)]
    [InlineData(false, false, 1)]
    [InlineData(true, true, 8)]
    [InlineData(false, true, 1)]
    public void Three_fingers_or_a_held_F8_speed_the_game_up_only_in_debug_mode(bool debug, bool key, float scale)
    {
        StartGame(debug);
        if (key)
            InputQueue.KeyDown(Key.F8);
        else
            for (var finger = 1; finger <= 3; finger++)
                InputQueue.PointerDown(finger, Vector2.Zero);
        Frames();
        Assert.Equal(scale, Time.Scale);

        if (key)
            InputQueue.KeyUp(Key.F8);
        else
            InputQueue.PointerUp(3, Vector2.Zero);
        Frames();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_destroyed_panel_lets_go_of_its_award_buttons()
    {
        StartGame(debug: true);
        var panel = Scenes.FindAll<InterAppTestUI>(includeInactive: true).Single();
        Button[] buttons =
        [
            panel.achievementsTestUiButton, panel.wearablesTestUiButton, panel.foodTestUiButton, panel.dyeTestUiButton,
            panel.habitatTestUiButton, panel.zubbitAchievementsUiButton, panel.giveAllAwardsFastForward,
        ];
        var rewards = panel.rewardsTestUiView.rewardsUiPanel;

        panel.Show();
        Frames();
        panel.DestroyNow();
        // Commands sent while the panel was alive are thrown away, so the final check sees only
        // what the clicks cause.
        Host.Commands.Clear();
        foreach (var button in buttons)
            button.Click();
        Settle();

        Assert.False(rewards.Active);
        Assert.Empty(Host.Commands);
    }

    [Fact]
    public void The_screenshot_tool_knows_every_habitat_and_stages_each_place_once_by_day()
    {
        StartGame();
        var habitats = TivApplication.Modules.AwardManager.habitats;
        // Reading the constants by reflection ties the two lists together: a habitat without a
        // constant, or a public constant that is no habitat's identifier, breaks the comparison.
        var constants = typeof(ExportScreenshot).GetFields().Where(field => field.IsLiteral)
            .Select(field => (string)field.GetRawConstantValue()!);
        // Single throws for an identifier that matches no habitat or more than one.
        var staged = new ExportScreenshot()._habitatUuids.Select(uuid => habitats.Single(habitat => habitat.Uuid == uuid));

        Assert.Equal(habitats.Select(habitat => habitat.Uuid).Order(), constants.Order());
        Assert.Equal(
            ["scene_bathroom", "scene_forest", "scene_icyWorld", "scene_ocean", "scene_skatepark"],
            staged.Select(habitat => habitat.HabitatSceneName).Order());
    }

    [Theory]
    [InlineData("07", "", "2027-07-01T09:00:00+02:00")]
    [InlineData("13", "Could not parse that, sorry", "2027-03-01T09:00:00+02:00")]
    [InlineData("May", "Could not parse that, sorry", "2027-03-01T09:00:00+02:00")]
    public void The_clock_panel_applies_only_a_real_date(string month, string error, string local)
    {
        StartGame(debug: true);
        var panel = Scenes.FindAll<DebugTimePanel>(includeInactive: true).Single();
        DateTimeProvider.UseDebugTime = panel.Node.Active = true;

        panel.monthField.Text = month;
        panel.applyButton.Click();
        Frames();

        Assert.Equal((error, local), (panel.errorLabel.Text, panel.localTimeLabel.Text));
    }
}
