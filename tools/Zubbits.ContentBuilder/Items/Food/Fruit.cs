/*
 * Models four fruits as figures whose colours are painted on the surfaces, with a finish for each
 * group. Profiles and grids are functions of a parameter from 0 to 1, and sines and cosines from
 * Sculpt take degrees. Details such as stalks, seeds and the sticker are placed by numbers that
 * follow from the body's shape, so a change to a body has to be carried over to them. Each fruit
 * is tilted last, after its pieces are placed in upright coordinates. Shelf calls these methods
 * through its table.
 */
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Items.Trimmings;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Items;

/// <summary>Fruit, at any size: the shelf scales it.</summary>
static class Fruit
{
    public static Part Apple()
    {
        var flesh = Spun(28, 20, t =>
        {
            // Here t runs from the bottom to the top. The first term sinks the crown from 0.98 to
            // 0.68, and the second raises the base from -0.98 to -0.82. The stalk starts at 0.6,
            // so its foot is hidden inside the flesh.
            var dimples = 0.3f * MathF.Exp(-45 * (1 - t) * (1 - t)) - 0.16f * MathF.Exp(-60 * t * t);
            return (Sin(180 * t) * (1 - 0.13f * Cos(180 * t)), -0.98f * Cos(180 * t) - dimples);
        });
        // The second ramp has its bounds reversed, so the orange blush is strongest at the given
        // point and gone 0.95 away from it.
        var skin = flesh.Painted(p => ((Tint)"#E01F3D").Mix("#FF4A48", Ramp(p.Y, -0.8f, 0.4f))
            .Mix("#FFB347", 0.75f * Ramp(Vector3.Distance(p, V(-0.45f, 0.75f, 0.35f)), 0.95f, 0)));
        return new Figure().Add(skin, Shiny)
            .Add(Stalk(V(0, 0.6f, 0), V(0, 1.05f, 0), V(-0.16f, 1.3f, 0), 0.05f, 0.085f).Painted("#8A5230"), Soft)
            .Add(Greens(Leaf(0.95f, 0.26f, 0.15f, 14), 0.9f).Turned(-15, 0, -62).At(0, 0.98f, 0.03f), Shiny)
            .Changed(surface => surface.Turned(8, 0, 8));
    }

    public static Part Banana()
    {
        static Vector3 Spine(float t) => V(Sin(Mix(-68, 62, t)), -Cos(Mix(-68, 62, t)), 0);
        // Rounding can take the inner value just below zero at the tips, and a fractional power of
        // a negative number is NaN, hence the Max.
        static float Girth(float t) => 0.06f + 0.21f * MathF.Pow(MathF.Max(1 - MathF.Pow(MathF.Abs(2 * t - 1), 3), 0), 0.85f);
        // The spine lies on a unit circle around the origin, so Spine(v) is also the outward
        // direction there and can span the ring together with the z axis. 1800 * u makes five
        // ridges, and the colour below uses the same factor so that its darker stripes lie on
        // them.
        var peel = Grid(20, 24, (u, v) =>
            Spine(v) + (Spine(v) * Cos(360 * u) + V(0, 0, Sin(360 * u))) * Girth(v) * (1 + 0.045f * Cos(1800 * u)))
            .Select(v => v with
            {
                Color = ((Tint)"#FFE14D").Mix("#F7B91E", Ramp(Cos(1800 * v.Uv.X), 0.3f, 1) * 0.7f)
                    .Mix("#A9CF3C", Ramp(MathF.Abs(v.Uv.Y - 0.5f), 0.36f, 0.52f)),
            });
        var neck = Spine(1) + V(0.06f, 0.24f, 0);
        var ends = Tube(Spine(0.98f), neck, 0.07f, 0.075f).Painted("#A9CF3C", -0.45f, "#7A4A28", -0.22f)
            + Ball(0.075f, 10).At(Spine(0)).Painted("#7A4A28");
        // The sticker goes at the spine's lowest point, (0, -1, 0). The peel is 0.27 thick there,
        // so 0.262 sets it slightly into the surface.
        var sticker = Ball(0.14f, 0.105f, 0.025f).Painted("#3D8BF0") + Star(0.075f).At(0, 0, 0.018f);
        return new Figure().Add(peel, Shiny).Add(ends + sticker.At(0, -1, 0.262f), Soft)
            .Changed(surface => surface.Turned(0, 0, 24));
    }

