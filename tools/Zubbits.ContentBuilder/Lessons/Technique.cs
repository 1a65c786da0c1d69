using Norvell.Tivora.Zubbits;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Lessons;

/// <summary>
/// How one surface is brushed and watched. Directions are in degrees, round from straight ahead towards the quarter's
/// own cheek and up towards the biting side, given for the front tooth and for the last.
/// </summary>
/// <param name="Lean">From the biting side towards the cheek: where the bristles come from.</param>
/// <param name="Twist">How far the rows of teeth turn, to bring the back ones out from behind the cheek.</param>
sealed record Technique(float Lean, float Twist, Vector2 HandleFront, Vector2 HandleBack, Vector2 ViewFront, Vector2 ViewBack)
{
    /// <summary>How far the teeth lean outwards: their inner surfaces are low, and upright they would be seen edge on.</summary>
    public float Splay { get; init; }

    public static Technique Of(SurfaceLocation surface) => surface switch
    {
        SurfaceLocation.Outside => new(45, 27, new(-64, 6), new(-8, 12), new(24, 8), new(50, 8)),
        SurfaceLocation.Top => new(0, 16, new(-70, 8), new(-32, 16), new(14, 30), new(36, 32)),
        _ => new(-47, -20, new(-65, 14), new(-48, 6), new(-18, 56), new(-34, 41)) { Splay = 24 },
    };

    /// <summary>
    /// The brush's way from its place, across the surface and along the row: strokes on top, circles elsewhere.
    /// </summary>
    public Vector2 Scrub(float t) =>
        Lean == 0 ? new(0, 0.036f * Wave(t, 0.5f)) : new(0.016f * Wave(t, 0.6f, 0.25f), 0.024f * Wave(t, 0.6f));
}
