using Norvell.Tivora.Zubbits;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Lessons;

/// <summary>
/// How one surface is brushed and watched. Directions are in degrees, round from straight ahead towards the quarter's
/// own cheek and up towards the biting side, given for the front tooth and for the last.
/// </summary>
/// <param name="Lean">From the biting side towards the cheek: where the bristles come from.</param>
sealed record Technique(float Lean, Vector2 HandleFront, Vector2 HandleBack, Vector2 ViewFront, Vector2 ViewBack, float Distance)
{
    public static Technique Of(SurfaceLocation surface) => surface switch
    {
        SurfaceLocation.Outside => new(45, new(-68, 6), new(-4, 10), new(14, -4), new(52, -2), 1.55f),
        SurfaceLocation.Top => new(0, new(-70, 8), new(-22, 14), new(6, 30), new(26, 34), 1.55f),
        _ => new(-45, new(62, 36), new(14, 24), new(-22, 60), new(-46, 32), 1.55f),
    };

    /// <summary>The brush's way from its place, across the surface and along the row: strokes on top, circles elsewhere.</summary>
    public Vector2 Scrub(float t) =>
        Lean == 0 ? new(0, 0.036f * Wave(t, 0.5f)) : new(0.016f * Wave(t, 0.6f, 0.25f), 0.024f * Wave(t, 0.6f));
}
