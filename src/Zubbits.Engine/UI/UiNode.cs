namespace Zubbits.Engine.UI;

/// <summary>A rectangle anchored in its parent's. Its origin is its pivot, and its world space is the screen's pixels.</summary>
public partial class UiNode(string name) : Node(name)
{
    /// <summary>
    /// Fractions of the parent. Where it differs from <see cref="AnchorMax"/> the node stretches with the parent.
    /// </summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>The size beyond the span of the anchors: simply the size, unless the node stretches.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The rectangle about the node's own origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new(-size * Pivot, size - size * Pivot);
        }
    }

    /// <summary>The upright bounds on the screen, in pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            var (rect, world) = (Rect, WorldMatrix);
            var center = Vector2.Transform(rect.Center, world);
            var (right, up) = (new Vector2(world.M11, world.M12), new Vector2(world.M21, world.M22));
            var half = (Vector2.Abs(right) * rect.Width + Vector2.Abs(up) * rect.Height) / 2;
            return new(center - half, center + half);
        }
    }

    /// <summary>Where the pivot is on the screen, in pixels.</summary>
    public Vector2 ScreenPosition
    {
        get => Position.AsVector2();
        set => Position = new(value, 0);
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, 0);
        set => AnchoredPosition = value.AsVector2() - AnchorPoint;
    }

    /// <summary>Whether what lies below this node is cut off at its edges, for the eye and for the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>A scale about the centre that is only drawn, so that it disturbs neither layout, taps nor other motion.</summary>
    public Vector2 Squash { get; set; } = Vector2.One;

    Rect ParentRect => Parent is UiNode parent ? parent.Rect : default;
    Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentRect.Size * (AnchorMax - AnchorMin);

    Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        }
    }

    /// <summary>A point of the screen in the space of <see cref="Rect"/>.</summary>
    public Vector2 FromScreen(Vector2 screenPoint) => ToLocal(new(screenPoint, 0)).AsVector2();

    public bool Contains(Vector2 screenPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) && Rect.Contains(Vector2.Transform(screenPoint, inverse));

    void Change(ref Vector2 property, Vector2 value)
    {
        if (property == value)
            return;

        property = value;
        InvalidatePose();
    }
}
