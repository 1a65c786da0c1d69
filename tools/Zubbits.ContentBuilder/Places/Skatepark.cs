/*
 * Builds one outdoor scene out of computed shapes. Build creates the Place and passes it to the
 * Add methods, which put still pieces in with place.Add, self-moving ones with place.Drift, and
 * the wheel as a child of place.Figure so that the game can turn it. Along alone defines the
 * half-pipe's riding surface: AddHalfPipe samples it for the ramp and AddRider follows it in time,
 * so a change of profile there moves both together. Symmetrical pieces are modelled about x = 0,
 * mirrored, and only then moved into position.
 */
using Norvell.Tivora.Zubbits;
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;
using static Zubbits.ContentBuilder.Places.Scenery;

namespace Zubbits.ContentBuilder.Places;

/// <summary>A skate park on the edge of town in the late sun, where a snail rides the half-pipe.</summary>
static class Skatepark
{
    /// <summary>
    /// PipeFlat is half the width of the flat, which runs from x = -1.75 to 1.75 before the arcs
    /// begin. Deck is the height of the riding surface there.
    /// </summary>
    const float PipeRadius = 1.45f, PipeFlat = 1.75f, Deck = 0.1f, PipeZ = -4.6f;

    static readonly Mood mood = new("#58B4FA", "#FFECD0", "#FFDCD4", 110) { Sun = "#FFF8E8", Shadow = "#6450B8" };
    static readonly Tint pink = "#FF6C98", yellow = "#FFD23F", teal = "#1CC4BC", violet = "#8F6BF2";

    public static Place Build()
    {
        var place = new Place(mood);
        AddHalfPipe(place);
        AddRider(place);
        AddProps(place);
        AddTown(place);
        AddWheel(place);
        // The rings and the pool are laid 0.004 above the ground, and the star is moved another
        // 0.004 towards its front before the whole is laid, so that no two of these layers share a
        // plane and flicker.
        place.Add(Flat, (Band(2.6f, 2.95f, 64).Painted("#FFA8C4") + Band(1.85f, 2.05f, 48)
                + Pool(1.85f, 48, 1).Painted("#58D8D0")
                + Cutout(Outline.Star(5, 1.75f, 0.85f).Rounded(2, 0.12f)).At(0, 0, 0.004f).Painted("#FFE884")).Laid(0.004f)
                    .At(0, 0, 0.4f),
            Land(p => ((Tint)"#B8B0EC").Mix("#CCC4F4", 0.5f + 0.5f * Noise(p * 0.5f)))
                .Painted(Region(p => 1 - new Vector2(p.X / 10, Math.Min(p.Z, 0) / 8.5f).Length()), "#8CD868"));
        // The lift raises only the clouds on the breeze, to clear the town's roofs; the four
        // bobbing ones keep their height.
        place.AddClouds("#FFF4EC", lift: 2);
        return place;
    }

    /// <summary>The riding surface at a distance from its middle, and its slope there in degrees.</summary>
    static (Vector3 Point, float Slope) Along(float distance)
    {
        // Distance is measured along the surface, so what exceeds the flat is arc length, and
        // dividing by the radius gives the angle. For 3.25, 1.5 / 1.45 is 1.03 radians or about 59
        // degrees, which puts the point at x = 3.0, y = 0.81. Negative distances mirror both x and
        // slope.
        var slope = Math.Max(0, MathF.Abs(distance) - PipeFlat) / PipeRadius / Degree;
        var x = Math.Min(MathF.Abs(distance), PipeFlat) + PipeRadius * Sin(slope);
        return (V(MathF.CopySign(x, distance), Deck + PipeRadius * (1 - Cos(slope)), 0), MathF.CopySign(slope, distance));
    }

