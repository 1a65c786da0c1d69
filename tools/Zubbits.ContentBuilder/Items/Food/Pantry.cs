/*
 * Models five prepared snacks from carved solids, turned profiles, grids and tubes. Pieces that
 * share a finish are joined with + after each has its own paint, and gradients are given as
 * heights, so they are applied before any final tilt of the whole. Many pieces rest on another's
 * surface by matching its radius or height in numbers, so reshaping a body means moving its
 * trimmings too. Shelf calls these methods through its table and then centres and scales the
 * result.
 */
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Items.Trimmings;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Items;

/// <summary>The snacks that do not grow, at any size: the shelf scales them.</summary>
static class Pantry
{
    public static Part Cheese()
    {
        // The turn lays the outline flat, which brings its straight edge at y = -0.55 to the front
        // at z = 0.55. The bubbles are centred close to the faces, so they open as hollows.
        var wedge = Prism(Outline.Of((-1.1, -0.55), (0.85, -0.55), (0.85, 0), (0.7, 0.45), (0.42, 0.85)), 0.42f, 0.07f)
            .Turned(-90, 0, 0);
        (Vector3 At, float Size)[] bubbles =
        [
            (V(0.35f, 0.05f, 0.6f), 0.23f), (V(-0.25f, -0.14f, 0.59f), 0.16f), (V(-0.62f, 0.14f, 0.57f), 0.11f),
            (V(-0.08f, 0.44f, 0.55f), 0.17f), (V(0.4f, 0.49f, -0.15f), 0.21f), (V(-0.3f, 0.46f, 0.15f), 0.12f),
            (V(0.72f, -0.4f, 0.55f), 0.15f), (V(0.9f, 0.05f, 0.1f), 0.18f),
            (V(-0.45f, 0, -0.08f), 0.2f), (V(0.1f, -0.12f, -0.58f), 0.18f),
        ];
        var holes = Union(bubbles.Length, i => Sphere(bubbles[i].Size).At(bubbles[i].At));
        // The second paint measures from the uncut wedge: whatever lies more than about 0.04 below
        // its skin is the wall of a hole and turns orange. The carved shape could not be used,
        // since its own surface is at distance zero everywhere.
        var cheese = wedge.Carve(holes, 0.04f).Painted("#FFD43E")
            .Painted(Region(p => wedge.Distance(p) + 0.04f), "#F5A014", 0.04f);
        return new Figure().Add(cheese.Mesh(1900, 90).Turned(16, -12, 4), Soft);
    }

    public static Part Milk()
    {
        var bottle = Lathe(24, (0, -1), (0.4, -1), (0.49, -0.96), (0.53, -0.86), (0.53, -0.1), (0.53, 0.05), (0.49, 0.25),
            (0.38, 0.45), (0.3, 0.6), (0.28, 0.78)).Painted("#E3EDFF", -1, "#FFFFFF", 0);
        // With a single row v is exactly 0 or 1, so the comparison picks the straight lower edge
        // or the wavy upper one. Its eight waves get six of the 48 columns each. The radius 0.542
        // clears the bottle's 0.53.
        var label = Grid(48, 1, (u, v) => Towards(360 * u, 0) * 0.542f
            + V(0, v == 0 ? -0.78f : -0.02f + 0.04f * Cos(2880 * u), 0));
        var cap = Lathe(24, (0.27, 0.7), (0.35, 0.72), (0.365, 0.8), (0.35, 0.88), (0.28, 0.92), (0, 0.92));
        // Taking x squared off the depth bends the flat heart around the bottle, close to the x *
        // x / (2 * 0.542) by which a circle of the label's radius falls away.
        var heart = Cushion(Outline.Heart(0.25f), 0.05f).Warped(p => p + V(0, -0.38f, 0.555f - p.X * p.X));
        static Vector3 Straw(float t) => V(0.05f + 0.1f * t + 0.42f * MathF.Pow(t, 4), 0.9f + 0.62f * Sin(90 * t), 0);
        // Each piece ends where the next begins, so the stripes meet without gaps. Seven pieces
        // make both ends red.
        var straw = Surface.Join(7, i => Tube(Straw(i / 7f), Straw((i + 1) / 7f), 0.065f)
            .Painted(i % 2 == 0 ? "#FF5C7C" : "#FFFFFF"));
        return new Figure().Add(bottle + (label + cap).Painted("#2F7FEA", -0.8f, "#55B9FA", 0.6f) + heart.Ring(2) + straw, Shiny)
            .Changed(surface => surface.Scaled(1.12f, 1, 1.12f).Turned(0, 0, 10));
    }

