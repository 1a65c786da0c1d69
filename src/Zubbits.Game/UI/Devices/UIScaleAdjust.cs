namespace Norvell.Tivora.Zubbits;

/// <summary>Carries a scale for each shape of screen, without applying it.</summary>
sealed class UIScaleAdjust : Component
{
    public UiNode? rectTrans { get; init; }
    public bool AutoAdjust { get; init; }
    public Vector3 scale_3_2 { get; init; }
    public Vector3 scale_4_3 { get; init; }
    public Vector3 scale_16_9 { get; init; }
    public Vector3 scale_16_10 { get; init; }

    public void AdjustScale() { }
}
