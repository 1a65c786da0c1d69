/*
 * Builds a power toothbrush as a figure whose parts hang under one scaled part. Head, neck, tufts
 * and handle are modelled in the same unscaled space, where the height Back lines them up. Build
 * scales them together at the end of the chain, so the numbers below are larger than the finished
 * sizes.
 */
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Lessons;

/// <summary>The power brush. The bristles of both end at the origin, with the handle along +z.</summary>
static class Toothbrush
{
    const float Bristle = 0.085f, Back = Bristle + 0.014f;

    static readonly Tint Teal = "#18C4B6";
    static readonly Finish Plastic = new("Plastic") { Gloss = 0.7f, Glow = 0.2f };

    public static Figure Build()
    {
        var figure = new Figure();
        var brush = figure.Child("brush");
        brush.Scale = new(0.76f);
        brush.Child("brushHead").Add(Head(0.76f, 0.034f, p => Teal.Mix(Tint.White, Ramp(p.Z, 0.12f, 0.66f))), Plastic);
        brush.Child("brushHandle").Add(PowerHandle(), Plastic);
        // Gets no surface here, but as a part of the tree it still becomes a node of the written
        // file.
        brush.Child("foam");
        return figure;
    }

    /// <summary>The head on a neck of some length and final thickness, with its bristles.</summary>
    static Surface Head(float neck, float radius, Func<Vector3, Tint> paint) =>
        Box(0.05f, 0.018f, 0.085f, 0.018f).Within(Ellipsoid(0.058f, 0.2f, 0.1f), 0.015f).At(0, Back, 0)
            .Blend(Capsule(V(0, Back + 0.002f, 0.07f), V(0, Back + 0.01f, neck), 0.017f, radius), 0.025f)
            .Mesh(400, 170).Painted(paint) + Tufts();

    static Surface PowerHandle()
    {
        var body = Lathe(14,
            (0.03, 0), (0.05, 0.01), (0.058, 0.05), (0.075, 0.16), (0.088, 0.36), (0.088, 0.75), (0.07, 0.95), (0, 1))
            .Painted(Teal).Painted(Below(0.05f), "#FFC233");
        var button = Ball(0.04f, 0.05f, 0.018f, 8).At(0, 0.3f, 0.078f).Painted("#FFF8EA").Ring(2);
        // The handle starts at z 0.74 and the neck ends at 0.76, so they overlap by 0.02 and show
        // no gap.
        return Fitted(body + button, 0.74f);
    }

    /// <summary>Lays an upright handle behind the neck.</summary>
    static Surface Fitted(Surface handle, float from) => handle.Turned(90, 0, 0).At(0, Back + 0.01f, from);

    /// <summary>
    /// Five rows of three tufts run from the head at height Bristle down to 0.01. Multiplying by
    /// 1.18 and 1.1 splays the tips: the foot (0.02, 0.085, 0.062) leads to the tip (0.0236, 0.01,
    /// 0.0682). The two end rows stand closer together.
    /// </summary>
    static Surface Tufts() => Surface.Join(
        from row in Enumerable.Range(-2, 5)
        from column in Enumerable.Range(-1, 3)
        let foot = V(column * (Math.Abs(row) == 2 ? 0.02f : 0.029f), Bristle, row * 0.031f)
        let tint = (Tint)(row % 2 == 0 ? "#2465E0" : "#9CCBFF")
        select Tube(foot, foot * V(1.18f, 0, 1.1f) + V(0, 0.01f, 0), 0.013f, 0.016f, 6)
            .Painted(tint.Lighter(0.25f), 0, tint, Bristle * 0.7f));
}
