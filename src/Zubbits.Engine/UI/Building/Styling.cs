namespace Zubbits.Engine.UI;

/// <summary>Changes how a node looks in the middle of an expression, and hands out its parts.</summary>
public static class Styling
{
    /// <summary>Hands out the first such component on the node or below it: <c>.As(out Label title)</c>.</summary>
    public static UiNode As<T>(this UiNode node, out T component) where T : Component
    {
        component = node.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"{node} has no {typeof(T).Name}.");
        return node;
    }

    /// <summary>Changes the first such component on the node or below it.</summary>
    public static UiNode Set<T>(this UiNode node, Action<T> change) where T : Component
    {
        node.As(out T component);
        change(component);
        return node;
    }

    /// <summary>
    /// Draws a sprite, such as one of a <see cref="Tone"/>'s shapes, behind the node's children. It stops pointers.
    /// </summary>
    public static UiNode Backed(this UiNode node, Sprite sprite)
    {
        var image = node.Get<Image>() ?? node.Add(new Image());
        (image.Sprite, image.Color, image.BlocksInput) = (sprite, Color.White, true);
        return node;
    }

    /// <summary>Makes the node's rectangle stop pointers, whether or not it shows anything.</summary>
    public static UiNode Touchable(this UiNode node)
    {
        (node.Get<Graphic>() ?? node.Add(new Image { Color = Color.Clear })).BlocksInput = true;
        return node;
    }

    /// <summary>Lets pointers pass through the node and all below it.</summary>
    public static UiNode Untouchable(this UiNode node)
    {
        (node.Get<CanvasGroup>() ?? node.Add(new CanvasGroup())).BlocksInput = false;
        return node;
    }

    public static UiNode Tinted(this UiNode node, Color color) => node.Set<Graphic>(graphic => graphic.Color = color);

    public static UiNode Clipped(this UiNode node)
    {
        node.Clips = true;
        return node;
    }

    /// <summary>Aligns a text, or the children of a row, column or grid; see <see cref="Anchor"/>.</summary>
    public static UiNode Aligned(this UiNode node, Vector2 alignment)
    {
        node.Get<Label>()?.Alignment = alignment;
        node.Get<LayoutGroup>()?.Alignment = alignment;
        return node;
    }

    /// <summary>Makes a text shrink where it would wrap.</summary>
    public static UiNode OneLine(this UiNode node) => node.Set<Label>(label => label.Wrap = false);

    public static UiNode Spaced(this UiNode node, float gap) => node.Set<LayoutGroup>(group => group.Gap = gap);

    public static UiNode Padded(this UiNode node, float x, float? y = null) =>
        node.Set<LayoutGroup>(group => group.Padding = new(x, y ?? x));
}
