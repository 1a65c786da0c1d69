namespace Zubbits.Engine.UI;

/// <summary>
/// The words that screens are written in. Each builds a themed node; <see cref="Placing"/> sizes and places it.
/// </summary>
public static partial class Widgets
{
    static readonly Vector2 CardPadding = new(80, 64);

    // A card that is left to find its own size stays inside the smallest reference area.
    static readonly Vector2 LargestCard = new(1600, 1220);

    /// <summary>A canvas: the root of a screen.</summary>
    public static UiNode Overlay(string name, int sortingOrder, params IEnumerable<Node?> children) =>
        Group(name, children).With(new Canvas { SortingOrder = sortingOrder });

    /// <summary>An unseen node that fills its parent.</summary>
    public static UiNode Group(string name, params IEnumerable<Node?> children) => new UiNode(name).Fill().Holding(children);

    /// <summary>An unseen node of a fixed size.</summary>
    public static UiNode Box(string name, float width, float height, params IEnumerable<Node?> children) =>
        new UiNode(name).Sized(width, height).Holding(children);

    public static UiNode Row(params IEnumerable<Node?> children) => Stack("Row", Axes.Horizontal, children);

    public static UiNode Column(params IEnumerable<Node?> children) => Stack("Column", Axes.Vertical, children);

    /// <summary>A grid of equal cells; with no <paramref name="columns"/>, of as many as fit its width.</summary>
    public static UiNode Cells(string name, int columns, Vector2 cellSize, params IEnumerable<Node?> children) =>
        new UiNode(name) { Hug = Axes.Both }.With(new GridLayout(cellSize) { Columns = columns, Gap = Theme.Gap })
            .Holding(children);

    /// <summary>Takes up the room left over in a row or column.</summary>
    public static UiNode Spacer() => new("Spacer") { Grow = 1 };

    /// <summary>A cream slab round a column of children.</summary>
    public static UiNode Card(string name, params IEnumerable<Node?> children) =>
        Column(children).Named(name).Padded(CardPadding.X, CardPadding.Y).AtMost(LargestCard.X, LargestCard.Y)
            .Backed(Theme.Cream.Card);

    /// <summary>A cream pill round a row of children, for a readout over the scene.</summary>
    public static UiNode Chip(string name, params IEnumerable<Node?> children) =>
        Row(children).Named(name).Padded(28, 16).Spaced(24).Backed(Theme.Cream.Raised);

    /// <summary>Fills its parent with a colour, the theme's dimming if none is given, and stops pointers.</summary>
    public static UiNode Backdrop(string name, Color? color = null) =>
        Group(name).With(new Image { Color = color ?? Theme.Dim, BlocksInput = true });

    public static UiNode Backdrop(string name, Sprite sprite) => Group(name).Backed(sprite);

    /// <summary>A picture that covers the screen at any shape of window, and stops pointers.</summary>
    public static UiNode Scenery(string name, string path) =>
        Group(name).With(new Image(Assets.Require<Sprite>(path)) { PreserveAspect = true, Covers = true, BlocksInput = true });

    /// <summary>A window that scrolls over a hugging row, column or grid. Give it a size.</summary>
    public static UiNode Scroller(string name, Axes axes, UiNode content, out ScrollView view)
    {
        content.At(axes switch { Axes.Horizontal => Anchor.Left, Axes.Vertical => Anchor.Top, _ => Anchor.TopLeft });
        if (axes == Axes.Vertical)
            content.FillAcross(Axes.Horizontal);
        else if (axes == Axes.Horizontal)
            content.FillAcross(Axes.Vertical);
        return new UiNode(name) { Clips = true }.Touchable().Holding(content).With(new ScrollView(content, axes), out view);
    }

    /// <summary>Adds a bar along the right or the bottom of a scroller, which shows that there is more to see.</summary>
    public static UiNode WithScrollBar(this UiNode scroller, float thickness = 20, float inset = 16)
    {
        var view = scroller.Require<ScrollView>();
        var thumb = Group("Thumb").With(new Image(Theme.Navigate.Flat));
        var track = Box("ScrollBar", thickness, thickness, thumb).With(new Image(Theme.Sand.Flat)).Inactive();
        if (view.Axes == Axes.Vertical)
            track.At(Anchor.Right, -inset, 0);
        else
            track.At(Anchor.Bottom, 0, inset);
        return scroller.Holding(track.FillAcross(view.Axes, Theme.Margin)).With(new ScrollBar(view, track, thumb));
    }

    static UiNode Stack(string name, Axes direction, IEnumerable<Node?> children) =>
        new UiNode(name) { Hug = Axes.Both }.With(new StackLayout(direction) { Gap = Theme.Gap }).Holding(children);
}
