namespace Norvell.Tivora.Zubbits;

/// <summary>The kinds of toothbrush that a child can brush with.</summary>
static class BrushInfo
{
    /// <summary>The names are stored in sessions and traits.</summary>
    public enum BrushType { Electric, Manual, Tivora }
}
