using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Zubbits.Engine.Input;

namespace Zubbits.Engine.UI;

/// <summary>One line of text that the user edits.</summary>
public sealed partial class TextField : Control, IPointerDown
{
    string text = "";
    string composition = "";
    int caret;

    static TextField() => ProcessState.OnReset(() => Focused = null);

    public event Action<string>? Changed;

    /// <summary>Raised by the enter key.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field that is being typed in. While there is one, the platform offers its keyboard.</summary>
    public static TextField? Focused { get; private set; }

    /// <summary>In characters as the user sees them; zero for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>In code points, of which one character may hold any number; zero for no limit.</summary>
    public int CodePointLimit { get; set; }

    /// <summary>Which typed characters are taken; all but control characters if not set.</summary>
    public Func<char, bool>? Accepts { get; set; }

    [AllowNull]
    public string Text
    {
        get => text;
        set
        {
            var held = TextLimits.Take(value ?? "", Limit(CharacterLimit), Limit(CodePointLimit));
            if (text != held)
                Edit(held, held.Length);
        }
    }

    public void Focus()
    {
        if (!Responds || Focused == this)
            return;

        Focused?.Unfocus();
        (Focused, caret) = (this, text.Length);
        Refresh();
    }

    public void Unfocus()
    {
        if (Focused != this)
            return;

        (Focused, composition) = (null, "");
        Refresh();
    }

    internal void Type(string typed)
    {
        composition = "";
        var addition = string.Concat(typed.Where(c => !char.IsControl(c) && Accepts?.Invoke(c) != false));
        addition = TextLimits.Take(addition,
            Math.Max(Limit(CharacterLimit) - new StringInfo(text).LengthInTextElements, 0),
            Math.Max(Limit(CodePointLimit) - TextLimits.CodePoints(text), 0));
        Edit(text.Insert(caret, addition), caret + addition.Length);
    }

    internal void Compose(string unfinished)
    {
        composition = unfinished;
        Refresh();
    }

    internal void Press(Key key)
    {
        // The keys belong to the input method until it has finished.
        if (composition != "")
            return;

        var previous = Boundaries().LastOrDefault(index => index < caret);
        var next = Boundaries().FirstOrDefault(index => index > caret, text.Length);
        switch (key)
        {
            case Key.Backspace:
                Edit(text[..previous] + text[caret..], previous);
                break;
            case Key.Delete:
                Edit(text[..caret] + text[next..], caret);
                break;
            case Key.Left or Key.Right or Key.Home or Key.End:
                Edit(text, key switch { Key.Left => previous, Key.Right => next, Key.Home => 0, _ => text.Length });
                break;
            case Key.Enter:
                Unfocus();
                Submitted?.Invoke(text);
                break;
        }
    }

    protected override void OnDisable() => Unfocus();

    static int Limit(int limit) => limit > 0 ? limit : int.MaxValue;

    int[] Boundaries() => [.. StringInfo.ParseCombiningCharacters(text), text.Length];

    void Edit(string edited, int newCaret)
    {
        var changed = edited != text;
        (text, caret) = (edited, newCaret);
        Refresh();
        if (changed)
            Changed?.Invoke(text);
    }
}
