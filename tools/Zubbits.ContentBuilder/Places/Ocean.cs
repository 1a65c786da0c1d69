/*
 * Builds an undersea scene in a day or a night version from largely the same pieces. Build picks
 * the mood, adds reef, treasure, kelp, seabed and bubbles to one Place, and then adds either fish,
 * a whale and light shafts, or lamps and jellyfish. The reef also takes the night flag, because
 * its lamps are placed from the same table as the corals they light. The night lamps for the chest
 * and the clam repeat positions set in AddTreasure, so they have to be moved together.
 */
using Norvell.Tivora.Zubbits;
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;
using static Zubbits.ContentBuilder.Places.Scenery;

namespace Zubbits.ContentBuilder.Places;

/// <summary>A sandy hollow in a coral reef, with a treasure chest and a pearl; by night, lit by jellyfish.</summary>
static class Ocean
{
    static readonly Mood day =
        new("#62E4F0", "#1E9CE0", "#22A4E2", 40) { Shade = "#C0B4E8", Rim = "#C8FFFF", Shadow = "#6C68C8" };
    /// <summary>
    /// Takes over what it does not replace from day. Static fields are set in the order they are
    /// written, so day has to stay above it.
    /// </summary>
    static readonly Mood night = (day with { SkyTop = "#243C94", SkyHorizon = "#141A5C", Fog = "#18246C" }).ByNight("#4C6CD4");

    /// <summary>
    /// The growths table and the gems refer to these by index from 0 to 4, so keep five and mind
    /// their order.
    /// </summary>
    static readonly Tint[] corals = ["#FF6F9C", "#B07CFF", "#FFC53C", "#FF8A5C", "#3FE0C0"];
    static readonly Tint stone = "#8E8CE0";

    public static Place Build(bool byNight)
    {
        var place = new Place(byNight ? night : day);
        AddReef(place, byNight);
        AddTreasure(place);
        AddKelp(place);
        AddSeabed(place);
        place.AddBubbles(byNight ? 9 : 21, 0.09f, "#E0FFFF");
        if (byNight)
            AddNight(place);
        else
            AddDay(place);
        return place;
    }

    static void AddSeabed(Place place)
    {
        // A thin wavy strip, drawn upright and laid down later. The arc brings its width to
        // nothing at both ends.
        var ripple = Grid(10, 1, (u, v) => V(u - 0.5f, 0.1f * Wave(u, 0.7f) + (v - 0.5f) * 0.11f * Arc(u, 0, 1), 0));
        place.Add(Flat, Land(p =>
            ((Tint)"#FBDFA0").Mix("#FFF2C4", 0.5f + 0.6f * Noise(p * 0.5f)).Mix("#9CDCD0", Ramp(p.Length(), 2.5f, 13))));
        // Depth advances evenly while the width jumps by 0.618 of the range, so neighbouring
        // ripples do not line up: i = 1 gives x of about 1.06, and i = 2 about -2.38.
        place.Add(Flat, Enumerable.Range(0, 26).Select(i => ripple.Laid().Painted("#F0CE8E").On(
            Mix(-4.5f, 4.5f, i * 0.618f % 1), Mix(-2.2f, 4, i / 26f), Between(0.7f, 1.2f, i, 1))));
        // The near ridge starts in the colour that the ground fades to, which hides the join. The
        // far one is taller and bluer.
        place.Add(Flat, Ridge(16, Rolling(0.1f, 1, 48, 0.75f), "#9CDCD0", "#C8F0DC"),
            Ridge(24, Rolling(0.2f, 2.6f, 31, 0.75f), "#2C70C8", "#3478D0"));

        // Four rocks, each smaller than the one below, shrinking in scale from 1.9 to 0.91.
        var stack = Surface.Join(4, i => Rock("#4868D0", i, 8).Scaled(1.9f - 0.33f * i).At(0.15f * Wave(i, 3), 0.72f * i, 0));
        // The angles leave a gap between -15 and 19 degrees. By day the whale, at roughly 9
        // degrees, is seen through it.
        place.Add(((float[])[-62, -44, -27, -15, 19, 33, 50, 68]).Select((angle, i) =>
            stack.Scaled(Between(0.8f, 1.35f, i, 2)).At(Around(angle, 17 + i % 2 * 3))));
        place.Add(Trim, Scatter(30, 7, 4, -6, i => Ball(0.09f, 0.06f, 0.08f, 6).Painted(corals.Any(i).Lighter(0.5f))));
        place.Add(Trim, Starfish("#FF7A8A").Turned(-40, 12, 10).Scaled(0.7f).At(-2.2f, 0.16f, 3.55f),
            Scallop("#C09CFF").Turned(-35, 0, -15).On(2.1f, 3.7f, 0.3f),
            Scallop("#FF9CB8").Turned(-35, 0, 20).On(-1.6f, 3.9f, 0.2f));
    }

