/*
 * Models three vegetables, each around a body that its details refer back to. The carrot's ridges
 * are traced on the solid body before it is meshed, the broccoli's branches aim at the points
 * where its florets sit, and the corn's kernels and cob share one girth function. Reshaping the
 * body therefore moves those details along, whereas leaves and stalks have fixed positions. A tilt
 * of the whole comes last.
 */
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Items.Trimmings;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Items;

/// <summary>Vegetables, at any size: the shelf scales them.</summary>
static class Vegetables
{
    public static Part Carrot()
    {
        var body = Capsule(V(0, -1, 0), V(0, 0.3f, 0), 0.08f, 0.37f).Blend(Torus(0.16f, 0.21f).At(0, 0.46f, 0), 0.1f);
        var ridges = Surface.Join(7, i =>
        {
            // Even ridges start near -85 degrees and odd ones near 0, each with a small offset
            // from the hash. As Ring(2) repeats an 80 degree ridge on the far side, neighbours in
            // height are staggered.
            var (height, start) = (V(0, 0.3f - 0.17f * i, 0), i % 2 * 85 - 85 + 25 * Hash(i));
            var ridge = Tube(t => body.Exit(height, Towards(start + 80 * t, 0)), t => 0.004f + 0.015f * Sin(180 * t), 5, 4);
            return ridge.Ring(2).Painted("#E2600F");
        });
        var frond = Greens(Tube(default, V(0, 0.4f, 0), 0.045f, 0.035f, 6) + Leaf(0.6f, 0.17f, 0.2f).At(0, 0.25f, 0), 0.8f);
        var top = Surface.Join(5, i => frond.Scaled(1 - 0.1f * Math.Abs(i - 2)).Turned(i % 2 * 28 - 10, 0, 23 * (i - 2)));
        return new Figure().Add(body.Mesh(700, 64).Painted("#FF7A18", -0.9f, "#FFA033", 0.6f), Shiny)
            .Add(ridges + top.At(0, 0.6f, 0), Soft).Changed(surface => surface.Turned(0, 0, -38));
    }

    public static Part Broccoli()
    {
        // The crown comes first and the ring of five after it. The stem relies on that order: its
        // branches run to florets[i + 1] and skip the crown.
        Vector3[] florets =
            [V(0, 0.62f, 0), .. Enumerable.Range(0, 5).Select(i => Towards(72 * i + 36, 0) * 0.52f + V(0, 0.27f, 0))];
        var floret = Sphere(0.33f).Blend(Union(12, i => Sphere(0.17f).At(Towards(137.5f * i, 80 - 10 * i) * 0.27f)), 0.02f);
        var head = Union(florets.Length, i => floret.Turned(0, 50 * i, 0).At(florets[i]), 0.02f);
        var stem = Union(5, i => Horn(V(0, -0.55f, 0), V(0, -0.2f, 0), florets[i + 1], 0.17f, 0.1f), 0.03f)
            .Blend(Cylinder(0.27f, 0.2f, 0.09f).At(0, -0.68f, 0), 0.15f);
        return new Figure().Add(head.Mesh(2000, 80).Painted("#2F9E48", 0, "#74D653", 0.95f).Occluded(head, 0.14f, 0.6f), Soft)
            .Add(stem.Mesh(450, 48).Painted("#D3F28C", -0.9f, "#86CF55", 0).Occluded(head, 0.25f, 0.4f), Soft)
            .Changed(surface => surface.Turned(-8, 0, -12));
    }

    public static Part Corn()
    {
        static float Girth(float y) => 0.33f * MathF.Sqrt(MathF.Max(1 - MathF.Pow(MathF.Abs(y), 3), 0));
        var kernel = Lathe(6, (0.098, -0.03), (0.075, 0.035), (0, 0.06)).Painted("#F7A80F", -0.03f, "#FFE45C", 0.04f)
            .Turned(90, 0, 0);
        var kernels = Surface.Join(88, i =>
        {
            // The integer division gives the row and the remainder the place in it, so 88 kernels
            // fill eight rows of eleven. The growing step spaces the rows from 0.96 down to about
            // -0.28.
            var (y, around) = (0.96f - 0.135f * (i / 11) - 0.012f * (i / 11) * (i / 11) / 2, 360f / 11 * (i % 11));
            var plump = 0.35f + 0.7f * Girth(y) / 0.33f;
            return kernel.Scaled(plump, 1.05f, 1).Facing(Towards(around, 45 * y * y * y))
                .At(Towards(around, 0) * Girth(y) + V(0, y, 0));
        });
        var cob = Spun(11, 8, t => (Girth(-Cos(180 * t)), -1.02f * Cos(180 * t))).Painted("#F7B41E");
        // The flat leaf is wrapped into a husk by using z as the distance from the cob: 0.1 at the
        // base, 0.42 from about y = 0.39, and 0.78 at the tip, where it flares. Both x and z
        // change sign, which amounts to a half turn, so the faces are not turned inside out.
        var leaf = Leaf(1, 0.3f, 0, 12).Warped(p =>
        {
            var radius = 0.1f + 0.32f * MathF.Sin(MathF.Min(p.Y * 4, MathF.PI / 2))
                + 0.36f * MathF.Pow(MathF.Abs(p.Y), 4) - p.Z * 0.7f;
            return V(-p.X, p.Y * 1.3f, radius);
        });
        // The leaf at the front is shorter, so that more kernels show.
        var husk = Surface.Join(5, i => Greens(leaf, 1.2f).Scaled(1, i == 0 ? 0.75f : 1, 1).Turned(0, 72 * i, 0)).At(0, -1.02f, 0)
            + Tube(V(0, -1.18f, 0), V(0, -0.9f, 0), 0.1f, 0.16f).Painted("#58B848");
        return new Figure().Add(kernels + cob, Shiny).Add(husk, Soft).Changed(surface => surface.Turned(0, 0, -32));
    }
}
