namespace Zubbits.Testing;

public abstract partial class EngineTest
{
    /// <summary>Presses and releases on the middle of a node, whatever covers it.</summary>
    protected void Tap(UiNode node) => Tap(node.ScreenRect.Center);

    protected void Tap(Vector2 point) => Drag(point, point, frames: 1);

    protected void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        InputQueue.PointerDown(1, from);
        for (var i = 1; i <= frames; i++)
        {
            InputQueue.PointerMove(1, Vector2.Lerp(from, to, (float)i / frames));
            Frames();
        }

        InputQueue.PointerUp(1, to);
        Frames();
    }
}
