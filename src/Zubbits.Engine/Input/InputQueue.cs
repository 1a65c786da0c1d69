using Zubbits.Engine.UI;

namespace Zubbits.Engine.Input;

/// <summary>Where the platform puts the user's input, for the next frame. Points are pixels from the bottom left.</summary>
public static class InputQueue
{
    /// <summary>The id of the mouse, which unlike a finger is also somewhere while it is up.</summary>
    public const long Mouse = -1;

    static readonly Queue<Entry> entries = [];

    static InputQueue() => ProcessState.OnReset(entries.Clear);

    enum Kind { Down, Move, Up, Cancel, Wheel, KeyDown, KeyUp, Text, Compose }

    public static void PointerDown(long id, Vector2 point) => entries.Enqueue(new(Kind.Down, id, point));

    public static void PointerMove(long id, Vector2 point) => entries.Enqueue(new(Kind.Move, id, point));

    public static void PointerUp(long id, Vector2 point) => entries.Enqueue(new(Kind.Up, id, point));

    /// <summary>Lets go of every pointer without a click, as when the window is hidden.</summary>
    public static void CancelPointers() => entries.Enqueue(new(Kind.Cancel));

    /// <summary>Notches are positive to the right and away from the user.</summary>
    public static void Wheel(Vector2 point, Vector2 notches) => entries.Enqueue(new(Kind.Wheel, Point: point, Notches: notches));

    /// <summary>Also for each repeat of a held key.</summary>
    public static void KeyDown(Key key) => entries.Enqueue(new(Kind.KeyDown, Key: key));

    public static void KeyUp(Key key) => entries.Enqueue(new(Kind.KeyUp, Key: key));

    public static void Text(string typed) => entries.Enqueue(new(Kind.Text, Text: typed));

    /// <summary>The text that an input method has not finished yet; empty when it has given up.</summary>
    public static void Compose(string unfinished) => entries.Enqueue(new(Kind.Compose, Text: unfinished));

    internal static void Dispatch()
    {
        Keyboard.BeginFrame();
        Pointers.BeginFrame();
        while (entries.TryDequeue(out var entry))
        {
            try
            {
                Dispatch(entry);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }

    static void Dispatch(Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.Down:
                Pointers.Press(entry.Id, entry.Point);
                break;
            case Kind.Move:
                Pointers.Move(entry.Id, entry.Point);
                break;
            case Kind.Up:
                Pointers.Release(entry.Id, entry.Point);
                break;
            case Kind.Cancel:
                Pointers.CancelAll();
                break;
            case Kind.Wheel:
                var scrolled = Handlers.Find<IWheel>(Pointers.HitTest(entry.Point));
                Handlers.Send(scrolled, entry.Notches, static (IWheel h, Vector2 by) => h.OnWheel(by));
                break;
            case Kind.KeyDown:
                Keyboard.Press(entry.Key);
                break;
            case Kind.KeyUp:
                Keyboard.Release(entry.Key);
                break;
            case Kind.Text:
                TextField.Focused?.Type(entry.Text);
                break;
            case Kind.Compose:
                TextField.Focused?.Compose(entry.Text);
                break;
        }
    }

    readonly record struct Entry(
        Kind Kind, long Id = 0, Vector2 Point = default, Vector2 Notches = default, Key Key = default, string Text = "");
}