    static void AddReef(Place place, bool byNight)
    {
        // Both horns end at the same point with the same thickness, so blending them gives one
        // unbroken arch.
        var arch = Blend(0.3f, Horn(V(-1.2f, 0, 0), V(-1.2f, 2.3f, 0), V(0, 2.2f, 0), 0.62f, 0.36f),
            Horn(V(1.2f, 0, 0), V(1.2f, 2.1f, 0), V(0, 2.2f, 0), 0.55f, 0.36f)).Bumpy(0.1f, 1.6f).Mesh(900, 64);
        place.Add(arch.Painted(stone, 0, stone.Lighter(0.3f), 2.6f).On(-3.7f, -8.5f, 1.1f, 10));

        (float X, float Z, float Size)[] rocks =
            [(-4.3f, -3.2f, 2.3f), (4.6f, -4.4f, 2.9f), (3.1f, -7.5f, 1.6f), (-7.4f, -3, 3), (8, -2, 2.6f)];
        // The index seeds the noise, so each rock has its own shape. Reordering the table changes
        // them.
        place.Add(rocks.Select((rock, i) => Rock(stone, i, 18).On(rock.X, rock.Z, rock.Size)));

        (Surface Piece, Vector3 At, float Size, int Color)[] growths =
        [
            (Coral(corals[0]), V(-4.1f, 1.05f, -3.2f), 1.25f, 0), (Coral(corals[2]), V(4.2f, 1.3f, -4.3f), 1.3f, 2),
            (Coral(corals[1]), V(-1.9f, 0, -6.3f), 0.95f, 1), (Coral(corals[0]), V(3, 0.7f, -7.5f), 1.05f, 0),
            (Coral(corals[3]), V(-7.2f, 1.4f, -3), 1.4f, 3), (Coral(corals[1]), V(7.8f, 1.2f, -2), 1.4f, 1),
            (Coral(corals[3]), V(2.75f, 0, 3.5f), 0.5f, 3), (Coral(corals[4]), V(-3.3f, 2.75f, -8.5f), 0.6f, 4),
            (Sponge(corals[1]), V(3.85f, 0, -2.3f), 1, 1), (Sponge(corals[2]), V(-3.75f, 0, -1.9f), 0.85f, 2),
            (Sponge(corals[4]), V(1.7f, 0, -6.4f), 0.9f, 4), (Sponge(corals[4]), V(-2.95f, 0, 3.5f), 0.55f, 4),
            (Sponge(corals[0]), V(5.9f, 0, -1.8f), 1.3f, 0), (Sponge(corals[1]), V(-5.8f, 0, -1.6f), 1.2f, 1),
            (Scallop(corals[3]), V(5.3f, 1.1f, -4.6f), 1.3f, 3), (Scallop(corals[1]), V(-5.1f, 0.7f, -3.6f), 1.3f, 1),
        ];
        // The surface is already painted, so color repeats its index in corals just to tint the
        // lamp; change the two together. The lamp's offset and reach grow with the piece.
        foreach (var (piece, at, size, color) in growths)
        {
            // Turns each piece a little towards the middle, by 16.4 degrees at x = -4.1. Moving it
            // last keeps the turn about its own root.
            place.Add(piece.Scaled(size).Turned(0, -4 * at.X, 0).At(at));
            if (byNight)
                place.Lamp(at + V(0, 0.9f, 0.2f) * size, corals[color].Lighter(0.4f) * "#C8C8C8", 1.35f * size);
        }
    }

