/*
 * Picks, when it starts, the one of its four positions that fits the screen's aspect ratio and
 * publishes it in adjustedAnchorPos. Until OnStart has run, that property is still the zero
 * vector.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Carries a position for each shape of screen and picks one. It moves nothing: anchors do that.</summary>
sealed class UIPositionAdjust : Component
{
    public bool AutoAdjust { get; init; }
    public bool AnimateOnStart { get; init; }
    public MovementType movementType { get; init; }
    public float animDuration { get; init; } = 0.5f;
    public float animDelay { get; init; }
    public Vector2 pos_3_2 { get; init; }
    public Vector2 pos_4_3 { get; init; }
    public Vector2 pos_16_9 { get; init; }
    public Vector2 pos_16_10 { get; init; }
    public Vector2 adjustedAnchorPos { get; private set; }

    public void AdjustPosition() { }

    public void Animate(Vector2 endPos, float animationTime, float delay) { }

    /// <summary>
    /// The 4:3 position doubles as the fallback, so a ratio without an arm of its own gets pos_4_3
    /// rather than an exception.
    /// </summary>
    protected override void OnStart() => adjustedAnchorPos = AspectRatioUtility.CurrentAspectRatio switch
    {
        DeviceAspectRatio.AspectRatio_3_2 => pos_3_2,
        DeviceAspectRatio.AspectRatio_16_9 => pos_16_9,
        DeviceAspectRatio.AspectRatio_16_10 => pos_16_10,
        _ => pos_4_3,
    };
}
