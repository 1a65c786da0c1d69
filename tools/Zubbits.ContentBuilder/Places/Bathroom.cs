/*
 * Assembles a bathroom by creating one Place and handing it to three helpers that add geometry to
 * it; Build then adds floor, wall coverings and bubbles and returns the same object. Still parts
 * go in through Add, mostly grouped by finish. The duck and the shower drops go through Drift,
 * whose callback sets a pose from the time it receives. Pieces are modelled around their own
 * origin and moved into the room last.
 */
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;
using static Zubbits.ContentBuilder.Places.Scenery;

namespace Zubbits.ContentBuilder.Places;

/// <summary>A tiled bathroom with a tub full of foam, a rubber duck and bubbles everywhere.</summary>
static class Bathroom
{
    static readonly Mood mood = new("#D8D0FF", "#D8D0FF", "#E0DCFF", 90) { Shade = "#C8BCE8", Shadow = "#7C70D0" };
    static readonly Tint pink = "#FF8FB8", yellow = "#FFD84C", teal = "#2CC8C0";

    public static Place Build()
    {
        var place = new Place(mood);
        AddTub(place);
        AddBasin(place);
        AddFittings(place);
        // Four tile rows of 0.44 reach 1.76, where the wallpaper starts, just under the rail at
        // 1.8, so change these numbers together. Hash(y, x) swaps its arguments so that a tile's
        // shade is not tied to the value that picks the yellow ones.
        place.Add(Flat, Rug(2.05f, "#FFFFFF", pink, "#FFFFFF", "#FFC4DA").At(0, 0, 0.4f),
            CheckedFloor(0.8f, "#F4FAFF", "#A8DCF8"),
            WallTiles(4, 0.44f, "#F0FFFF",
                (x, y) => Hash(x, y) > 0.92f ? "#FFE890" : ((Tint)"#5CD8DC").Lighter(0.35f * Hash(y, x))),
            Wallpaper(1.76f, "#CCC0FC", "#DAD2FF"));
        place.Add(Trim, Rail(1.8f, 0.07f, Porcelain));
        place.AddBubbles(24, 0.17f, "#FFFFFF", "#FFD0F0", "#C0F8FF");
        return place;
    }