    static void AddHalfPipe(Place place)
    {
        // Runs from the middle at 0 to the lip at 1, where the arc has climbed 80 degrees. The
        // special case for 0 makes the whole flat part of the first step, leaving the other steps
        // for the curve.
        Vector3 Curve(float t) => Along(t == 0 ? 0 : PipeFlat + t * 80 * Degree * PipeRadius).Point;
        var lip = Curve(1);
        // The section of the right half, anticlockwise: along the ground, up the back, then down
        // the curve from the lip to the middle. At i = 12 the parameter is exactly 0, so the
        // outline ends on the centre line, where the mirrored half meets it.
        Vector2[] side =
            [new(0, 0), new(4.3f, 0), new(4.3f, lip.Y), .. Enumerable.Range(0, 13).Select(i => Curve(1 - i / 12f).AsVector2())];
        var half = Cutout(side).At(0, 0, 1.1f).Painted(teal)
            + Grid(12, 4, (u, v) => Curve(u) + V(0, 0, 1.1f - 2.2f * v)).Painted("#FFE8BC")
            + Quad(4.3f - lip.X, 2.2f).Laid(lip.Y).At((4.3f + lip.X) / 2, 0, 0).Painted("#FFE8BC")
            + Tube(t => Curve(t) + V(0, 0, 1.1f), _ => 0.05f, 12, 6).Painted(yellow)
            + (Tube(lip + V(0, 0, 1.1f), lip - V(0, 0, 1.1f), 0.06f) + Tube(lip + V(0, 0, 1.1f), V(4.3f, lip.Y, 1.1f), 0.05f))
                .Painted(yellow)
            + (Tube(V(3.3f, lip.Y + 0.6f, -1), V(4.25f, lip.Y + 0.6f, -1), 0.035f)
                + Surface.Join(3, i => Tube(V(3.3f + 0.475f * i, lip.Y, -1), V(3.3f + 0.475f * i, lip.Y + 0.6f, -1), 0.03f)))
                    .Painted(pink);
        // Mirroring must come before the move, and completes the pipe from its right half. The
        // star and heart stand 0.02 in front of the side wall, which is at PipeZ + 1.1.
        place.Add(Trim, half.Mirrored().At(0, 0, PipeZ),
            Cutout(Outline.Star(5, 0.4f, 0.19f)).Turned(0, 0, 12).At(-3.62f, 0.62f, PipeZ + 1.12f).Painted(yellow),
            Cutout(Outline.Heart(0.33f)).Turned(0, 0, -12).At(3.62f, 0.62f, PipeZ + 1.12f).Painted(pink));

        // The thin ramp would take the shadows badly, so a block inside it throws them.
        place.Add(RoundedBox(0.5f, 0.6f, 1.05f, 0.05f, 1).At(3.75f, 0.6f, PipeZ).Mirrored().Painted(teal));
        place.Add(Tube(V(4.25f, lip.Y, PipeZ - 1), V(4.25f, 3.75f, PipeZ - 1), 0.035f).Mirrored());
        // The cord is tied 0.05 below the tops of the poles and hangs to 3.25 in the middle.
        var cord = Slack(V(-4.25f, 3.7f, PipeZ - 1), V(4.25f, 3.7f, PipeZ - 1), 0.45f);
        place.Add(Trim, Bunting(cord, 24, pink, yellow, teal, violet));
    }

    /// <summary>
    /// The wheels touch y = 0, so the board's origin is its point of contact and can be set
    /// straight onto the riding surface.
    /// </summary>
    static Surface Skateboard(Tint deck) =>
        RoundedBox(0.42f, 0.022f, 0.14f, 0.02f, 1).At(0, 0.15f, 0).Painted(deck)
        + Ball(0.14f, 0.024f, 0.14f, 10).Turned(0, 0, 18).At(0.42f, 0.165f, 0).Mirrored().Painted(deck)
        + Ball(0.065f, 0.065f, 0.04f, 10).At(0.27f, 0.065f, 0.12f).Mirrored().Ring(2).Painted(yellow);

