namespace Norvell.Tivora.Zubbits;

/// <summary>Helpers for UI rectangles.</summary>
static class UIRectExtensions
{
    /// <summary>Resizes it about its pivot.</summary>
    public static void SetWidth(this UiNode rect, float width) => rect.Width = width;
}