    public static Part Yogurt()
    {
        var pot = Lathe(28, (0, -0.8), (0.48, -0.8), (0.56, -0.73), (0.6, -0.54), (0.73, 0.1))
            .Painted("#8F6BF2", -0.8f, "#B99CFF", 0.1f)
            + Hoop(0.74f, 0.07f, 28, 6).At(0, 0.12f, 0).Painted("#FF8FB4");
        // The pot's wall widens by 0.13 over a height of 0.64, a lean of about 12 degrees, which
        // the dots follow. Further down, the lower row is turned by 22.5 degrees, half the step of
        // a ring of eight.
        var dots = Cushion(Circle(0.085f, 12), 0.02f, 2).Turned(12, 0, 0);
        // The cream winds three times around while its radius shrinks to zero, and the cone fills
        // the space inside the coil.
        var swirl = Tube(t => Towards(1080 * t, 0) * 0.48f * (1 - t) + V(0, 0.14f + 0.72f * t, 0),
            t => Mix(0.23f, 0.13f, t), 48, 8)
            + Lathe(12, (0.7, 0.1), (0, 0.7));
        var berry = Ball(0.21f, 0.19f, 0.21f, 12).Painted("#4048C0", -0.2f, "#6F86F5", 0.2f)
            + Star(0.085f).Turned(-90, 0, 0).At(0, 0.185f, 0).Painted("#2C2A7C");
        var spoon = Tube(V(0.3f, 0.2f, -0.2f), V(0.8f, 0.9f, -0.2f), 0.045f, 0.06f)
            + Ball(0.12f, 0.19f, 0.06f, 10).Turned(0, 0, -35).At(0.85f, 0.97f, -0.2f);
        return new Figure()
            .Add(pot + dots.At(0, -0.2f, 0.675f).Ring(8) + dots.At(0, -0.52f, 0.61f).Ring(8).Turned(0, 22.5f, 0), Shiny)
            .Add(swirl.Select(v => v with { Color = ((Tint)"#F5D9E8").Mix("#FFFFFF", Ramp(v.Normal.Y, -0.5f, 0.5f)) }), Shiny)
            .Add(berry.Turned(30, 0, 10).At(0, 1.1f, 0) + spoon.Painted("#2FCDBE"), Shiny)
            .Add(Greens(Leaf(0.42f, 0.13f), 0.4f).Turned(0, 0, 62).At(-0.08f, 1.02f, 0), Shiny);
    }

    public static Part Sandwich()
    {
        var loaf = Outline.Of((-0.8, -0.85), (0.8, -0.85), (0.76, 0.3), (1, 0.55), (0.7, 0.95), (-0.7, 0.95), (-1, 0.55),
            (-0.76, 0.3)).Rounded(2, 0.15f);
        // The pale crumb is the crust's outline at 0.88 of its size, set on one face only. The
        // turn makes that face the upper one.
        var bread = (Extrude(loaf, 0.13f, 0.06f).Painted("#E09A48")
            + Cushion([.. loaf.Select(p => p * 0.88f)], 0.035f).At(0, 0, 0.125f).Painted("#FFE9B8")).Turned(-90, 0, 0);
        // The radius is zero at both ends of v, so the sheet closes into a thin pouch with nine
        // ruffles on its rim. Max keeps a rounding error in the sine from reaching the square root
        // as a negative number.
        var lettuce = Grid(54, 3, (u, v) =>
            Towards(360 * u, 0) * (1.08f + 0.06f * Cos(3240 * u)) * MathF.Sqrt(MathF.Max(Sin(180 * v), 0))
            + V(0, 0.07f * Sin(3240 * u) * Sin(180 * v) - 0.07f * Cos(180 * v), 0)).Painted("#6FD348");
        var tomato = Lathe(14, (0, -0.08), (0.44, -0.08), (0.5, 0), (0.44, 0.08), (0, 0.08)).At(0.36f, 0, 0.4f).Ring(4)
            .Painted("#FF4545");
        // The larger of the two absolute values equals |x| + |z|, which is 1.7 at a corner but
        // 0.85 at the middle of an edge. With the ramp starting at 1.2, only the corners droop.
        var cheese = Grid(8, 8, (u, v) => V(1.7f * u - 0.85f, 0, 0.85f - 1.7f * v))
            .Warped(p => p - V(0, 0.3f * Ramp(MathF.Max(MathF.Abs(p.X + p.Z), MathF.Abs(p.X - p.Z)), 1.2f, 1.9f), 0))
            .Turned(0, 45, 0).Painted("#FFCF33");
        var olive = Tube(V(0, 0.5f, 0), V(0, 1.3f, 0), 0.028f, sides: 6).Painted("#C98A4A")
            + Ball(0.17f, 0.2f, 0.17f, 10).At(0, 1, 0).Painted("#8DBB3A") + Ball(0.08f, 6).At(0, 1.02f, 0.12f).Painted("#FF4545");
        return new Figure().Add(bread.At(0, -0.32f, 0) + bread.At(0, 0.25f, 0) + lettuce.At(0, -0.13f, 0), Soft)
            .Add((cheese + cheese.Flipped().At(0, -0.03f, 0)).At(0, 0.115f, 0), Soft).Add(tomato + olive.At(0, -0.2f, 0), Shiny)
            .Changed(surface => surface.Scaled(1, 1.25f, 1).Turned(0, -20, 0).Turned(16, 0, 5));
    }

    public static Part Egg()
    {
        // The radius varies between 0.865 and 1.135 at most. The same outline shapes the white and
        // measures the browning, which begins 0.07 inside the edge, so the two cannot drift apart.
        var edge = Outline.Polar(48, a => 1 + 0.075f * Sin(5 * a) + 0.06f * Cos(3 * a + 40));
        var white = Cushion(edge, 0.15f, 12).Painted(p =>
            Tint.White.Mix("#F7C98A", Ramp(Outline.Distance(edge, new(p.X, p.Y)), -0.07f, 0.02f)));
        var yolk = Spun(24, 6, t => (0.46f * Cos(90 * t), 0.34f * Sin(90 * t))).Turned(90, 0, 0)
            .Painted("#FF9C12", -0.4f, "#FFD230", 0.3f);
        // The first turn sets a sprig's own slant at the centre. The second comes after the move
        // and swings it around the yolk, so the order matters.
        var herbs = Surface.Join(5, i => Ball(0.06f, 0.025f, 0.02f, 6).Turned(0, 0, 70 * i).At(0.68f, 0, 0.115f)
            .Turned(0, 0, 63 * i + 150));
        return new Figure().Add(white + herbs.Painted("#4FB848"), Soft).Add(yolk.At(0.06f, 0.06f, 0.1f), Shiny)
            .Changed(surface => surface.Turned(-24, 8, 0));
    }
}
