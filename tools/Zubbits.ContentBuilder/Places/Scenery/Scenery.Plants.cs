/*
 * Makes the plants of the scenes as surfaces: foliage, trees, leaves, grass, flowers and
 * toadstools. Larger pieces are put together from smaller ones, such as a flower from a blossom
 * and a toadstool from its cap. Foliage and OnFoliage both work from the one crown shape, which is
 * why fruit or blossom lies on the leaves as long as both get the same scale and position.
 */
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Places;

// What grows.
static partial class Scenery
{
    public static readonly Tint Bark = "#C4854F";

    static readonly Shape crown = Blend(0.1f,
        Sphere(0.72f).At(0, 0.3f, 0), Sphere(0.55f).At(-0.68f, -0.08f, 0.1f), Sphere(0.58f).At(0.66f, -0.04f, 0.05f),
        Sphere(0.5f).At(-0.1f, -0.2f, 0.52f), Sphere(0.5f).At(0.05f, -0.15f, -0.5f), Sphere(0.4f).At(0.42f, 0.36f, 0.42f),
        Sphere(0.38f).At(-0.5f, 0.42f, 0.3f));

    /// <summary>
    /// Meshes of the crown by triangle count. Colour is left out of the key because it is painted
    /// on afterwards.
    /// </summary>
    static readonly Dictionary<int, Surface> crowns = [];

    /// <summary>A heap of leaves about the origin, two and a half units wide.</summary>
    public static Surface Foliage(Tint dark, Tint light, int triangles)
    {
        if (!crowns.TryGetValue(triangles, out var mesh))
            crowns[triangles] = mesh = crown.Mesh(triangles, 64);
        return mesh.Painted(dark, -0.7f, light, 0.8f);
    }

    /// <summary>Puts fruit or blossom that faces +z on the front of <see cref="Foliage"/>.</summary>
    public static Surface OnFoliage(int count, Surface piece) => Surface.Join(count, i =>
    {
        // Casts a ray from the middle towards the front and takes the point where it leaves the
        // crown. Height rises evenly with i while x jumps by 0.618 of the width, which spreads the
        // pieces without rows.
        var spot = crown.Exit(default, V(2.6f * ((0.2f + i * 0.618f) % 1 - 0.5f), 1.5f * (i + 0.5f) / count - 0.55f, 0.8f));
        // Half a unit of +z is added to the normal, so pieces near the edge still look partly
        // forwards. The small lift keeps them from sinking into the leaves.
        return piece.Turned(Swing(Vector3.UnitZ, crown.Normal(spot) + Vector3.UnitZ / 2)).At(spot + crown.Normal(spot) * 0.035f);
    });

    /// <summary>A tree about three units high, with the given foliage.</summary>
    public static Surface Tree(Surface foliage, int sides = 8) => foliage.At(0, 2.15f, 0)
        + (Lathe(sides, (0.34, -0.02), (0.23, 0.12), (0.17, 0.4), (0.145, 1), (0.17, 1.7))
                .Warped(p => p + V(0.05f * Wave(p.Y, 2.2f), 0, 0))
            + Tube(V(0, 1.05f, 0), V(0.5f, 1.7f, 0.05f), 0.075f, 0.06f, 5)).Painted(Bark.Darker(0.15f), 0, Bark, 1);

    /// <summary>A tree for the far distance, one unit high.</summary>
    public static Surface Sapling(Tint leaves) =>
        Ball(0.36f, 0.4f, 0.36f, 10).At(0, 0.62f, 0).Painted(leaves) + Lathe(4, (0.06, -0.2), (0.05, 0.3)).Painted(Bark);

