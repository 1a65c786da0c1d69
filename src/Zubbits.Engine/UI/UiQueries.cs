namespace Zubbits.Engine.UI;

/// <summary>What can be seen and touched of the UI.</summary>
public static class UiQueries
{
    /// <summary>The product of the canvas groups from this node up.</summary>
    public static float Opacity(this UiNode node) =>
        (node.Get<CanvasGroup>()?.Alpha ?? 1) * ((node.Parent as UiNode)?.Opacity() ?? 1);

    /// <summary>Whether some of this node or its children is drawn on the screen, be it behind something else.</summary>
    public static bool IsVisible(this UiNode node) =>
        IsOnACanvas(node) && (node.ShowsGraphic() || node.Children.OfType<UiNode>().Any(IsVisible));

    /// <summary>The same for the node's own picture or text alone, which is cheap enough to ask in every frame.</summary>
    public static bool ShowsGraphic(this UiNode node) => IsOnACanvas(node)
        && node.Get<Graphic>() is { Enabled: true } graphic && graphic.Alpha * graphic.Fade * node.Opacity() > 0
        && IsInView(node);

    /// <summary>The topmost node from this one down that stops a pointer there. Canvases inside are left out.</summary>
    public static UiNode? HitTest(this UiNode node, Vector2 screenPoint)
    {
        if (node.Get<CanvasGroup>() is { BlocksInput: false } || (node.Clips && !node.Contains(screenPoint)))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is UiNode { Active: true } child && child.Get<Canvas>() == null
                && child.HitTest(screenPoint) is { } hit)
                return hit;
        }

        return node.Get<Graphic>() is { Enabled: true, BlocksInput: true } && node.Contains(screenPoint) ? node : null;
    }

    /// <summary>The topmost node of all the canvases that stops a pointer there.</summary>
    public static UiNode? HitTest(Vector2 screenPoint)
    {
        var canvases = Canvas.InOrder;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (TakesInput(canvases[i].Node) && canvases[i].Node.HitTest(screenPoint) is { } hit)
                return hit;
        }

        return null;
    }

    static bool TakesInput(Node? node) => node == null
        || (node.Get<Canvas>() is not { ReceivesInput: false } && node.Get<CanvasGroup>() is not { BlocksInput: false }
            && TakesInput(node.Parent));

    static bool IsOnACanvas(UiNode node) => node.IsActiveInScene && node.GetInParents<Canvas>() is { IsRunning: true };

    static bool IsInView(UiNode node)
    {
        var bounds = node.ScreenRect;
        for (var above = node.Parent as UiNode; above != null; above = above.Parent as UiNode)
        {
            if (above.Clips && !above.ScreenRect.Overlaps(bounds))
                return false;
        }

        return bounds.Overlaps(new(Vector2.Zero, Screen.Size));
    }
}
