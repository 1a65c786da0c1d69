using Zubbits.Game.Tests.Localization;

namespace Zubbits.Game.Tests.UI;

/// <summary>The started game with its splash out of the way.</summary>
public abstract class ScreenTest : LanguageTest
{
    protected void StartUncovered(bool phone = false)
    {
        Screen.Resize(1280, 800, phone ? 300 : 170);
        StartGame();
        SceneObjects.SplashScreen.ForceHide();
        Host.Analytics.Clear();
        Host.Commands.Clear();
    }

    protected static UiNode Find(string name) => (UiNode)TivApplication.Instance.Node.Require(name);

    /// <summary>Builds a screen over all of the game's own.</summary>
    protected static void Show(params Node[] children) => Scenes.Spawn(GameWidgets.Overlay("Test", UiLayer.Developer, children));
}
