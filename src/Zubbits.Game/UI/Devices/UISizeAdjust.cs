namespace Norvell.Tivora.Zubbits;

/// <summary>Carries a size for each shape of screen, without applying it.</summary>
sealed class UISizeAdjust : Component
{
    public UiNode? rectTrans { get; init; }
    public bool AutoAdjust { get; init; }
    public Vector2 size_3_2 { get; init; }
    public Vector2 size_4_3 { get; init; }
    public Vector2 size_16_9 { get; init; }
    public Vector2 size_16_10 { get; init; }

    public void AdjustSize() { }
}
