/*
 * Builds a nest above the clouds: a woven rim round a soft floor, two flowering boughs, two
 * hopping birds, and a sunrise with turning rays. Build creates one Place and passes it to the Add
 * methods in turn, which fill it with still surfaces and moving parts. OnRim ties the nest
 * together: straw, blossom, feathers and birds take their positions from it, so a change to that
 * oval moves them all. The floor repeats the oval's numbers by hand and has to be changed with it.
 */
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;
using static Zubbits.ContentBuilder.Places.Scenery;

namespace Zubbits.ContentBuilder.Places;

/// <summary>Where the egg hatches: a great soft nest among blossom, above the clouds at sunrise.</summary>
static class Nest
{
    static readonly Mood mood =
        new("#A8A4FA", "#FFE4C8", "#FFDCDC", 80) { Sun = "#FFFAF0", Shade = "#D4B0D8", Shadow = "#9858A8" };
    /// <summary>
    /// Indexed with i % 4 throughout, so four entries are needed and a fifth would not be used.
    /// </summary>
    static readonly Tint[] straws = ["#E8A858", "#F8C870", "#D08C4C", "#F4BC68"];

    public static Place Build()
    {
        var place = new Place(mood);
        AddNest(place);
        AddBlossom(place);
        AddBird(place, OnRim(-36) + V(0, 0.36f, 0), 25, "#5CC0F8");
        AddBird(place, OnRim(33) + V(0, 0.36f, 0), -25, "#FFD84C");
        AddSky(place);
        place.AddShower("petals", 60, -7, i =>
            Disc(0.05f, 8).Scaled(1, 0.6f, 1).Turned(0, 0, 47 * i).Painted(i % 2 == 0 ? "#FFFFFF" : "#FFB4D0"), Bright);
        return place;
    }

    /// <summary>The middle of the rim, some degrees to the right of straight back. It sinks towards the camera.</summary>
    static Vector3 OnRim(float degrees) => V(4.9f * Sin(degrees), 0.09f + 0.27f * Cos(degrees), 0.45f - 4.15f * Cos(degrees));

