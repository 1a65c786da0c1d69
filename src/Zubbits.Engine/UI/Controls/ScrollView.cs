using Zubbits.Engine.Input;

namespace Zubbits.Engine.UI;

/// <summary>A window onto a larger child, which is dragged, coasts, and springs back when pulled past its ends.</summary>
public sealed class ScrollView(UiNode content, Axes axes) : Control, IDrag, IWheel
{
    const float WheelStep = 160;
    const float Spring = 14;
    const float Resistance = 0.35f;

    Vector2 grabbedAt;
    Vector2 offsetAtGrab;
    Vector2 lastOffset;
    Vector2 reported = new(float.NaN);

    /// <summary>Raised with the normalized position, at most once a frame.</summary>
    public event Action<Vector2>? Scrolled;

    public UiNode Content => content;
    public Axes Axes => axes;
    public bool IsDragging { get; private set; }

    /// <summary>Of the content, in units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>The part of its speed that is left after a second.</summary>
    public float Deceleration { get; set; } = 0.135f;

    /// <summary>From (0, 0) with the content's bottom left in view to (1, 1) with its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (offset, range) = (Offset, Range);
            return new(range.X > 0 ? offset.X / range.X : 0, range.Y > 0 ? 1 - offset.Y / range.Y : 1);
        }
        set
        {
            value = Vector2.Clamp(value, Vector2.Zero, Vector2.One);
            Offset = new Vector2(value.X, 1 - value.Y) * Range;
        }
    }

    public float HorizontalPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    public float VerticalPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    Vector2 Range => axes.Pick(Vector2.Max(content.Size - Node.Size, Vector2.Zero), Vector2.Zero);

    /// <summary>How much of the content lies beyond the left and the top of the window.</summary>
    Vector2 Offset
    {
        get
        {
            var (window, inner) = (Node.Rect, content.Rect);
            var at = content.LocalPosition;
            return axes.Pick(new(window.Min.X - at.X - inner.Min.X, at.Y + inner.Max.Y - window.Max.Y), Vector2.Zero);
        }
        set => content.AnchoredPosition += Mirror(axes.Pick(value - Offset, Vector2.Zero));
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    /// <summary>Lets go of a drag, however long the finger stays.</summary>
    public void EndDrag() => IsDragging = false;

    public void OnBeginDrag(Pointer pointer)
    {
        IsDragging = Responds;
        (grabbedAt, Velocity) = (Node.FromScreen(pointer.Position - pointer.Delta), Vector2.Zero);
        offsetAtGrab = lastOffset = Offset;
    }

    public void OnDrag(Pointer pointer)
    {
        if (!IsDragging)
            return;

        var wanted = offsetAtGrab + Mirror(Node.FromScreen(pointer.Position) - grabbedAt);
        Offset = Vector2.Lerp(Within(wanted), wanted, Resistance);
    }

    public void OnEndDrag(Pointer pointer) => EndDrag();

    void IWheel.OnWheel(Vector2 notches)
    {
        if (!Responds)
            return;

        StopMovement();
        var across = axes == Axes.Horizontal ? notches.X - notches.Y : notches.X;
        Offset = Within(Offset + new Vector2(across, -notches.Y) * WheelStep);
    }

    protected override void OnLateUpdate()
    {
        var step = Time.UnscaledDelta;
        if (IsDragging && step > 0)
            Velocity = Vector2.Lerp(Velocity, Mirror(Offset - lastOffset) / step, Math.Min(step * 20, 1));
        else if (!IsDragging)
            Coast(step);

        lastOffset = Offset;
        if (NormalizedPosition != reported)
            Scrolled?.Invoke(reported = NormalizedPosition);
    }

    protected override void OnDisable() => (IsDragging, Velocity) = (false, Vector2.Zero);

    /// <summary>Turns a movement of the content into a change of the offset, and back.</summary>
    static Vector2 Mirror(Vector2 v) => new(-v.X, v.Y);

    Vector2 Within(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, Range);

    void Coast(float step)
    {
        var offset = Offset + Mirror(Velocity) * step;
        var beyond = offset - Within(offset);
        var kept = MathF.Exp(-Spring * step);
        Offset = offset - beyond * (beyond.Length() < 0.5f ? 1 : 1 - kept);
        Velocity = axes.Pick(Velocity, Vector2.Zero) * (beyond == Vector2.Zero ? MathF.Pow(Deceleration, step) : kept * kept);
        if (Velocity.Length() < 1)
            StopMovement();
    }
}