    static void AddTreasure(Place place)
    {
        Tint wood = "#C8783C", gold = "#FFCE3C";
        // Puts the lid's lower back edge on the x axis, turns it there as on a hinge, and then
        // lifts it to the chest's upper back edge. The lining and the clasp go through this too,
        // so they stay on the lid.
        Surface Opened(Surface lid) => lid.At(0, 0.08f, 0.3f).Turned(-100, 0, 0).At(0, 0.46f, -0.28f);
        var chest = RoundedBox(0.5f, 0.24f, 0.3f, 0.04f, 1).At(0, 0.22f, 0).Painted(wood)
            + Opened(RoundedBox(0.5f, 0.08f, 0.3f, 0.07f, 2).Painted(wood)
                + Quad(0.84f, 0.44f).Turned(90, 0, 0).At(0, -0.085f, 0).Painted("#E84878"));
        // The last ball is the heap of gold, which rises above the chest's edge.
        var trim = RoundedBox(0.05f, 0.25f, 0.32f, 0.02f, 1).At(0.33f, 0.22f, 0).Mirrored()
            + RoundedBox(0.52f, 0.035f, 0.32f, 0.02f, 1).At(0, 0.45f, 0) + Ball(0.08f, 0.09f, 0.03f, 8).At(0, 0.36f, 0.32f)
            + Opened(RoundedBox(0.08f, 0.09f, 0.05f, 0.03f, 1).At(0, 0, 0.29f)) + Ball(0.44f, 0.17f, 0.26f, 10).At(0, 0.48f, 0);
        // Stepping by two through five colours gives 0, 2, 4 and 1, so no two gems match.
        var gems = Surface.Join(4, i => Ball(0.075f, 4).Faceted().Painted(corals[i * 2 % 5]).At(0.2f * i - 0.3f, 0.63f, 0.12f));
        place.Add(chest.On(2.5f, -3.1f, 1.1f, -18));
        // Has to use the same placement as the chest above, as the two are added separately.
        place.Add(Trim, (trim.Painted(gold) + gems).On(2.5f, -3.1f, 1.1f, -18));

        // The hinge, shared by the lower shell, the pearl and the moving upper shell.
        var clam = V(-2.55f, 0.1f, -3.2f);
        var dish = Scallop("#FF9CC8").Scaled(0.8f);
        var rib = Capsule(default, V(0, 0, 0.62f), 0.06f, 0.115f);
        // Seven ribs fanned from -54 to 54 degrees and merged into one mesh.
        place.Add(Union(7, i => rib.Turned(0, 18 * (i - 3), 0)).Mesh(420, 48).Painted("#FFB0D4").At(clam));
        place.Add(Trim, Ball(0.17f, 16).At(clam + V(0, 0.25f, 0.42f)));
        // The fan is hinged at its origin, so the turn opens and shuts it. It swings between -4
        // and 20 degrees, where more is further forward over the pearl.
        place.Drift("clam", clam, (p, t) => p.Turn(8 + 12 * Wave(t, 6), 0, 0)).Add(dish, Solid);
    }

    static void AddKelp(Place place)
    {
        (float X, float Z, float Height)[] clumps =
        [
            (-3.3f, -5.2f, 2.9f), (-5.3f, -5.5f, 4.4f), (3.5f, -5.9f, 3.2f), (6.2f, -6, 4.6f), (5, -12, 3.2f),
            (-8.5f, -7, 5), (9.5f, -5, 5), (-9, 0, 4), (-3.5f, 3.7f, 1.1f), (3.4f, 3.7f, 1.2f),
        ];
        // Three blades a clump: the middle one has the full height, the right one 0.85 of it and
        // the left one 0.71.
        var kelp = Surface.Join(
            from clump in clumps
            from i in Enumerable.Range(-1, 3)
            select Kelp(clump.Height * (1 - 0.22f * Math.Abs(i) + 0.07f * i), i == 0 ? "#2CC888" : "#68DC70")
                .Turned(0, -4 * clump.X, -7 * i).At(clump.X + 0.16f * i, 0, clump.Z + 0.12f * i));
        // The sway grows from nothing at the root to its full 0.13 at height 1.6, so the kelp
        // stays planted. Adding p.X to the phase keeps the clumps out of step.
        place.Ripple("kelp", kelp, Trim, 4, (p, phase) => V(0.13f * Ramp(p.Y, 0, 1.6f) * Wave(-p.Y, 3, phase + p.X / 9), 0, 0));
    }