    static void AddNest(Place place)
    {
        // A point beside the rim at the given radius: twist 0 is outwards, 90 straight up and 180
        // inwards.
        Vector3 Woven(float degrees, float twist, float radius) =>
            OnRim(degrees) + (V(Sin(degrees), 0, -Cos(degrees)) * Cos(twist) + V(0, Sin(twist), 0)) * radius;
        // Each strand winds round the rim six whole times, so its end meets its start. The 45
        // degree offsets space the eight strands evenly round the bundle.
        place.Add(Enumerable.Range(0, 8).Select(i =>
            Tube(t => Woven(360 * t, 360 * 6 * t + 45 * i, 0.29f), _ => 0.115f, 84, 5).Painted(straws[i % 4])));
        // A darker core, slightly lowered, fills the hollow between the strands.
        place.Add(Tube(t => OnRim(360 * t) - V(0, 0.1f, 0), _ => 0.28f, 36, 6).Painted("#B87848"));
        // Loose straws stick out of the rim from -105 to about 103 degrees, which leaves the part
        // nearest the camera bare.
        place.Add(Trim, Enumerable.Range(0, 34).Select(i => Tube(
            Woven(i * 6.3f - 105, 100, 0.3f), Woven(i * 6.3f - 105 + Between(-8, 8, i, 1), Between(60, 150, i, 2), 0.62f), 0.022f,
            0.012f, 4)
            .Painted(straws[i % 4])));
        // A twist near 150 puts the blossoms on the inner, upper side of the rim. The turn runs
        // from 45 to -45 degrees, so those at either end look in towards the middle.
        place.Add(Trim, Enumerable.Range(0, 16).Select(i =>
            (Blossom(0.15f, i % 2 == 0 ? "#FFFFFF" : "#FF9CC0", "#FFC233").At(0, 0, 0.05f)
                + Leaf(0.26f, 0.1f).Scaled(0.34f).Turned(0, 0, 70).Mirrored().Painted("#6CD474"))
            .Turned(-15, 0, 25 * Wave(i, 3)).Turned(0, 45 - 6 * i, 0).At(Woven(i * 12 - 90, 150 + 18 * Wave(i, 2.5f), 0.48f))));

        // Painted while still a unit disc, so the shading follows the oval once it is stretched.
        // The scale and the later 0.45 offset match OnRim.
        var floor = Pool(1, 64, 12).Laid(0).Painted(p => ((Tint)"#FFEAB0").Mix("#F8CC80", Ramp(p.Length(), 0.45f, 1)))
            .Scaled(4.9f, 1, 4.15f);
        place.Add(Flat, Rug(1.9f, "#FFFFFF", "#B8A4FA", "#FFFFFF", "#D8CCFF").At(0, 0, 0.3f), floor.At(0, 0, 0.45f));
        // Steps of 137.5 degrees scatter the short arcs without visible spokes. Radii from 2.2
        // keep them clear of the rug, and stretching after the turn makes them follow the oval.
        place.Add(Trim, Enumerable.Range(0, 110).Select(i => Band(1, 1.02f, 3, 20).Scaled(Between(2.2f, 3.7f, i, 3)).Laid()
            .Turned(0, i * 137.5f, 0).Scaled(1.15f, 1, 1).At(0, 0, 0.45f).Painted(straws[i % 4].Lighter(0.35f))));

        var feather = Leaf(0.17f, 0.25f, 6);
        place.Add(Trim, feather.Painted("#8CE4E0").Turned(0, 0, 25).At(OnRim(-52) + V(0, 0.25f, 0.2f)),
            feather.Painted("#FFFFFF").Turned(0, 0, -28).At(OnRim(48) + V(0, 0.25f, 0.2f)));
    }

    static void AddBlossom(Place place)
    {
        // Made for foliage of size 1, so each heap must give flowers and leaves the same scale and
        // position.
        var flowers = OnFoliage(11, Blossom(0.1f, "#FFFFFF", "#FFC233"));
        foreach (var side in (int[])[-1, 1])
        {
            Vector3 Bough(float t) =>
                Bezier(V(side * 5.6f, -0.3f, -4.4f), V(side * 5.2f, 3.6f, -4.4f), V(side * 1.7f, 3.75f, -4.2f), t);
            place.Add(Tube(Bough, t => Mix(0.42f, 0.06f, t), 14, 10).Painted(Bark));
            (Vector3 At, float Size, int Triangles)[] heaps =
                [(V(4.35f, 3.3f, -3.9f), 1.05f, 1100), (V(2.6f, 3.95f, -4.2f), 0.68f, 600), (V(6.6f, 3.9f, -4), 1.5f, 600)];
            foreach (var (at, size, triangles) in heaps)
            {
                place.Add(Foliage("#FA94C0", "#FFD8E8", triangles).Scaled(size).At(at * V(side, 1, 1)));
                place.Add(Trim, flowers.Scaled(size).At(at * V(side, 1, 1)));
            }

            foreach (var (i, t) in ((float[])[0.99f, 0.86f]).Index())
            {
                var drop = 0.45f + 0.7f * i;
                // Swaps the charms between the sides: the left bough has the star at its tip and
                // the heart further in, the right bough the reverse.
                var charm = (i == 0) == (side < 0)
                    ? Extrude(Outline.Star(5, 0.25f, 0.13f).Rounded(1, 0.15f), 0.05f, 0.035f).Painted("#FFD84C")
                    : Extrude(Outline.Heart(0.19f), 0.05f, 0.035f).Painted("#FF7CA0");
                // The part's origin is on the bough and the charm hangs below it, so the turn
                // swings thread and charm from the point where they are tied.
                place.Drift("charm", Bough(t),
                    (p, time) => p.Turn(0, 30 * Wave(time, 8, t * side), 4 * Wave(time, 4, t + side * 0.2f)))
                    .Add(Tube(default, V(0, -drop, 0), 0.008f, sides: 3) + charm.At(0, -drop, 0), Trim);
            }
        }
    }

