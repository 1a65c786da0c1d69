using Zubbits.Engine.UI;

namespace Zubbits.Engine.Input;

/// <summary>The keys as they are in this frame.</summary>
public static class Keyboard
{
    static readonly HashSet<Key> held = [];
    static readonly HashSet<Key> pressed = [];

    static Keyboard() => ProcessState.OnReset(() =>
    {
        held.Clear();
        pressed.Clear();
    });

    /// <summary>Whether a text field has the focus, so that keys are no shortcuts.</summary>
    public static bool IsTyping => TextField.Focused != null;

    public static bool AnyPressed => pressed.Count > 0;

    public static bool IsHeld(Key key) => held.Contains(key);

    /// <summary>Whether it went down in this frame; the repeats of a held key do not count.</summary>
    public static bool WasPressed(Key key) => pressed.Contains(key);

    internal static void BeginFrame() => pressed.Clear();

    internal static void Press(Key key)
    {
        if (held.Add(key))
            pressed.Add(key);
        TextField.Focused?.Press(key);
    }

    internal static void Release(Key key) => held.Remove(key);
}
