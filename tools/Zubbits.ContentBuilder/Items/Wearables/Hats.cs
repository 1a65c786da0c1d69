/*
 * Builds five hats. Party, Pirate, Wizard and Crown are modelled upright about the origin, then
 * tilted and set on the skull by Perched and marked by CoveringCrest; Flowers is laid straight on
 * the head and leaves the crest showing. Local functions describe a brim, wall, cone or height
 * line, and the trims and ornaments sample the same function, so a change to it carries them
 * along. Pieces placed by fixed numbers have to be checked by hand.
 */
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Items.Fitting;
using static Zubbits.ContentBuilder.Items.Trimmings;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Items;

/// <summary>The hats that perch on top of the head.</summary>
static class Hats
{
    public static Part Party()
    {
        const int Stripes = 6;
        Tint[] colors = ["#2FCDBE", "#FFF8EA", "#8F6BF2", "#FFF8EA", "#FF5C9C", "#FFF8EA"];
        // The stripes are separate grids, which keeps their colours from blending. Normals are
        // then set from position alone, so neighbours agree along the seams; the 0.4 upward
        // matches the slope, a radius loss of 0.305 over a height of 0.74.
        var cone = Surface.Join(Stripes, i => Grid(3, 15, (u, v) =>
        {
            // Stripe 1 starts at 60 degrees at the base and has wound back to -240 at the tip.
            var around = 360 * (i + u) / Stripes - 300 * v;
            return Towards(around, 0) * Mix(0.33f, 0.025f, v) + V(0, 0.74f * v, 0);
        }).Painted(colors[i])).Select(v => v with { Normal = Unit(Unit(v.Position with { Y = 0 }) + V(0, 0.4f, 0)) });
        // Steps of 137.5 degrees and equal steps in height spread the balls evenly. The 7.5 is
        // half of 16 - 1, so i runs the sine from -1 to 1; with more balls and the same 7.5, Asin
        // would return NaN.
        var pompom = Union(16, i => Sphere(0.048f).At(Towards(137.5f * i, MathF.Asin(i / 7.5f - 1) / Degree) * 0.075f))
            + Sphere(0.085f);
        var ruff = Ball(0.07f, 10).At(0, 0.01f, 0.33f).Ring(16);
        // Occlusion is worked out while the mesh still lies where its solid does, so it must come
        // before the move up.
        return new Figure().Add(cone + Lathe(18, (0, 0.05), (0.33, 0)).Painted("#B99CFF"), Shiny)
            .Add((pompom.Mesh(500, 40).Occluded(pompom, 0.04f, 0.3f).At(0, 0.78f, 0) + ruff).Tinted(_ => "#FFD43E"), Soft)
            .Perched(1.84f, 2, 11).CoveringCrest();
    }

