/*
 * Checks that a repeated request for the dentist scene builds one room and unloads the habitat
 * once.
 */
namespace Zubbits.Game.Tests.UI;

public sealed class OverlayManagerTests : ChildTest
{
    [Fact]
    public void Asking_twice_swaps_the_habitat_for_the_dentist_once()
    {
        StartWith();
        Seconds(2);
        var (splash, built) = (SceneObjects.SplashScreen, 0);
        Scenes.Register(OverlayManager.DentistScene, () => new Node($"Room{++built}"));

        splash.Node.Require<OverlayManager>().ShowDentistHandler();
        splash.Node.Require<OverlayManager>().ShowDentistHandler();
        // Right after both requests the habitat is still loaded and the spinner covers the change,
        // which takes place in the frames that follow.
        Assert.True(Scenes.IsLoaded(OverlayManager.habitatSceneName!) && splash.spinner.Active);
        Frames(5);

        Assert.Equal((1, false, false), (built, Scenes.IsLoaded(OverlayManager.habitatSceneName!), splash.spinner.Active));
    }
}