    static void AddBird(Place place, Vector3 at, float turn, Tint tint)
    {
        var bird = Ball(0.27f, 0.26f, 0.25f, 18).At(0, 0.25f, 0).Painted(tint)
            + Ball(0.19f, 0.15f, 0.12f, 12).At(0, 0.16f, 0.13f).Painted(tint.Lighter(0.7f))
            + Eye(0.034f).At(0.1f, 0.33f, 0.22f).Mirrored()
            + Tube(V(0, 0.28f, 0.23f), V(0, 0.27f, 0.33f), 0.04f, 0.008f, 6).Painted("#FF8A3C")
            + (Ball(0.05f, 0.14f, 0.11f, 8).Turned(0, 0, 28).At(0.28f, 0.2f, 0)
                + Ball(0.025f, 0.08f, 0.025f, 6).Turned(0, 0, -22).At(0.03f, 0.55f, 0)).Mirrored().Painted(tint.Darker(0.12f));
        place.Drift("bird", at, (p, t) =>
        {
            // A four-second beat, shifted by two for the bird with a negative turn, so the two hop
            // alternately.
            var beat = (t + (turn > 0 ? 0 : 2)) % 4;
            p.Move(0, 0.16f * Arc(beat, 0.5f, 1), 0).Stretch(0.14f * Wobble(beat, 1, 1.9f, 0.5f))
                .Turn(0, turn, 9 * Wave(t, 6, turn / 100));
        }).Add(bird, Solid);
    }

    static void AddSky(Place place)
    {
        place.Add(Flat, Quad(160, 110).Laid(-0.25f).At(0, 0, 10).Painted("#FFDCE8"));
        // The second row is further out, larger and set at closer angles. Its shift of 0.3 keeps
        // its clouds from lining up with those in front: angles run from -70 to 70, then from
        // -53.2 to 44.8.
        place.Add(Fluffy, from row in Enumerable.Range(0, 2)
                          from i in Enumerable.Range(-4, 8)
                          let angle = (i + 0.5f - 0.3f * row) * (20 - 6 * row)
                          select Cloud.Painted(row == 0 ? "#FFF4F4" : "#FFD4E4").Scaled(Between(1.6f, 2, i, row) + row * 1.1f)
                              .Turned(0, -angle, 0).At(Around(angle, 12 + 15 * row, -0.2f)));
        place.Add(Fluffy, from side in (int[])[-1, 1]
                          from i in Enumerable.Range(0, 3)
                          select Cloud.Painted("#FFECF4").Scaled(1.7f - 0.2f * i)
                              .At(side * (7.4f - 0.5f * i), -0.15f, 3.1f * i - 3.6f));
        var sun = V(-4.9f, 2.5f, -42);
        place.Add(Bright, (Disc(1.5f, 36).Painted("#FFE070") + Face(0.5f).At(0, 0.3f, 0.1f)
            + Disc(0.2f, 12).At(0.88f, -0.05f, 0.1f).Mirrored().Painted("#FFB088")).At(sun));
        // The rays repeat every 30 degrees and turn by 60 in a loop, so the last frame runs into
        // the first. They sit one unit behind the sun and fade out from radius 1 to 9.
        place.Drift("rays", sun - Vector3.UnitZ, (p, t) => p.Turn(0, 0, -60 * t / Place.Loop)).Add(Surface.Join(12, i =>
            Band(1, 9, 1, 14).Painted(p => ((Tint)"#FFF8D0").Alpha(0.6f * Progress(p.Length(), 9, 1))).Turned(0, 0, 30 * i)),
            Veil);
        place.AddClouds("#FFF0F4");
    }
}
