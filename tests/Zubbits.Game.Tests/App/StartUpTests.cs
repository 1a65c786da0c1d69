/*
 * Follows the game from its first frame through reloads and a full restart, watching what it sends
 * to the host and what it keeps. Reloading the scene replaces the application object but not the
 * plugin set-up, whereas restarting the engine leaves the stored preferences.
 */
namespace Zubbits.Game.Tests.App;

public sealed class StartUpTests : GameTest
{
    [Fact]
    public void The_game_announces_its_awards_and_asks_for_a_child_in_its_first_frame()
    {
        ZubbitsGame.Start(Host.Bridge);
        Frames();

        Assert.IsType<InitializationState>(Flow.CurrentState);
        Assert.Equal(ApplicationCommand.UpdateAwards, Host.Commands[0]);
        Assert.Single(Host.Commands, ApplicationCommand.ShowProfiles);
        Assert.False(DebugHelper.IsDebugMode());
    }

    [Fact]
    public void A_reload_starts_over_without_setting_up_the_plugin_again()
    {
        StartGame();
        var old = TivApplication.Instance;
        InputLock.Add(InputLockCause.Popup);
        Host.Commands.Clear();

        Scenes.Reload();
        Frames();

        Assert.NotSame(old, TivApplication.Instance);
        Assert.Equal(1, Host.Setups);
        Assert.Contains(ApplicationCommand.UpdateAwards, Host.Commands);
        // The listener list outlives the scene, so the old application must have taken itself off
        // it before the new one joined.
        Assert.Single(InterApp.nativeCommandListeners);
        Assert.False(InputLock.Active);
    }

    [Fact]
    public void A_command_that_arrives_with_a_new_scene_is_not_lost()
    {
        StartGame();
        Scenes.Reload();
        // No frame passes after the reload, so the command arrives before the new scene has run
        // one.
        Push(ApplicationCommand.UpdateSuspendKoro, "1");

        Assert.Equal(SuspendKoroManager.SuspendStatus.Suspended, Modules.SuspendKoroManager.KoroSuspendStatus);
    }

    /// <summary>
    /// Only the text after the first equals sign counts, trimmed and in any case; the key is not
    /// looked at, and a missing value means false.
    /// </summary>
    [Theory]
    [InlineData("debug=TRUE\n", true)]
    [InlineData("anything= true =false", true)]
    [InlineData("debug=false", false)]
    [InlineData("debug", false)]
    public void The_configuration_decides_whether_the_test_ui_shows(string configuration, bool shown)
    {
        ZubbitsGame.Start(Host.Bridge, configuration);
        Frames();

        Assert.Equal(shown, SceneObjects.TestUIEnabler.Node.Active);
    }

    [Fact]
    public void The_first_start_is_noted_once()
    {
        StartGame();
        DeviceClock.Advance(TimeSpan.FromDays(1));
        RestartEngine();
        StartGame();

        // A second note would carry the next day, because the clock moved on before the restart.
        Assert.Matches(@"^2027-03-01T07:00:00\.\d{7}Z$", Preferences.GetString("marlowUpdatedDate"));
    }
}
