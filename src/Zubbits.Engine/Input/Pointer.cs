using Zubbits.Engine.UI;

namespace Zubbits.Engine.Input;

/// <summary>The mouse or one finger. Positions are pixels from the bottom left.</summary>
public sealed class Pointer
{
    // As a part of the screen's height. A small child's tap wobbles.
    const float DragThreshold = 0.015f;

    Node? pressed;
    Node? draggable;

    public Pointer(long id, Vector2 position) => (Id, Position) = (id, position);

    public long Id { get; }
    public Vector2 Position { get; private set; }
    public Vector2 PressPosition { get; private set; }

    /// <summary>The movement since the last event; for the start of a drag, since the press.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>What is under it.</summary>
    public Node? Over { get; private set; }

    public bool IsDown { get; private set; }
    public bool IsDragging { get; private set; }

    /// <summary>Set by whoever hears of the press, to have even its smallest movement start a drag.</summary>
    public bool DragsAtOnce { get; set; }

    /// <summary>This press has not yet strayed further than a tap may.</summary>
    public bool IsWobble { get; private set; }

    internal void Press(Vector2 point)
    {
        Move(point);
        (IsDown, PressPosition, Delta) = (true, point, Vector2.Zero);
        (DragsAtOnce, IsWobble) = (false, true);
        (pressed, draggable) = (Handlers.Find<IPressable>(Over), Handlers.Find<IDrag>(Over));
        if (TextField.Focused is { } field && field.Node != pressed)
            field.Unfocus();
        Send<IPointerDown>(pressed, static (h, p) => h.OnPointerDown(p));
    }

    internal void Move(Vector2 point)
    {
        (Delta, Position) = (point - Position, point);
        Hover(Pointers.HitTest(point));
        IsWobble &= Vector2.Distance(point, PressPosition) <= DragThreshold * Screen.Height;
        if (!IsDragging && draggable != null && (DragsAtOnce ? point != PressPosition : !IsWobble))
            BeginDrag();
        if (IsDragging && Delta != Vector2.Zero)
            Send<IDrag>(draggable, static (h, p) => h.OnDrag(p));
    }

    internal void Release(bool cancelled)
    {
        IsDown = false;
        Send<IPointerUp>(pressed, static (h, p) => h.OnPointerUp(p));
        if (IsDragging)
            Send<IDrag>(draggable, static (h, p) => h.OnEndDrag(p));
        else if (!cancelled && pressed != null && Over?.IsWithin(pressed) == true)
            Send<IPointerClick>(Handlers.Find<IPointerClick>(pressed), static (h, p) => h.OnPointerClick(p));

        (pressed, draggable, IsDragging) = (null, null, false);
        if (cancelled || Id != InputQueue.Mouse)
            Hover(null);
    }

    void BeginDrag()
    {
        (IsDragging, Delta) = (true, Position - PressPosition);
        if (pressed != draggable)
        {
            Send<IPointerUp>(pressed, static (h, p) => h.OnPointerUp(p));
            pressed = null;
        }

        Send<IDrag>(draggable, static (h, p) => h.OnBeginDrag(p));
    }

    void Hover(Node? now)
    {
        var before = Over;
        Over = now;
        for (var node = before; node != null && now?.IsWithin(node) != true; node = node.Parent)
            Send<IPointerExit>(node, static (h, p) => h.OnPointerExit(p));
        for (var node = now; node != null && before?.IsWithin(node) != true; node = node.Parent)
            Send<IPointerEnter>(node, static (h, p) => h.OnPointerEnter(p));
    }

    void Send<THandler>(Node? node, Action<THandler, Pointer> call) => Handlers.Send(node, this, call);
}
