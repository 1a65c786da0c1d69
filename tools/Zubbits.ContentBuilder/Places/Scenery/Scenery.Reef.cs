/*
 * Makes the corals, shells, kelp and animals of the sea, and sets fish swimming. Most methods
 * return a still surface in the given colours, which the caller scales and places. Swim instead
 * adds a moving part to a Place and returns it, so that the caller can put a fish or a whole shoal
 * into it. That only looks right for something modelled to head along +x, as Fish is.
 */
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Places;

// What lives in the sea.
static partial class Scenery
{
    /// <summary>
    /// Meshed on first use and then kept, so corals of different colours share one mesh. The trunk
    /// starts below y = 0 to stay rooted in uneven ground.
    /// </summary>
    static Surface Antlers => field ??= Blend(0.06f,
            Horn(V(0, -0.1f, 0), V(-0.05f, 0.5f, 0), V(0.05f, 1.15f, 0), 0.14f, 0.09f),
            Horn(V(0, 0.2f, 0), V(-0.5f, 0.3f, 0.05f), V(-0.52f, 0.88f, 0.05f), 0.11f, 0.08f),
            Horn(V(0, 0.3f, 0), V(0.5f, 0.4f, 0.05f), V(0.52f, 0.98f, 0), 0.11f, 0.08f),
            Horn(V(-0.36f, 0.42f, 0.04f), V(-0.72f, 0.42f, 0.1f), V(-0.8f, 0.62f, 0.1f), 0.08f, 0.065f),
            Horn(V(0.32f, 0.45f, 0.04f), V(0.72f, 0.42f, 0.1f), V(0.8f, 0.66f, 0.1f), 0.08f, 0.065f),
            Horn(V(0, 0.68f, 0), V(-0.22f, 0.8f, 0.05f), V(-0.25f, 1.05f, 0.05f), 0.08f, 0.065f))
        .Mesh(480, 64);

    public static Surface Coral(Tint tint) => Antlers.Painted(tint, 0.1f, tint.Lighter(0.4f), 1.25f);

    /// <summary>A clump of hollow tubes.</summary>
    public static Surface Sponge(Tint tint) => Surface.Join(3, i =>
        (Lathe(10, (0.09, 0), (0.14, 0.4), (0.15, 0.85), (0.19, 0.95), (0.16, 1.01), (0.11, 0.98))
            .Painted(tint, 0, tint.Lighter(0.4f), 1)
            + Lathe(10, (0.11, 0.98), (0, 0.85)).Painted(tint.Darker(0.6f)))
        .Scaled(1, 1 - 0.36f * Math.Abs(i - 0.9f), 1).Turned(12, 0, 17 - 17 * i).At(0.17f * (i - 1), 0, 0));

    /// <summary>A ribbed fan, one unit high, hinged at the origin and facing +z.</summary>
    public static Surface Scallop(Tint tint) => Grid(21, 4, (u, v) =>
    {
        // The sine gives seven ribs across 140 degrees. The grid's 21 columns make three to a rib,
        // so the grooves fall exactly on vertices; keep the columns a multiple of seven.
        var (angle, rib) = (140 * u - 70, MathF.Abs(Sin(180 * 7 * u)));
        // Multiplying by v gathers the fan to a point at the hinge. The outline shortens towards
        // the sides, and the middle bulges backwards into a shell.
        return V(Sin(angle), Cos(angle), 0) * v * (0.88f + 0.09f * rib) * (0.8f + 0.2f * Cos(angle * 1.3f))
            + V(0, 0, 0.05f * rib * v - 0.18f * Sin(180 * v) * Cos(angle));
    }).Painted(p => tint.Mix(tint.Lighter(0.55f), p.Length()));

    public static Surface Starfish(Tint tint) =>
        Extrude(Outline.Star(5, 0.36f, 0.15f).Rounded(1, 0.2f), 0.04f, 0.03f).Painted(tint) + Face(0.06f).At(0, 0.02f, 0.045f);

    /// <summary>
    /// Rows grow with height, so a blade needs at least a sixth of a unit to have any. Height also
    /// shifts the wave, so blades of different lengths bend differently.
    /// </summary>
    public static Surface Kelp(float height, Tint tint) => Grid(2, (int)(height * 6), (u, v) => V(
            0.09f * Wave(v * height, 1.1f, height) + (u - 0.5f) * 0.27f * MathF.Sqrt(Math.Max(0, Sin(180 * Mix(0.04f, 1, v)))),
            v * height, -0.1f * MathF.Abs(u - 0.5f)))
        .Painted(tint.Darker(0.15f), 0, tint.Lighter(0.25f), height);

    /// <summary>A fish that heads along +x, the same on both sides.</summary>
    public static Surface Fish(Tint body, Tint fins)
    {
        var fin = Cutout(Outline.Of((-0.14, 0), (-0.4, 0.2), (-0.33, 0), (-0.4, -0.2)).Rounded(1))
            + Cutout(Outline.Of((-0.14, 0.08), (0.1, 0.12), (-0.02, 0.27), (-0.15, 0.22)).Rounded(1));
        // One side's fins and eye; the copy mirrored in z completes the fish.
        var side = fin.Painted(fins) + Eye(0.032f).At(0.13f, 0.04f, 0.072f);
        // The ball is tallest along y, and the stripe is painted across it before the turn.
        // Turning by -90 degrees then lays the body along +x with the stripe upright.
        return Ball(0.16f, 0.24f, 0.09f, 10).Painted(body).Painted(Region(p => MathF.Abs(p.Y + 0.03f) - 0.05f), fins)
            .Turned(0, 0, -90)
            + side + side.Scaled(1, 1, -1);
    }

    /// <summary>Lets something that heads along +x swim round an oval, once in the loop.</summary>
    public static Part Swim(this Place place, string name, Vector3 centre, float halfWidth, float phase) =>
        place.Drift(name, centre, (p, t) =>
        {
            // Phase is a fraction of a lap, so 0.38 starts a fish at 136.8 degrees.
            var angle = 360 * (t / Place.Loop + phase);
            // The direction of travel along the oval, from the rates of change of z and x. At
            // angle 0 the fish is nearest and heads along +x; at 90 it is at the right end and
            // heads away.
            var heading = MathF.Atan2(Sin(angle) * 0.9f, Cos(angle) * halfWidth) / Degree;
            p.Move(halfWidth * Sin(angle), 0.1f * Wave(t, 4, phase), 0.9f * Cos(angle))
                .Turn(0, heading + 6 * Wave(t, 1, phase), 0);
        });

    /// <summary>
    /// The five tentacles are longest in the middle, 0.6 against 0.46 at the outside, and each has
    /// its own wave phase.
    /// </summary>
    public static Surface Jellyfish(Tint tint) =>
        Lathe(16, (0, 0.02), (0.27, -0.02), (0.32, 0.04), (0.29, 0.18), (0.17, 0.31), (0, 0.35))
            .Painted(tint, 0, tint.Lighter(0.6f), 0.35f)
        + Surface.Join(5, i =>
            Tube(t => V(0.1f * (i - 2) + 0.035f * Wave(t, 0.6f, i * 0.3f), -t * (0.6f - 0.07f * Math.Abs(i - 2)), 0),
            t => Mix(0.024f, 0.012f, t), 7, 3)).Painted(tint)
        + Face(0.1f).At(0, 0.14f, 0.3f);
}
