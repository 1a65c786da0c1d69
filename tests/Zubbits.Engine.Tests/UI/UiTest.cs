namespace Zubbits.Engine.Tests.UI;

/// <summary>A screen of 1000 × 1000 pixels on which a unit is a pixel.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest() => Screen.Resize(1000, 1000, 170);

    protected static UiNode Show(params Node[] children) =>
        Scenes.Spawn(Overlay("Screen", 0, children).Set<Canvas>(canvas => canvas.ReferenceResolution = Screen.Size));

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.1f, $"Expected {expected} but found {actual}");
}
