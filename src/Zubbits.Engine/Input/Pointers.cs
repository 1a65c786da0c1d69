using Zubbits.Engine.Graphics;
using Zubbits.Engine.UI;

namespace Zubbits.Engine.Input;

/// <summary>The mouse and the fingers as they are in this frame, and what they would touch.</summary>
public static class Pointers
{
    static readonly List<Pointer> down = [];
    static Pointer mouse = new(InputQueue.Mouse, Vector2.Zero);

    static Pointers() => ProcessState.OnReset(() =>
    {
        down.Clear();
        (mouse, Position, WasPressed) = (new(InputQueue.Mouse, Vector2.Zero), Vector2.Zero, false);
    });

    /// <summary>The pointers that are down, oldest first. A held mouse button counts as a touch.</summary>
    public static IReadOnlyList<Pointer> Touches => down;

    /// <summary>Where a pointer was last seen.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>Whether any pointer went down in this frame.</summary>
    public static bool WasPressed { get; private set; }

    /// <summary>Whether any pointer is down, or was for a part of this frame.</summary>
    public static bool IsTouched => WasPressed || down.Count > 0;

    /// <summary>What a press there would reach: the topmost UI, or else the nearest collider that the main camera sees.</summary>
    public static Node? HitTest(Vector2 point)
    {
        if (UiQueries.HitTest(point) is { } widget)
            return widget;
        if (Camera.Main is not { } camera)
            return null;

        return Collider.Raycast(camera.ScreenPointToRay(point), camera.CullingMask, out _)?.Node;
    }

    internal static void BeginFrame() => WasPressed = false;

    internal static void Press(long id, Vector2 point)
    {
        Lift(Find(id), cancelled: true);
        var pointer = id == InputQueue.Mouse ? mouse : new(id, point);
        down.Add(pointer);
        (Position, WasPressed) = (point, true);
        pointer.Press(point);
    }

    internal static void Move(long id, Vector2 point)
    {
        Position = point;
        (id == InputQueue.Mouse ? mouse : Find(id))?.Move(point);
    }

    internal static void Release(long id, Vector2 point)
    {
        Move(id, point);
        Lift(Find(id), cancelled: false);
    }

    internal static void CancelAll()
    {
        while (down.Count > 0)
            Lift(down[0], cancelled: true);
    }

    static void Lift(Pointer? pointer, bool cancelled)
    {
        if (pointer != null && down.Remove(pointer))
            pointer.Release(cancelled);
    }

    static Pointer? Find(long id)
    {
        foreach (var pointer in down)
        {
            if (pointer.Id == id)
                return pointer;
        }

        return null;
    }
}