    static void AddTub(Place place)
    {
        var at = V(-2.95f, 0, -3.35f);
        // Stretches a round shape along X only: x = 0.8 becomes 1.0 + 0.4 * tanh(2.4), about 1.39,
        // while Z keeps its 0.8. Tub and rim both pass through it, or the rim would leave the
        // edge.
        Surface Oval(Surface round) => round.Warped(p => p with { X = p.X * 1.25f + 0.4f * MathF.Tanh(p.X * 3) }).At(at);
        place.Add(Shiny, Oval(Lathe(36, (0, 0.2), (0.45, 0.22), (0.66, 0.38), (0.76, 0.7), (0.79, 1.08)).Painted(pink)
            + Hoop(0.8f, 0.08f, 36, 8).At(0, 1.1f, 0)));
        var foot = Tube(t => Bezier(V(0.8f, 0.36f, 0.42f), V(0.98f, 0.25f, 0.5f), V(0.95f, 0.07f, 0.5f), t),
            t => Mix(0.11f, 0.075f, t), 3);
        place.Add(Shiny, (foot + foot.Scaled(1, 1, -1)).Mirrored().Painted(Brass).At(at));

        // Dividing by 21 spreads the 22 balls from x = -1.1 to 1.05. Ramp reaches zero at i = 14,
        // so the extra height gathers at the left and the foam stays low under the duck. The
        // smallest sphere hangs over the rim down to 0.88 - 0.11 = 0.77, just clear of the cut at
        // 0.75.
        var foam = Union(22, i => Sphere(Between(0.2f, 0.32f, i, 1)).At(
            Mix(-1.1f, 1.05f, i / 21f), 1.1f + 0.42f * Hash(i, 2) * Ramp(i, 14, 4), 0.42f * Wave(i, 2.6f)), 0.04f)
            .Blend(Sphere(0.17f).At(-0.55f, 1.08f, 0.84f), 0.05f).Blend(Sphere(0.11f).At(-0.48f, 0.88f, 0.83f), 0.08f);
        place.Add(foam.Carve(Below(0.75f)).Mesh(1700).Painted("#F4FAFF").At(at));

        var duck = Blend(0.06f, Ellipsoid(0.27f, 0.18f, 0.2f), Sphere(0.155f).At(0.13f, 0.25f, 0),
                Capsule(V(-0.15f, 0.02f, 0), V(-0.3f, 0.15f, 0), 0.1f, 0.035f)).Mesh(420, 48).Painted(yellow)
            + Ball(0.09f, 0.035f, 0.08f, 8).At(0.29f, 0.22f, 0).Painted("#FF8A3C") + Eye(0.026f).At(0.19f, 0.29f, 0.135f)
            + Ball(0.13f, 0.08f, 0.04f, 8).At(-0.03f, 0.02f, 0.185f).Painted("#FFC02C");
        place.Drift("duck", at + V(0.55f, 1.5f, 0.3f),
            (p, t) => p.Move(0, 0.03f * Wave(t, 3), 0).Turn(0, -15, 7 * Wave(t, 3, 0.25f)))
            .Add(duck.Scaled(1.15f), Shiny);

        // The bend starts at the top of the straight pipe, (-1.05, 2.9, -0.7), and ends after 160
        // degrees near (-0.37, 3.02, -0.3), where the shower head sits; move them together.
        var pipe = Tube(V(-1.05f, 1, -0.7f), V(-1.05f, 2.9f, -0.7f), 0.04f)
            + Tube(t => V(-0.7f - 0.35f * Cos(160 * t), 2.9f + 0.35f * Sin(160 * t), Mix(-0.7f, -0.3f, t * t)), _ => 0.04f, 8)
            + Lathe(14, (0, -0.2), (0.24, -0.2), (0.24, -0.15), (0.05, 0)).Turned(-10, 0, 14).At(-0.37f, 3.03f, -0.3f);
        place.Add(Trim, pipe.Painted(Brass).At(at));
        for (var i = 0; i < 4; i++)
        {
            // A for loop shares one i across its iterations, so callbacks capturing it would later
            // read 4; the copy keeps 0 to 3.
            var drop = i;
            place.Drift("drop", at + V(-0.45f + 0.09f * i, 2.8f, -0.25f), (p, t) =>
            {
                // Runs from 0 to 1 over 2 units of t, the drops starting at 0, 0.375, 0.75 and
                // 0.125. Squaring it below speeds up the fall, and the two ramps shrink the drop
                // to nothing at both ends, hiding the jump back to the top.
                var fall = (t / 2 + drop * 0.375f) % 1;
                p.Move(0.15f * fall, -1.5f * fall * fall, 0).Scale(Ramp(fall, 0.05f, 0.25f) * Ramp(fall, 0.95f, 0.85f));
            }).Add(Lathe(8, (0, -0.05), (0.04, -0.03), (0.04, 0.01), (0, 0.09)).Painted("#5CC8FF"), Trim);
        }
    }

