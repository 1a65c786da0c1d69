using Zubbits.Engine.Input;

namespace Zubbits.Engine.UI;

public sealed partial class TextField
{
    const double BlinkPeriod = 1;

    double editedAt;

    /// <summary>Shows the text. It hugs it, and has its pivot on the left of a parent that clips.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public required Label Placeholder { get; init; }

    /// <summary>A child of the label, anchored on its left.</summary>
    public required Image Caret { get; init; }

    /// <summary>Likewise; it underlines what the input method is composing.</summary>
    public required Image Underline { get; init; }

    void IPointerDown.OnPointerDown(Pointer pointer)
    {
        Focus();
        var x = Label.Node.FromScreen(pointer.Position).X;
        if (Focused == this && composition == "")
            Edit(text, Boundaries().MinBy(index => Math.Abs(Label.OffsetOf(index) - x)));
    }

    protected override void OnLateUpdate()
    {
        var (start, end) = (Label.OffsetOf(caret), Label.OffsetOf(caret + composition.Length));
        Caret.Enabled = Focused == this && (Time.UnscaledNow - editedAt) % BlinkPeriod < BlinkPeriod * 0.6;
        Caret.Node.AnchoredPosition = new(end, 0);
        Underline.Node.AnchoredPosition = new(start, 0);
        Underline.Node.Width = end - start;

        var window = ((UiNode)Label.Node.Parent!).Width - Caret.Node.Width;
        Label.Node.AnchoredPosition = new(Focused == this ? Math.Min(window - end, 0) : 0, 0);
    }

    void Refresh()
    {
        Label.Text = text.Insert(caret, composition);
        Placeholder.Enabled = Label.Text == "";
        editedAt = Time.UnscaledNow;
    }
}
