namespace Norvell.Tivora.Zubbits;

/// <summary>Brings things into view in a scroll view.</summary>
static class ScrollViewFocusFunctions
{
    /// <summary>Centres the item at once, as far as the content allows.</summary>
    public static void FocusOnItem(this ScrollView scrollView, UiNode item)
    {
        scrollView.Node.LayOut();
        var content = scrollView.Content;
        var scale = content.LocalScale.AsVector2();
        var focus = (content.FromScreen(item.ScreenRect.Center) - content.Rect.Min) * scale;
        var window = scrollView.Node.Size;
        var hidden = content.Size * scale - window;
        var (wanted, current) = ((focus - window / 2) / hidden, scrollView.NormalizedPosition);
        scrollView.NormalizedPosition = new(hidden.X > 0 ? wanted.X : current.X, hidden.Y > 0 ? wanted.Y : current.Y);
    }
}