    public static Part Pirate()
    {
        // The brim is turned up into three walls; one faces the front and carries the emblem.
        static Vector3 Brim(float around, float outwards)
        {
            // This is 1 at 0, 120 and 240 degrees, the middles of the walls, and 0 at the corners
            // between them.
            var wall = MathF.Pow((1 + Cos(3 * around)) / 2, 0.75f);
            // The front wall rises to 0.54, the other two to 0.37, and the corners to 0.07.
            var height = wall * (0.3f + 0.17f * Ramp(Cos(around), 0.5f, 1)) + 0.07f;
            // The rim reaches 0.8 at a corner but 0.53 at a wall, where the square root moves the
            // felt outwards early so that it then climbs steeply.
            var radius = Mix(0.44f, Mix(0.8f, 0.53f, wall), Mix(outwards, MathF.Sqrt(outwards), wall));
            return Towards(around, 0) * radius * V(1.1f, 1, 0.9f) + V(0, height * outwards * outwards, 0);
        }

        var brim = Grid(48, 4, (u, v) => Brim(360 * u, v));
        var felt = brim + brim.Flipped() + Spun(20, 5, t => (0.46f * Cos(90 * t), 0.42f * Sin(90 * t))).Scaled(1.08f, 1, 0.88f)
            + Lathe(20, (0, 0.15), (0.46, 0)).Scaled(1.08f, 1, 0.88f);
        var tooth = Outline.Of((0, 0.075), (-0.1, 0.125), (-0.125, 0.02), (-0.085, -0.05), (-0.06, -0.16), (0, -0.03),
            (0.06, -0.16), (0.085, -0.05), (0.125, 0.02), (0.1, 0.125)).Rounded(1);
        var brush = Tube(V(-0.19f, 0, 0), V(0.19f, 0, 0), 0.017f, sides: 6).Painted("#2FCDBE")
            + RoundedBox(0.045f, 0.026f, 0.014f, 0.01f, 1).At(0.155f, 0.035f, 0);
        var emblem = Extrude(tooth, 0.025f, 0.015f).At(0, 0, 0.02f) + brush.Turned(0, 0, 28).Mirrored()
            + Ball(0.017f, 0.023f, 0.01f, 6).At(0.042f, 0.035f, 0.045f).Mirrored().Painted("#2B3478");
        var feather = Surface.Join(3, i =>
                Stalk(default, V(0.05f, 0.5f - 0.1f * i, 0), V(0.3f + 0.04f * i, 0.46f - 0.13f * i, 0), 0.02f, 0.065f))
            .Painted("#E0234E", 0, "#FF6F86", 0.45f).At(0.3f, 0.2f, 0.12f);
        // At y 0.245 the front wall stands near z 0.46, so 0.472 puts the emblem just in front of
        // it; move it if Brim changes there. The gold cord starts at 180 degrees, which puts its
        // join at the back.
        return new Figure().Add(felt.Painted("#28307A", 0, "#4458B8", 0.45f) + feather, Soft)
            .Add(emblem.Turned(3, 0, 0).At(0, 0.245f, 0.472f), Soft)
            .Add(Tube(t => Brim(360 * t + 180, 1), _ => 0.027f, 60, 5).Gold(), Shiny)
            .Perched(1.75f, 9, -4).CoveringCrest();
    }

    public static Part Wizard()
    {
        static Vector3 Bent(Vector3 p)
        {
            // Nothing bends below 0.35. From there the turn grows smoothly to 75 degrees towards
            // +x at the tip, 0.95 up.
            var bend = 100 * MathF.Pow(MathF.Max(p.Y - 0.35f, 0) / 0.6f, 1.5f);
            return Vector3.Transform(p - V(0.14f, 0.5f, 0), Euler(0, 0, -bend * 0.75f)) + V(0.14f, 0.5f, 0);
        }

        // The radius falls from 0.43 at the base to 0.02 at the tip. The maximum keeps the power
        // from getting a negative base, which would give NaN.
        static float Girth(float y) => 0.02f + 0.41f * MathF.Pow(MathF.Max(1 - y / 0.95f, 0), 1.15f);
        var cone = Spun(20, 14, t => (Girth(0.95f * t), 0.95f * t)).Painted("#5B3BD0", 0, "#9A72FA", 0.9f);
        var brim = Lathe(44, (0, 0.14), (0.42, -0.01), (0.68, -0.035), (0.72, -0.015), (0.68, 0.01), (0.4, 0.05))
            .Warped(p => p + V(0, 0.1f * p.Z * p.Z + 0.05f * p.X * p.X * p.X, 0)).Painted("#6644D8");
        // Stars are set on the straight cone by Girth and bent with it afterwards, so they must go
        // through the same Bent.
        var stars = Surface.Join(9, i =>
        {
            var (y, around) = (0.24f + 0.045f * i, 137.5f * i - 25);
            return Star(0.1f - 0.006f * i).Turned(0, 0, 25 * i).Facing(Towards(around, 24))
                .At(Towards(around, 0) * Girth(y) + V(0, y, 0));
        });
        var band = Lathe(20, (0.42, 0.03), (0.428, 0.05), (0.385, 0.135), (0.36, 0.145)).Painted("#2FCDBE");
        // Bending just the spot, not the star, lets the charm hang upright from the drooping tip.
        var charm = Star(0.11f).Scaled(1, 1, 1.6f).At(Bent(V(0, 0.95f, 0)) + V(0.03f, -0.07f, 0));
        return new Figure().Add(cone.Warped(Bent) + brim + band, Soft).Add((stars.Warped(Bent) + charm).Painted("#FFDB3D"), Shiny)
            .Perched(1.785f, 11, -3).CoveringCrest();
    }

