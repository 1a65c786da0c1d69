namespace Zubbits.Engine.UI;

public partial class UiNode
{
    static readonly Vector2 Unlimited = new(float.PositiveInfinity);

    /// <summary>The axes on which the node takes the size of its content: its text, or its row, column or grid.</summary>
    public Axes Hug { get; set; }

    /// <summary>Bounds a hugging node; its text wraps and then shrinks to stay within the maximum.</summary>
    public Vector2 MinSize { get; set; }

    public Vector2 MaxSize { get; set; } = Unlimited;

    /// <summary>Keeps to its anchors even in a row, column or grid.</summary>
    public bool Floats { get; set; }

    /// <summary>Its share of the room left over along its row or column.</summary>
    public float Grow { get; set; }

    /// <summary>Takes the whole breadth of its row or column.</summary>
    public bool Stretch { get; set; }

    /// <summary>Sizes and places everything from here down now, as happens anyway at the end of each frame.</summary>
    public void LayOut()
    {
        if (Hug != Axes.None)
            Size = Measure(Unlimited);
        LayOutChildren();
    }

    /// <summary>The size that the node asks for when it may have up to <paramref name="limit"/>.</summary>
    internal Vector2 Measure(Vector2 limit)
    {
        var size = Size;
        if (Hug == Axes.None || Get<IMeasurable>() is not { } content)
            return size;

        var room = Hug.Pick(Vector2.Min(limit, MaxSize), size);
        return Hug.Pick(Vector2.Max(content.Measure(room), Vector2.Min(MinSize, room)), size);
    }

    internal void Place(Vector2 bottomLeft, Vector2 size)
    {
        Size = size;
        LocalPosition = new(bottomLeft + size * Pivot, 0);
        LayOutChildren();
    }

    void LayOutChildren()
    {
        var group = Get<LayoutGroup>();
        group?.Arrange();
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is UiNode { Active: true } child && (group == null || child.Floats))
                child.LayOut();
        }
    }
}
