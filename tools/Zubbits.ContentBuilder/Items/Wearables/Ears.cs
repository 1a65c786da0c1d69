/*
 * Builds four parts that each put a pair of ears on a headband. An ear is modelled facing +z with
 * its foot near the origin; Hollowed carves, meshes and paints it, Set leans it and moves it to
 * the +x side of the head, and OnBand adds the band. Mirroring or a negative x scale supplies the
 * other side, so it has to come after Set.
 */
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Items.Fitting;
using static Zubbits.ContentBuilder.Items.Trimmings;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Items;

/// <summary>Animal ears on a headband, either side of the crest.</summary>
static class Ears
{
    public static Part Bunny()
    {
        var upright = Hollowed(
            Ellipsoid(0.17f, 0.42f, 0.085f).At(0, 0.4f, 0).Blend(Capsule(default, V(0, 0.2f, 0), 0.075f), 0.08f),
            Ellipsoid(0.098f, 0.3f, 0.07f).At(0, 0.42f, 0.08f), "#FFFFFF", "#FF9DBB");
        var flopped = upright.Warped(p =>
        {
            const float Knee = 0.42f, Radius = 0.17f;
            // Above the knee the ear wraps round a cylinder, and what is left after 1.7 radians
            // runs on straight. A point at y 0.82, z 0 lies 0.4 above the knee: 0.289 goes into
            // the bend, 0.111 is beyond, and it lands near y 0.574, z 0.302.
            var bend = Math.Clamp((p.Y - Knee) / Radius, 0, 1.7f);
            var (arm, beyond) = (Radius - p.Z, MathF.Max(p.Y - Knee - bend * Radius, 0));
            return V(p.X + 0.1f * bend * bend / 3, MathF.Min(p.Y, Knee) + arm * MathF.Sin(bend) + beyond * MathF.Cos(bend),
                Radius - arm * MathF.Cos(bend) + beyond * MathF.Sin(bend));
        });
        return OnBand(Set(upright, 62, 12).Scaled(-1, 1, 1) + Set(flopped.Turned(0, 35, 0), 62, 14), "#7FD0F7");
    }

    public static Part Kitten()
    {
        var point = Outline.Of((-0.24, -0.08), (0.24, -0.08), (0.17, 0.22), (0, 0.47), (-0.17, 0.22)).Rounded(2, 0.14f);
        var ear = Hollowed(Prism(point, 0.07f, 0.06f), Prism(point, 0.1f, 0.08f).Scaled(0.6f).At(0, 0.09f, 0.08f),
            "#A9A9C6", "#FF9DBB");
        var loop = Cushion(Outline.Heart(0.085f), 0.04f).Turned(0, 0, -90).At(0.085f, 0, 0);
        var bow = (loop.Mirrored().Painted("#2FCDBE") + Ball(0.042f, 8).At(0, 0, 0.02f).Gold()).At(0.02f, 0.03f, 0.1f);
        // The bow joins after the mirroring, so it sits by the +x ear alone, at the same spot but
        // leaning 7 degrees further.
        return OnBand(Set(ear, 52, 27).Mirrored() + Set(bow, 52, 34), "#8F6BF2");
    }

    public static Part Bear()
    {
        var ear = Hollowed(Ellipsoid(0.22f, 0.21f, 0.11f).At(0, 0.13f, 0), Ellipsoid(0.125f, 0.12f, 0.08f).At(0, 0.13f, 0.11f),
            "#A5643A", "#F7CF9C");
        return OnBand(Set(ear, 51, 30).Mirrored(), "#7E4A2C");
    }

    public static Part Mouse()
    {
        var ear = Hollowed(Ellipsoid(0.32f, 0.33f, 0.085f).At(0, 0.31f, 0).Blend(Sphere(0.085f), 0.1f),
            Ellipsoid(0.235f, 0.245f, 0.07f).At(0, 0.3f, 0.07f), "#D3D0E4", "#FFA6C1");
        return OnBand(Set(ear, 54, 28).Mirrored(), "#FF7FA6");
    }

    static Surface Hollowed(Shape ear, Shape hollow, Tint fur, Tint inside) =>
        ear.Carve(hollow, 0.03f).Mesh(640, 64).Painted(fur.Darker(0.12f), 0, fur, 0.3f).Painted(hollow.Inflated(0.012f), inside);

    static Surface Set(Surface ear, float up, float lean) => ear.Turned(0, 0, -lean).At(OnHead(90, up, 0.02f));

    /// <summary>
    /// Going up from 33 to 147 at 90 degrees round passes over the top at 90 and comes down to 33
    /// on the -x side.
    /// </summary>
    static Part OnBand(Surface ears, Tint band) => new Figure().Add(ears, Soft)
        .Add(Tube(t => OnHead(90, Mix(33, 147, t), 0.014f), _ => 0.036f, 18).Scaled(1, 1, 1.4f).Painted(band), Shiny);
}