    public static Part Crown()
    {
        const int Points = 6;
        static Vector3 Wall(float around, float up)
        {
            // The sine is 0 at every 60 degrees, where a point rises to 0.42, and 1 halfway
            // between, where the wall drops to 0.22.
            var height = up * (0.22f + 0.2f * MathF.Pow(1 - MathF.Abs(Sin(around * Points / 2)), 1.2f));
            return Towards(around, 0) * (0.35f + 0.2f * height + 0.3f * height * height) + V(0, height, 0);
        }

        Tint[] jewels = ["#FF2E63", "#2F8BFF", "#1FD08A"];
        // Six columns to a point put one on each tip and one in each dip; an odd number would miss
        // the dips.
        var wall = Grid(Points * 6, 2, (u, v) => Wall(360 * u, v));
        var gold = wall + wall.Flipped() + Tube(t => Wall(360 * t, 1), _ => 0.018f, Points * 6, 4)
            + Ball(0.052f, 8).At(Wall(0, 1.06f)).Ring(Points) + Ball(0.055f, 8).At(0, 0.39f, 0);
        var gem = Lathe(6, (0.068, 0), (0.042, 0.035), (0, 0.035)).Faceted().Turned(90, 0, 0).Scaled(0.9f, 1.15f, 1)
            .Turned(14, 0, 0);
        // Folding the index gives 0, 1, 2, 0, 2, 1 round the crown, so the left and right sides
        // match.
        var gems = Surface.Join(Points, i => gem.At(Wall(0, 0.46f)).Turned(0, 60 * i, 0)
            .Painted(jewels[Math.Min(i, Points - i) % 3]));
        var velvet = Ball(0.34f, 0.3f, 0.34f, 14).Where(p => p.Y > -0.05f).At(0, 0.06f, 0).Painted("#D0275A");
        var ermine = Hoop(0.355f, 0.062f, 24, 8)
            + Ball(0.016f, 0.028f, 0.01f, 4).At(0, 0.005f, 0.414f).Ring(12).Painted("#3A2A5C");
        return new Figure().Add(gold.Gold() + gems, Shiny).Add(velvet + ermine, Soft).Perched(1.84f, 3, -7).CoveringCrest();
    }

    public static Part Flowers()
    {
        const int Count = 10;
        // The wreath tips back: it lies 56.5 degrees up at the front, 49.5 at the sides and 36.5
        // behind.
        static float Height(float around) => 48 + 10 * Cos(around) - 1.5f * Cos(2 * around);
        Tint[] petals = ["#FFFFFF", "#FFA6CB"];
        var petal = Cushion(Circle(1, 8), 1, 2).Scaled(0.04f, 0.062f, 0.016f).Turned(12, 0, 0).At(0, 0.088f, 0);
        var bloom = Surface.Join(7, i => petal.Turned(0, 0, 360f * i / 7));
        var heart = Cushion(Circle(0.052f, 10), 0.035f, 3).At(0, 0, 0.01f).Painted("#FFC21F");
        var daisies = Surface.Join(Count, i =>
        {
            var around = 360f * i / Count;
            return (bloom.Painted(petals[i % 2]) + heart).Scaled(i % 2 == 0 ? 1.2f : 1).Facing(Towards(around, 22))
                .At(OnHead(around, Height(around), 0.085f) + Towards(around, 0) * 0.03f);
        });
        // The leaves fall midway between daisies. Their 36 and 18 are the full and half spacing
        // for a Count of 10, so change them together.
        var leaves = Surface.Join(Count, i => Greens(Leaf(0.19f, 0.055f, 0.1f, 6), 0.15f).Turned(0, 0, i % 2 * 40 - 20)
            .Facing(Towards(36 * i + 18, 10)).At(OnHead(36 * i + 18, Height(36 * i + 18), 0.03f)));
        Vector2[] vine = [.. Enumerable.Range(0, 24).Select(i => new Vector2(15 * i, Height(15 * i)))];
        return new Figure().Add(daisies + leaves + Hem(vine, 0.02f, 0.028f).Painted("#3FAE4A"), Soft);
    }
}