    static void AddRider(Place place)
    {
        // Nearly two turns that shrink to a tenth of their radius while coming forward, from z =
        // 0.09 to 0.16, to follow the bulge of the shell.
        var spiral = Tube(t => V(Cos(700 * t), Sin(700 * t), 0) * 0.17f * (1 - 0.9f * t) + V(0, 0, 0.09f + 0.07f * t),
            _ => 0.018f, 22, 4);
        var snail = (Ball(0.22f, 0.22f, 0.15f, 14).Painted(pink) + spiral.Painted("#FFE0EC")).At(-0.08f, 0.45f, 0)
            + Tube(t => Bezier(V(-0.33f, 0.21f, 0), V(0.32f, 0.14f, 0), V(0.25f, 0.54f, 0), t), t => Mix(0.04f, 0.115f, t), 8, 10)
                .Painted("#FFE070")
            + Lathe(12, (0.135, 0), (0.11, 0.08), (0, 0.125)).At(0.25f, 0.585f, 0).Painted(violet)
            + Face(0.05f).At(0.26f, 0.54f, 0.11f);
        place.Drift("snail", V(0, 0, PipeZ + 0.5f), (p, t) =>
        {
            // The reach of 3.25 stops at about 59 degrees, well short of the lip at 80. Turning by
            // the slope about the contact point keeps the board along the surface.
            var (point, slope) = Along(3.25f * Wave(t, 6, 0.2f));
            p.Move(point).Turn(0, 0, slope);
        }).Add(Skateboard(violet) + snail, Trim);
    }

    static void AddProps(Place place)
    {
        // Each coat covers the one before, so the order leaves a white band between heights 0.22
        // and 0.34.
        var cone = Lathe(14, (0.17, 0.04), (0.045, 0.5), (0, 0.52)).Painted("#FF8A3C").Painted(Below(0.34f), "#FFFFFF")
            .Painted(Below(0.22f), "#FF8A3C")
            + RoundedBox(0.22f, 0.025f, 0.22f, 0.02f, 1).At(0, 0.025f, 0).Painted("#FF8A3C");
        place.Add(Trim, cone.On(2.9f, -2.1f, 1, 20), cone.On(3.6f, -1.8f), cone.On(-2.45f, 3.5f, 0.8f), cone.On(-5, -1, 1.1f));
        place.Add(Skateboard(pink).On(2, 3.55f, 0.95f, 20));
        var rail = Tube(V(-0.9f, 0.45f, 0), V(0.9f, 0.45f, 0), 0.05f).Painted(pink)
            + Tube(V(0.65f, 0, 0), V(0.65f, 0.45f, 0), 0.04f).Mirrored();
        var kicker = Extrude(Outline.Of((-1.1, 0), (1.1, 0), (0.4, 0.6), (-0.4, 0.6)), 0.6f, 0.04f).Painted(violet);
        place.Add(rail.On(-3, -2.1f, 0.9f, 8), rail.On(6.4f, -1, 1.2f, -50), kicker.On(-6.8f, -2.2f, 1.2f, 35),
            kicker.On(6.6f, -4.8f, 1, -20));

        var palm = Tube(t => V(0.45f * t * t, 3 * t, 0), t => Mix(0.17f, 0.1f, t) * (1 + 0.1f * Wave(t, 1 / 6f, 0.25f)), 12, 7)
            .Painted(Bark)
            + Ball(0.12f, 8).At(0.1f, -0.1f, 0.08f).Ring(3).At(0.45f, 3, 0).Painted("#A8653C");
        var fronds = Surface.Join(9, i => Leaf(0.22f, 0.75f, 6).Scaled(1.45f).Turned(i % 2 == 0 ? 50 : 18, 40 * i, 0)
            .Painted(i % 2 == 0 ? "#2CB87C" : "#6CDC68"));
        (float X, float Z, float Size)[] palms =
            [(-5.4f, -8.6f, 1.05f), (6, -9.5f, 1.1f), (-3.3f, -15, 0.85f), (-9.5f, -5, 1.3f), (10.3f, -3.5f, 1.3f)];
        foreach (var (x, z, size) in palms)
        {
            // The trunk leans towards +x, so palms on the right are turned half round and those on
            // both sides lean inwards.
            place.Add(palm.On(x, z, size, x > 0 ? 180 : 0));
            // The crown moves separately from the trunk, so its position repeats the trunk's lean
            // and size: the palm at x = 6 of size 1.1 has its top at x = 5.505, y = 3.3. Using x
            // as the phase keeps the palms from swaying in step.
            place.Drift("fronds", V(x - MathF.CopySign(0.45f * size, x), 3 * size, z),
                (p, t) => p.Turn(0, 0, 3 * Wave(t, 4, x)).Scale(size))
                .Add(fronds, Trim);
        }

        var hedge = Foliage("#38BC74", "#94E874", 140).At(0, 0.4f, 0);
        place.Add(Enumerable.Range(-7, 15)
            .Select(i => hedge.Scaled(Between(0.5f, 0.75f, i, 1)).At(Around(i * 11.5f, 11 + i % 2))));
    }