    /// <summary>A pointed leaf, one unit long, that grows up from the origin and faces +z.</summary>
    public static Surface Leaf(float halfWidth, float curl, int segments = 4)
    {
        var front = Grid(2, segments, (u, v) =>
        {
            // Starting at 0.03 leaves the base about 0.3 of the full width, and the tip closes to
            // a point. Max guards the root against a sine that rounds to just below zero.
            var across = (2 * u - 1) * halfWidth * MathF.Sqrt(Math.Max(0, Sin(180 * Mix(0.03f, 1, v))));
            // The tip bends forwards and drops a little as it does, while the edges fold back from
            // the midrib.
            return V(across, v - 0.4f * curl * v * v * v, curl * v * v - 0.3f * MathF.Abs(across));
        });
        // A flipped copy just behind makes the leaf visible from both sides.
        return front + front.Flipped().At(0, 0, -0.004f);
    }

    /// <summary>
    /// The outer blades lean 28 degrees away from the middle one, which is shorter: 0.17 against
    /// 0.2.
    /// </summary>
    public static Surface Tuft(Tint tint) => Surface.Join(3, i => Lathe(3, (0.03, 0), (0.026, 0.09), (0, 0.2 - 0.03 * (i % 2)))
        .Turned(0, 0, 28 * (i - 1)).At(-0.025f * (i - 1), 0, 0)).Painted(tint.Darker(0.1f), 0, tint.Lighter(0.25f), 0.2f);

    /// <summary>Five petals, facing +z.</summary>
    public static Surface Blossom(float radius, Tint petals, Tint heart) =>
        Cutout(Outline.Polar(20, a => radius * (0.55f + 0.45f * MathF.Sqrt(MathF.Abs(Cos(a * 2.5f)))))).Painted(petals)
        + Disc(radius * 0.33f, 7).At(0, 0, radius * 0.08f).Painted(heart);

    public static Surface Flower(Tint petals) => Blossom(0.1f, petals, "#FFC233").Turned(-25, 0, 0).At(0, 0.24f, 0.02f)
        + (Lathe(3, (0.012, 0), (0.01, 0.23)) + Cutout(Outline.Of((0, 0.02), (0.08, 0.06), (0.11, 0.13), (0.03, 0.1))).Mirrored())
        .Painted("#3FAE5A");

    /// <summary>A spotted dome of radius 1 that rests on y = 0.</summary>
    public static Surface ToadstoolCap(Tint tint, int sides)
    {
        var dome = Lathe(sides, (0.9, 0), (1, 0.1), (0.96, 0.3), (0.8, 0.54), (0.56, 0.71), (0.28, 0.8), (0, 0.82));
        var spots = Surface.Join(8, i =>
        {
            // Eight steps of 44 degrees go nearly once round, alternating between a low and a high
            // ring.
            var (around, up) = (i * 44 - 150, i % 2 == 0 ? 22 : 50);
            var outwards = V(Sin(around) * Cos(up), Sin(up), Cos(around) * Cos(up));
            // The dome is flatter than a sphere, so the spot is tilted further up than its
            // direction from the centre, and its position is squashed to match.
            return Lathe(sides / 2 + 2, (0.18, -0.015), (0.13, 0.035), (0, 0.055))
                .Turned(Swing(Vector3.UnitY, outwards * V(1, 1.3f, 1)))
                .At(outwards * V(0.99f, 0.78f, 0.99f) + V(0, 0.04f, 0));
        });
        // The second lathe is the pale underside, which rises from the brim towards the stalk.
        return dome.Painted(tint, 0.1f, tint.Lighter(0.18f), 0.8f)
            + (spots + Lathe(sides, (0.2, 0.08), (0.9, 0))).Painted("#FFF6E6");
    }

    /// <summary>
    /// The stalk reaches 0.3, just past the inner edge of the cap's underside at 0.294, so the
    /// opening there is filled.
    /// </summary>
    public static Surface Toadstool(Tint cap) => ToadstoolCap(cap, 12).Scaled(0.3f).At(0, 0.27f, 0)
        + Lathe(8, (0.1, 0), (0.115, 0.07), (0.08, 0.3)).Painted("#FFF0D2");
}
