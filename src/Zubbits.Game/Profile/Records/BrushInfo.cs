namespace Norvell.Tivora.Zubbits;

/// <summary>The kind of toothbrush that the next session is for.</summary>
sealed class BrushInfo : Component
{
    /// <summary>The names are stored in sessions and traits.</summary>
    public enum BrushType { Electric, Manual, Tivora }

    public BrushType brushType { get; set; }
}
