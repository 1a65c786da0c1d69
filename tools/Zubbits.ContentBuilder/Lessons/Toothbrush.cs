using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Lessons;

/// <summary>The power brush and the ordinary one. The bristles of both end at the origin, with the handle along +z.</summary>
static class Toothbrush
{
    const float Bristle = 0.085f, Back = Bristle + 0.014f;

    static readonly Finish Plastic = new("Plastic") { Gloss = 0.7f, Glow = 0.2f };

    public static Figure Build()
    {
        var figure = new Figure();
        var brush = figure.Child("brush");
        brush.Scale = new(0.9f);
        brush.Child("brushHead").Add(PowerHead(), Plastic);
        brush.Child("brushHandle").Add(PowerHandle(), Plastic);
        brush.Child("plainBrush").Add(Plain(), Plastic);
        brush.Child("foam");
        return figure;
    }

    static Surface PowerHead()
    {
        var stem = Box(0.05f, 0.018f, 0.085f, 0.018f).Within(Ellipsoid(0.058f, 0.2f, 0.1f), 0.015f).At(0, Back, 0)
            .Blend(Capsule(V(0, Back + 0.002f, 0.07f), V(0, Back + 0.01f, 0.62f), 0.017f, 0.034f), 0.025f);
        return stem.Mesh(700, 170).Painted(p => ((Tint)"#2CCFC0").Mix("#FFFFFF", Ramp(p.Z, 0.12f, 0.55f))) + Tufts();
    }

    static Surface PowerHandle()
    {
        var body = Lathe(18, (0.03, 0), (0.05, 0.01), (0.058, 0.05), (0.075, 0.16), (0.088, 0.36), (0.088, 0.75), (0.07, 0.95), (0, 1))
            .Painted("#0FB5AB").Painted(Below(0.05f), "#FFC233");
        var button = Ball(0.04f, 0.05f, 0.018f, 12).At(0, 0.3f, 0.078f).Painted("#FFF8EA").Ring(2);
        return (body + button).Turned(90, 0, 0).At(0, Back + 0.01f, 0.6f);
    }

    static Surface Plain()
    {
        var body = Blend(0.03f,
            Box(0.05f, 0.018f, 0.088f, 0.018f).Within(Ellipsoid(0.06f, 0.2f, 0.102f), 0.015f).At(0, Back, 0),
            Capsule(V(0, Back, 0.07f), V(0, Back + 0.015f, 0.42f), 0.019f, 0.024f),
            Capsule(V(0, Back + 0.015f, 0.42f), V(0, Back + 0.02f, 0.72f), 0.022f, 0.052f),
            Capsule(V(0, Back + 0.02f, 0.72f), V(0, Back, 1.25f), 0.046f, 0.056f));
        var stripes = Region(p => MathF.Max(MathF.Abs(p.Z - 0.8f) - 0.24f, Wave(p.Z, 0.12f) * 0.02f));
        return body.Mesh(1100, 240).Painted("#12C2B4").Painted(stripes, "#FFFFFF") + Tufts();
    }

    static Surface Tufts() => Surface.Join(
        from row in Enumerable.Range(-2, 5)
        from column in Enumerable.Range(-1, 3)
        let foot = V(column * (Math.Abs(row) == 2 ? 0.02f : 0.029f), Bristle, row * 0.031f)
        let tint = (Tint)(row % 2 == 0 ? "#2465E0" : "#9CCBFF")
        select Tube(foot, foot * V(1.18f, 0, 1.1f) + V(0, 0.01f, 0), 0.013f, 0.016f, 6)
            .Painted(tint.Lighter(0.25f), 0, tint, Bristle * 0.7f));
}
