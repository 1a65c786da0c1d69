namespace Zubbits.Engine.UI;

/// <summary>Shows which part of a scroller's content is in view, and nothing while all of it is.</summary>
public sealed class ScrollBar(ScrollView view, UiNode track, UiNode thumb) : Component
{
    protected override void OnLateUpdate()
    {
        var (window, content) = (view.Node.Size, view.Content.Size);
        var share = view.Axes.Pick(window / Vector2.Max(content, window), Vector2.One);
        track.Active = share.X < 0.99f || share.Y < 0.99f;
        if (!track.Active)
            return;

        var start = Vector2.Clamp(view.NormalizedPosition, Vector2.Zero, Vector2.One) * (Vector2.One - share);
        (thumb.AnchorMin, thumb.AnchorMax) = (start, start + share);
    }
}