    static void AddDay(Place place)
    {
        place.Swim("fish", V(0, 2.7f, -3.4f), 4.6f, 0.86f).Add(Fish("#FFD23F", "#FF8A3C").Scaled(1.2f), Trim);
        place.Swim("fish", V(0.5f, 1.75f, -4), 4, 0.38f).Add(Fish("#FF6F9C", "#FFFFFF"), Trim);
        // A shoal in a wedge: (i + 1) / 2 gives ranks 0, 1, 1, 2, 2, and odd and even fish go
        // above and below the leader.
        place.Swim("fish", V(0, 3.3f, -9), 6.5f, 0.08f).Add(Surface.Join(5, i =>
            Fish("#B8FFF0", "#FFF08C").Scaled(0.6f).At(-0.42f * ((i + 1) / 2), 0.2f * ((i + 1) / 2) * (i % 2 * 2 - 1), 0.1f * i)),
            Trim);

        // Modelled heading along +x, with an eye and a smile on the +z side only.
        var whale = Blend(0.3f, Ellipsoid(1.3f, 0.75f, 0.7f),
            Horn(V(-0.6f, -0.1f, 0), V(-1.9f, -0.3f, 0), V(-2.1f, 0.5f, 0), 0.55f, 0.14f))
            .Blend(Ellipsoid(0.5f, 0.15f, 0.14f).Turned(0, 0, 15).At(-2.1f, 0.65f, 0), 0.15f).Mesh(420, 48).Painted("#5878E8")
            .Painted(Below(-0.3f), "#D8F4FF") + Eye(0.09f).At(0.75f, 0.05f, 0.56f) + Smile(0.17f).At(0.95f, -0.12f, 0.52f);
        // The negative x scale makes the whale head left while its face stays towards the viewer.
        // A turn of 180 degrees would hide the face.
        place.Drift("whale", V(2.9f, 3.9f, -19),
            (p, t) => p.Move(-1.2f * Wave(t, 24), 0.2f * Wave(t, 8), 0).Turn(0, 0, 3 * Wave(t, 8, 0.2f)))
            .Add(whale.Scaled(-0.8f, 0.8f, 0.8f), Solid);

        // Opacity is nothing at the edges, so only the middle vertex of this 2 by 2 grid carries
        // light. A single cell would have no such vertex and the shaft would vanish.
        var shaft = Grid(2, 2, (u, v) => V((u - 0.5f) * Mix(1.5f, 0.7f, v) - 4 * v, 12 * v, 0))
            .Select(v => v with { Color = ((Tint)"#C8FFF0").Alpha(0.26f * Arc(v.Uv.X, 0, 1) * Arc(v.Uv.Y, 0, 1)) });
        place.Drift(HabitatScenery.Shafts, default, (p, t) => p.Move(0.4f * Wave(t, 12), 0, 0))
            .Add(Surface.Join(((float[])[-9, -4, -0.8f, 1.6f, 5, 10]).Select((x, i) => shaft.At(x, -0.2f, -7 - i % 2))), Beam);
    }

    static void AddNight(Place place)
    {
        place.AddGlimmers("#7AF8FF", "#C8A0FF");
        place.Lamp(V(2.5f, 0.7f, -2.7f), "#C09830", 1.4f);
        place.Lamp(V(-2.55f, 0.35f, -2.8f), "#C0A060", 1.1f);
        place.Lamp(V(0, 0.3f, 0.3f), "#4C8898", 3.8f);
        (Vector3 At, float Size, Tint Color)[] jellies =
        [
            (V(-2.3f, 2.55f, -3), 1.1f, "#FF8CD0"), (V(2.35f, 2.5f, -3.5f), 1, "#6CF0F0"), (V(-0.9f, 3.6f, -9), 0.8f, "#C0A0FF"),
            (V(1.9f, 3.9f, -12), 0.8f, "#FFD880"), (V(6, 4.6f, -4), 1.4f, "#FF8CD0"),
            (V(-2, 6.5f, -5), 1.6f, "#C0A0FF"),
        ];
        // The index shifts the phases so that the jellyfish do not move in step. The stretch has
        // the same period as the rise and fall, but runs 0.25 ahead of it.
        foreach (var (i, (at, size, color)) in jellies.Index())
        {
            place.Drift("jellyfish", at, (p, t) => p.Move(0.25f * Wave(t, 12, i * 0.3f), 0.2f * Wave(t, 4, i * 0.4f), 0)
                    .Stretch(0.1f * Wave(t, 4, i * 0.4f + 0.25f)).Scale(size))
                .Add(Jellyfish(color), Bright).Add(Halo(1, color.Alpha(0.75f)).At(0, 0.05f, -0.35f), Beam);
        }
    }
}