    public static Part Strawberry()
    {
        var berry = Capsule(V(0, -0.62f, 0), V(0, 0.15f, 0), 0.3f, 0.72f).Blend(Torus(0.36f, 0.42f).At(0, 0.42f, 0), 0.2f);
        var seed = Ball(0.036f, 0.06f, 0.026f, 6).Painted("#FFE98A");
        // Seeds climb from -0.7 to 0.6 while turning 137.5 degrees each time, which keeps them
        // from lining up in columns. The divisor is the count less one, so the two must change
        // together.
        var seeds = Surface.Join(44, i =>
            seed.StuckOn(berry, V(0, Mix(-0.7f, 0.6f, MathF.Pow(i / 43f, 0.8f)), 0), Towards(137.5f * i, 0)));
        var cap = Greens(Leaf(0.8f, 0.19f, 0.42f, 8), 0.7f).Turned(-72, 0, 0).At(0, 0.93f, 0).Ring(7)
            + Stalk(V(0, 0.88f, 0), V(0, 1.2f, 0), V(0.14f, 1.32f, 0), 0.085f, 0.06f, 4).Painted("#58BE45");
        return new Figure().Add(berry.Mesh(800, 48).Painted("#E81E45", -0.7f, "#FF5A5F", 0.8f), Shiny).Add(seeds + cap, Soft)
            .Changed(surface => surface.Turned(14, 0, -16));
    }

    public static Part Watermelon()
    {
        const float Thick = 0.17f;
        (float Radius, float Depth, Tint Color)[] rings =
        [
            (0, 1, "#FF3D5E"), (0.55f, 1, "#FF4F68"), (0.77f, 1, "#FF8590"), (0.8f, 1, "#FFF6DC"), (0.87f, 1, "#DDF5A8"),
            (0.89f, 1, "#4FC24E"), (0.97f, 0.95f, "#35A847"), (1, 0.6f, "#23903F"), (1.01f, 0, "#35A847"),
        ];
        // Grid rows arrive as fractions such as 3 / 8. Rounding finds the ring even if the product
        // falls just under a whole number, where a plain cast would take the one before.
        int Ring(float v) => (int)MathF.Round(v * (rings.Length - 1));
        Surface Ringed(int columns, Func<float, float, float, Vector3> point) =>
            Grid(columns, rings.Length - 1, (u, v) => point(180 * u, rings[Ring(v)].Radius, rings[Ring(v)].Depth * Thick))
                .Select(v => v with { Color = rings[Ring(1 - v.Uv.Y)].Color });
        var face = Ringed(28, (angle, radius, depth) => V(Cos(angle) * radius, -Sin(angle) * radius, depth));
        // The cut covers one half of the slice's flat top and is mirrored for the other. The last
        // ring has depth 0, so front and back meet at the rind.
        var cut = Ringed(4, (angle, radius, depth) => V(radius, 0.3f * depth * Sin(angle), -Cos(angle) * depth));
        var seed = Ball(0.04f, 0.068f, 0.02f, 8).Warped(p => p with { X = p.X * (1 - 8 * p.Y) }).Painted("#3A2A5C");
        var side = face + Surface.Join(5, i => seed.At(0, -0.59f, Thick).Turned(0, 0, 33 * (i - 2)))
            + Surface.Join(3, i => seed.At(0, -0.31f, Thick).Turned(0, 0, 50 * (i - 1)));
        return new Figure().Add((side + side.Scaled(1, 1, -1) + cut.Mirrored()).Turned(14, -16, 20), Shiny);
    }
}