    static void AddBasin(Place place)
    {
        var at = V(2.75f, 0, -4);
        var basin = Lathe(24, (0.36, 0), (0.34, 0.08), (0.2, 0.2), (0.17, 0.85), (0.45, 0.98), (0.68, 1.22), (0.73, 1.36),
            (0.68, 1.42), (0.58, 1.38), (0, 1.25)).Scaled(1.1f, 1, 0.8f);
        var tap = Tube(t => Bezier(V(0, 1.38f, -0.42f), V(0, 1.95f, -0.4f), V(0, 1.62f, -0.1f), t), _ => 0.04f, 6)
            + Ball(0.07f, 8).At(0.2f, 1.47f, -0.4f).Mirrored();
        place.Add(Shiny, basin.At(at), tap.Painted(Brass).At(at));
        place.Add(Trim, Beaker(teal).At(at + V(0.6f, 1.4f, -0.15f)),
            RoundedBox(0.12f, 0.045f, 0.08f, 0.04f, 2).Painted(pink).At(at + V(-0.6f, 1.45f, 0.1f)));

        var glints = Surface.Join(2, i => Quad(0.14f - 0.08f * i, 0.75f - 0.2f * i).At(0.18f * i - 0.1f, 0, 0.01f))
            .Turned(0, 0, -35);
        // Distances from the wall order the layers: shadow 0.04, glass 0.05, frame 0.07. At equal
        // depth they could flicker through one another.
        place.Add(Bright, (Pool(0.58f, 24, 1).Painted("#A8E4FA", -0.5f, "#E4FAFF", 0.5f) + glints).At(at.X, 2.65f, 0.05f)
            .OnWall());
        place.Add(Veil, WallShadow(Disc(0.74f, 24)).At(at.X, 2.65f, 0.04f).OnWall());
        place.Add(Trim, Surface.Join(16, i => Ball(0.125f, 0.125f, 0.07f, 10).At(0, 0.64f, 0).Turned(0, 0, 22.5f * i))
            .Painted(yellow)
            .At(at.X, 2.65f, 0.07f).OnWall());

        var stool = RoundedBox(0.42f, 0.06f, 0.26f, 0.05f, 2).At(0, 0.42f, 0).Painted("#8F6BF2")
            + Tube(V(0.27f, 0.4f, 0.14f), V(0.33f, 0.05f, 0.18f), 0.05f).Mirrored().Ring(2).Painted(yellow);
        place.Add(stool.On(2.15f, -2.8f, 1, 15));
    }

    static void AddFittings(Place place)
    {
        // Hangs from y = 0 down to -1, and the factor 1 - v flattens the folds towards the rail. A
        // Region covers points where its function is negative, so the stripe runs from -0.87 to
        // -0.73.
        Surface Towel(Tint tint) => Grid(6, 8, (u, v) => V(0.6f * u - 0.3f, v - 1, 0.2f + 0.025f * Wave(u, 0.5f) * (1 - v)))
            .Painted(tint).Painted(Region(p => MathF.Abs(p.Y + 0.8f) - 0.07f), Porcelain)
            + Tube(V(-0.25f, 0, 0.15f), V(0.25f, 0, 0.15f), 0.06f).Painted(tint);
        var rack = Tube(V(-0.85f, 0, 0.15f), V(0.85f, 0, 0.15f), 0.03f).Painted(Brass) + Towel(yellow).At(-0.36f, 0, 0)
            + Towel(pink).At(0.36f, 0, 0);
        place.Add(rack.At(5, 2.5f, 0).OnWall(), rack.At(-9.5f, 2.5f, 0).OnWall(),
            Shelf(teal, pink, yellow).At(-2.1f, 2.5f, 0).OnWall(),
            Shelf(pink, "#8F6BF2", teal, yellow).At(9.6f, 2.4f, 0).OnWall(),
            PottedPlant("#FF9A6C").On(4.25f, -2.6f, 1.15f), PottedPlant(teal).On(-6.2f, -3, 1.4f),
            Lathe(16, (0.4, 0), (0.52, 0.9), (0.56, 0.92), (0.56, 1.02), (0.1, 1.14), (0.1, 1.24), (0, 1.26)).Painted("#F0C078")
                .On(6.8f, -3));
        place.AddPorthole(0, 3.1f, 0.62f, Porcelain);
        place.AddPorthole(-6.3f, 3, 0.8f, Porcelain);
        place.AddPorthole(7.4f, 3.1f, 0.8f, Porcelain);

        var boat = Lathe(12, (0, 0), (0.16, 0.02), (0.22, 0.14), (0, 0.14)).Scaled(1.4f, 1, 0.7f).Painted("#FF5C7C")
            + Tube(V(0, 0.1f, 0), V(0, 0.52f, 0), 0.012f, sides: 4).Painted(Bark)
            + Cutout(Outline.Of((0.02, 0.18), (0.26, 0.18), (0.02, 0.52))).Painted(yellow)
            + Cutout(Outline.Of((-0.18, 0.18), (-0.02, 0.18), (-0.02, 0.44))).Painted(teal);
        place.Add(Trim, boat.On(-2.45f, 3.5f, 0.9f, 15));
        place.Add(Cloud.At(0, 0.14f, 0).On(2.55f, 3.6f, 0.34f), Cloud.At(0, 0.14f, 0).On(-3.95f, -2.2f, 0.36f));
    }
}
