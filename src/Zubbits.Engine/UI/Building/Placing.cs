namespace Zubbits.Engine.UI;

/// <summary>Sizes and places a node in the middle of an expression. Offsets run right and up.</summary>
public static class Placing
{
    /// <summary>Puts that point of the node on the same point of its parent, and takes it out of any row or column.</summary>
    public static UiNode At(this UiNode node, Vector2 anchor, float x = 0, float y = 0)
    {
        node.AnchorMin = node.AnchorMax = node.Pivot = anchor;
        (node.AnchoredPosition, node.Floats) = (new(x, y), true);
        return node;
    }

    /// <summary>Places the node from the centre of its parent.</summary>
    public static UiNode At(this UiNode node, float x, float y) => node.At(Anchor.Center, x, y);

    /// <summary>Like <see cref="At(UiNode, Vector2, float, float)"/>, but it is the node's centre that lies there.</summary>
    public static UiNode CenteredOn(this UiNode node, Vector2 anchor, float x = 0, float y = 0) =>
        node.At(anchor, x, y).Pivoted(Anchor.Center);

    /// <summary>Puts the node in a corner or on a side, a margin in from the edge.</summary>
    public static UiNode Docked(this UiNode node, Vector2 anchor, float margin = Theme.Margin) =>
        node.At(anchor, (1 - 2 * anchor.X) * margin, (1 - 2 * anchor.Y) * margin);

    public static UiNode Pivoted(this UiNode node, Vector2 pivot)
    {
        node.Pivot = pivot;
        return node;
    }

    /// <summary>Stretches the node over its parent, less an inset on each side.</summary>
    public static UiNode Fill(this UiNode node, float insetX = 0, float? insetY = null) =>
        node.At(Anchor.Center).FillAcross(Axes.Horizontal, insetX).FillAcross(Axes.Vertical, insetY ?? insetX);

    /// <summary>Stretches the node over its parent on one axis; call it after <c>At</c>.</summary>
    public static UiNode FillAcross(this UiNode node, Axes axes, float inset = 0)
    {
        (node.AnchorMin, node.AnchorMax) = (axes.Pick(Vector2.Zero, node.AnchorMin), axes.Pick(Vector2.One, node.AnchorMax));
        (node.Pivot, node.SizeDelta) = (axes.Pick(Anchor.Center, node.Pivot), axes.Pick(new(-2 * inset), node.SizeDelta));
        (node.Hug, node.Floats) = (node.Hug & ~axes, true);
        return node;
    }

    public static UiNode Sized(this UiNode node, float width, float height) => node.Wide(width).Tall(height);

    /// <summary>Fixes the width; a hugging node's height still follows its content.</summary>
    public static UiNode Wide(this UiNode node, float width) => node.Fix(Axes.Horizontal, width);

    public static UiNode Tall(this UiNode node, float height) => node.Fix(Axes.Vertical, height);

    /// <inheritdoc cref="UiNode.MinSize"/>
    public static UiNode AtMost(this UiNode node, float width, float height = float.PositiveInfinity)
    {
        node.MaxSize = new(width, height);
        return node;
    }

    public static UiNode AtLeast(this UiNode node, float width, float height = 0)
    {
        node.MinSize = new(width, height);
        return node;
    }

    /// <inheritdoc cref="UiNode.Grow"/>
    public static UiNode Growing(this UiNode node, float weight = 1)
    {
        node.Grow = weight;
        return node;
    }

    /// <inheritdoc cref="UiNode.Stretch"/>
    public static UiNode Stretched(this UiNode node)
    {
        node.Stretch = true;
        return node;
    }

    /// <summary>Turns the node anticlockwise.</summary>
    public static UiNode Turned(this UiNode node, float degrees)
    {
        node.LocalEuler = new(0, 0, degrees);
        return node;
    }

    public static UiNode Scaled(this UiNode node, float scale)
    {
        node.LocalScale = new(scale, scale, 1);
        return node;
    }

    static UiNode Fix(this UiNode node, Axes axis, float length)
    {
        var middle = Vector2.Lerp(node.AnchorMin, node.AnchorMax, node.Pivot);
        (node.AnchorMin, node.AnchorMax) = (axis.Pick(middle, node.AnchorMin), axis.Pick(middle, node.AnchorMax));
        (node.SizeDelta, node.Hug) = (axis.Pick(new(length), node.SizeDelta), node.Hug & ~axis);
        return node;
    }
}
