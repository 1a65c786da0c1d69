/*
 * Builds three pairs of spectacles and a mask. The spectacles share one method and differ in
 * outline, spacing and tints, while the mask is carved from a solid. Both start as flat shapes in
 * x and y that are then bent in z to the curve of the face, so flat pieces must be placed and
 * mirrored before they are warped.
 */
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Items.Fitting;
using static Zubbits.ContentBuilder.Items.Trimmings;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Items;

/// <summary>What the pet wears on its eyes. Lenses are clear enough for its moods to show.</summary>
static class Eyewear
{
    /// <summary>
    /// Moves the rims and the mask's eye holes together, but not the mask's outline or its depth
    /// curve, which use fixed heights.
    /// </summary>
    const float EyeHeight = Pet.PetEyes.Height;

    public static Part Glasses() => Spectacles(Circle(0.228f, 32), 0.29f, 0.235f, "#0FA39B", "#3FDCCB", "#CFF4FF20");

    public static Part Stars() => Spectacles(
        [.. Outline.Star(5, 0.35f, 0.215f).Rounded(2, 0.12f)
            .Select(p => Vector2.Transform(p, Matrix3x2.CreateRotation(-10 * Degree)))],
        0.325f, 0.29f, "#FFB510", "#FFE651", "#9A5CFF60");

    public static Part Hearts()
    {
        var heart = Outline.Of((0, 0.13), (-0.09, 0.27), (-0.27, 0.24), (-0.29, -0.02), (-0.03, -0.28), (0.03, -0.28),
            (0.29, -0.02), (0.27, 0.24), (0.09, 0.27));
        return Spectacles(heart.Rounded(2, 0.2f), 0.31f, 0.272f, "#F02F84", "#FF86BC", "#FF4F9A48");
    }

    public static Part Mask()
    {
        static float Depth(Vector3 p) => 0.7f - 0.66f * p.X * p.X - 0.9f * (p.Y - 1.28f) * (p.Y - 1.28f);
        (double X, double Y)[] half =
        [
            (0.08, 1.33), (0.17, 1.17), (0.46, 1.15), (0.63, 1.34), (0.64, 1.52),
            (0.8, 1.86), (0.5, 1.72), (0.22, 1.78), (0.05, 1.66),
        ];
        // The half runs from the lower middle round the +x side to the upper middle. Its mirrored
        // copy is reversed to carry on from there, so that the outline closes without crossing
        // itself.
        var outline = Outline.Of([.. half, .. half.Reverse().Select(p => (-p.X, p.Y))]).Rounded(2, 0.2f);
        var hole = Outline.Polar(24, _ => 1).Select(p => p * new Vector2(0.19f, 0.205f) + new Vector2(0.285f, EyeHeight))
            .ToArray();
        // Warping a solid maps each sampled point back to the flat cloth, so the depth is
        // subtracted here, where Laid adds it to finished surfaces.
        var cloth = Prism(outline, 0.022f, 0.02f).Carve(Prism(hole, 1).Mirrored(), 0.02f)
            .Warped(p => p with { Z = p.Z - Depth(p) });
        // The flat prism's bounds would cut off the bent cloth. Depth runs from 0.7 at the middle
        // to about -0.03 at the corner (0.8, 1.86), so these limits leave room for the thickness;
        // widen them if Depth or the outline grows.
        var mask = (cloth with { Min = cloth.Min with { Z = -0.1f }, Max = cloth.Max with { Z = 0.8f } }).Mesh(1100, 130);
        Surface Laid(Surface flat) => flat.Warped(p => p with { Z = p.Z + Depth(p) + 0.02f });
        var trim = Laid(Piping(hole, 0.017f, 5).Mirrored() + Star(0.062f).At(0, 1.57f, 0.005f)
            + Star(0.05f).At(0.61f, 1.66f, 0).Mirrored());
        var ribbon = Tube(t => OnHead(Mix(52, 308, t), 13, 0.008f), _ => 0.028f, 22, 5) + Ball(0.06f, 8).OnHead(180, 13, 0.03f);
        return new Figure().Add((mask + ribbon).Painted("#1F58DB", 1.2f, "#46A0FF", 1.75f), Soft)
            .Add(trim.Painted("#FFDB3D"), Shiny);
    }

    /// <summary>Two rims, each <paramref name="apart"/> from the middle and <paramref name="reach"/> to its hinge.</summary>
    static Part Spectacles(Vector2[] outline, float apart, float reach, Tint low, Tint high, Tint glass)
    {
        static Vector3 Wrapped(Vector3 p) => p + V(0, EyeHeight, 0.745f - 0.36f * p.X * p.X - 0.16f * p.Y);
        Surface Pair(Surface one) => one.At(apart, 0, 0).Mirrored().Warped(Wrapped);
        // The arms are built on the head and not warped, so their start goes through Wrapped by
        // itself to meet the bent rim. For Glasses x is 0.525, which gives z of about 0.636.
        var hinge = Wrapped(V(apart + reach, 0.06f, 0));
        var arm = Stalk(hinge, OnHead(58, 18, 0.07f), OnHead(84, 15), 0.024f, 0.02f);
        var bridge = Stalk(V(reach - apart, 0.06f, 0), V(0, 0.1f, 0), V(apart - reach, 0.06f, 0), 0.024f, 0.024f, 4)
            .Warped(Wrapped);
        // Each ring shrinks towards the origin, so the whole outline must be visible from there or
        // the lens would fold over itself.
        var lens = Grid(outline.Length, 2, (u, v) => new(Along(outline, u) * (1 - v), 0));
        var streak = Quad(0.035f, 0.2f).Turned(0, 0, -35).At(0.09f, -0.06f, 0.008f).Painted("#FFFFFF70");
        // The streaks are copied by moving, not mirroring, so both slant the same way.
        var streaks = (streak.At(apart, 0, 0) + streak.At(-apart, 0, 0)).Warped(Wrapped);
        return new Figure()
            .Add((Pair(Piping(outline, 0.034f, 8)) + arm.Mirrored() + bridge).Painted(low, 1.25f, high, 1.65f), Shiny)
            .Add(Ball(0.026f, 8).At(hinge + V(0, 0, 0.026f)).Mirrored(), Shiny)
            .Add(Pair(lens).Painted(glass) + streaks, Glass);
    }
}