    static void AddTown(Place place)
    {
        Tint[] walls = ["#B08CF0", "#F890B8", "#78B8F0", "#FFB878"];
        place.Add(Trim, Enumerable.Range(-22, 45).Select(i =>
        {
            // Up to three random floors are added to two, plus one for every four houses from the
            // middle, so the skyline is lowest in the centre. Adding 24 keeps the colour index
            // from going negative, as i starts at -22.
            var (floors, wall) = (2 + (int)(Hash(i, 3) * 4) + Math.Abs(i) / 4, walls[(i + 24) % 4]);
            var height = floors * 0.55f + 0.3f;
            var roof = Hash(i, 4) < 0.5f
                ? Outline.Of((-1.1, 0), (1.1, 0), (0, 0.7))
                : Outline.Of((-0.6, 0), (0.6, 0), (0.6, 0.3), (-0.6, 0.3));
            var house = Quad(2, height).At(0, height / 2, 0).Painted(wall)
                + Cutout(roof).At(0, height, 0).Painted(wall.Darker(0.25f))
                + Surface.Join(floors * 3, k => Quad(0.26f, 0.3f).At(k % 3 * 0.55f - 0.55f, 0.5f + k / 3 * 0.55f, 0.05f)
                    .Painted(Hash(i, k) < 0.4f ? "#FFF4B0" : wall.Lighter(0.45f)));
            // The turn matches the angle of the spot, so that the flat fronts face the middle.
            // Unlike a remainder, i & 1 is also 1 for negative odd numbers, so alternate houses
            // stand 1.5 further back on both sides.
            return house.Turned(0, -3.7f * i, 0).At(Around(3.7f * i, 32 + (i & 1) * 1.5f));
        }));
    }

    /// <summary>
    /// The wheel turns about its own y axis, which points at the viewer, and its cabins hang level; the game sets both going.
    /// </summary>
    static void AddWheel(Place place)
    {
        const float Radius = 1.75f;
        var hub = V(4.3f, 2.55f, -21);
        var upright = Euler(-90, 0, 0);
        Tint[] cabins = [pink, yellow, teal, violet];
        // The legs belong to the place and not to the wheel, so they stay still while it turns.
        // Their feet are at -hub.Y, which the move to the hub brings to the ground.
        place.Add(Trim, Tube(V(1.1f, -hub.Y, 0.2f), V(0, 0, 0.2f), 0.07f, sides: 5).Mirrored().Painted(violet).At(hub));
        var wheel = place.Figure.Child(HabitatScenery.Wheel, hub);
        // Parts are drawn facing +z, turned by upright to face the wheel's own +y, and brought
        // back to the viewer by this inverse. Changing one without the other would tip the wheel
        // over.
        wheel.Rotation = Quaternion.Inverse(upright);
        wheel.Add((Band(Radius - 0.05f, Radius + 0.05f) + Band(0.95f, 1.01f) + Disc(0.25f, 12).At(0, 0, 0.3f).Painted(yellow)
            + Surface.Join(4, i => Quad(0.05f, 2 * Radius).Turned(0, 0, 45 * i))).Turned(upright), Trim);
        for (var i = 0; i < 8; i++)
        {
            // Four full-width spokes, 45 degrees apart, have eight ends, and a cabin hangs from
            // each.
            var at = Vector3.Transform(V(Radius * Sin(45 * i), Radius * Cos(45 * i), 0.1f), upright);
            var cabin = wheel.Child(HabitatScenery.Cabin + i, at);
            // Cancels the wheel's own rotation, so the cabin starts level.
            cabin.Rotation = upright;
            cabin.Add((Disc(0.28f, 14).Painted(cabins[i % 4]) + Band(0, 0.2f, 6, 180).At(0, 0, 0.02f).Painted("#FFFBE0"))
                .At(0, -0.2f, 0), Trim);
        }
    }
}
