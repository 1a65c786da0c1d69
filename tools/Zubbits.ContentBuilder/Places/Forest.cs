/*
 * Builds a woodland clearing in a day or a night version. The flag given to Build picks the mood,
 * the colour of the cottage windows and the last step: rainbow, clouds and butterflies, or night
 * sky, glimmers and lanterns. Trees, cottage, undergrowth and ground are placed the same way in
 * both. Several positions are repeated between methods, such as tree and fruit, pond and planting,
 * or toadstool and lamp, so moving one thing often means moving another.
 */
using Norvell.Tivora.Zubbits;
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;
using static Zubbits.ContentBuilder.Places.Scenery;

namespace Zubbits.ContentBuilder.Places;

/// <summary>A clearing with a pond, a swing and a toadstool cottage; by night, with lanterns and fireflies.</summary>
static class Forest
{
    static readonly Mood day = new("#4DBDF5", "#EAFBF0", "#C4EEE4", 75) { Shadow = "#5C68B0" };
    /// <summary>
    /// Copies the day mood and replaces only the sky and fog before ByNight adapts it. Static
    /// fields initialise in textual order, so this has to stay below day.
    /// </summary>
    static readonly Mood night = (day with { SkyTop = "#1B1856", SkyHorizon = "#7A62BE", Fog = "#4A4C9E" }).ByNight("#6894F0");

    static readonly Tint[] petals = ["#FFFFFF", "#FF8FB4", "#FFE45C", "#B99CFF"];

    /// <summary>
    /// The index is the tree kind used throughout the class. Other code wraps it with % 4, so a
    /// change in the number of entries must be carried there too.
    /// </summary>
    static readonly (Tint Dark, Tint Light)[] leaves =
        [("#2CB87C", "#7CE87E"), ("#66CC58", "#C4F46E"), ("#F58CB8", "#FFD6E6"), ("#F59A3C", "#FFDC66")];

    public static Place Build(bool byNight)
    {
        var place = new Place(byNight ? night : day);
        AddTrees(place);
        AddCottage(place, byNight);
        AddUndergrowth(place);
        AddGround(place);
        if (byNight)
            AddNight(place);
        else
            AddDay(place);
        return place;
    }

    static void AddGround(Place place)
    {
        // Max intersects two regions that are negative inside: a strip 0.42 to either side of a
        // winding centre line, and the span from z = -7 to 0. The centre drifts from x = 0 to
        // about 2.7, which brings the path to the cottage door.
        var path = Region(p => Math.Max(MathF.Abs(p.X - 2.7f * Ramp(p.Z, 0, -6.5f) + 0.25f * Wave(p.Z, 5)) - 0.42f,
            MathF.Abs(p.Z + 3.5f) - 3.5f));
        // Later paint covers earlier paint, so the sandy path and clearing must come after the
        // lighter grass patch.
        place.Add(Flat, Land(p =>
            ((Tint)"#6CCB58").Mix("#9CE268", 0.5f + 0.6f * Noise(p * 0.45f)).Mix("#4DB95C", Ramp(p.Z, 2, 5)))
            .Painted(Patch(0, 0.3f, 2.25f, 2.1f), "#B4EA78").Painted(path.Blend(Patch(0, 0.2f, 1.55f, 1.4f), 0.3f), "#F7E6A6"));

        var (near, far) = (Rolling(0.2f, 1.5f, 50, 0.7f), Rolling(0.6f, 2.9f, 27, 0.62f));
        place.Add(Flat, Ridge(21, near, "#6CCB58", "#A6E66E"), Ridge(32, Rolling(0.5f, 1.9f, 36, 0.1f), "#2FAE78", "#52CC84"),
            Ridge(46, far, "#3C9CB4", "#58A8DC"));
        // Angles run from -62.9 to 62.9 degrees, shifted by up to 2. The filter drops i = 8 and 9,
        // at most 5.7 from the middle, and keeps the view between the saplings open. Using
        // near(angle) less 0.05 sinks the trunks slightly below the ridge line.
        place.Add(from i in Enumerable.Range(0, 18)
                  let angle = (i - 8.5f) * 7.4f + Between(-2, 2, i, 1)
                  where MathF.Abs(angle) > 6
                  select Sapling(leaves[i * 3 % 4].Dark.Mix(leaves[i * 3 % 4].Light, 0.5f))
                      .Scaled(Between(0.8f, 1.3f, i, 2)).At(Around(angle, 20.4f, near(angle) - 0.05f)));

        var pond = Pool(1).Painted("#4FD0F0") + Band(0.5f, 0.55f, 8, 70).At(0, 0, 0.004f).Painted("#C8F6FF");
        // Replaces one of ten rim points with the centre, which cuts a wedge-shaped notch into the
        // leaf.
        var pad = Cutout([.. Outline.Polar(10, _ => 0.2f).Skip(1), default]).Laid(0.03f).Painted("#3FBF6A");
        place.Add(Flat, pond.Scaled(1.35f, 1.5f, 1).Laid().At(-2.5f, 0, -4.8f), pad.On(-2, -4.1f),
            pad.On(-2.8f, -4.9f, 1.2f, 90));
        // Eleven steps of 26 degrees go from 55 to 315, leaving the bank on the +Z side free of
        // rocks.
        place.Add(Enumerable.Range(0, 11).Select(i => Rock("#CFC6E4", i, 8).On(
            -2.5f + 1.42f * Sin(55 + i * 26), -4.8f + 1.6f * Cos(55 + i * 26), Between(0.3f, 0.55f, i, 3), i * 40)));
    }

    static void AddTrees(Place place)
    {
        Surface Crown(int kind, int triangles) => Foliage(leaves[kind].Dark, leaves[kind].Light, triangles);
        var apples = OnFoliage(8, Ball(0.075f, 12).Painted("#FF5468")).At(0, 2.15f, 0);
        var blossom = OnFoliage(12, Blossom(0.085f, "#FFFFFF", "#FFC233")).At(0, 2.15f, 0);
        // Fruit and blossom need a different finish from the crowns, so they are added apart;
        // their placement must match the first two trees below exactly.
        place.Add(Trim, apples.On(-4.05f, -2.9f, 1.45f, 12), blossom.On(4.5f, -3.4f, 1.5f, -15));
        place.Add(
            Tree(Crown(0, 1600), 12).On(-4.05f, -2.9f, 1.45f, 12), Tree(Crown(1, 1600), 12).On(4.5f, -3.4f, 1.5f, -15),
            Tree(Crown(2, 700)).On(-2.75f, -10.5f, 0.92f), Tree(Crown(3, 420)).On(5.3f, -11, 1.05f, 30),
            Tree(Crown(1, 420)).On(-5.9f, -9, 1.1f, -30), Tree(Crown(0, 280)).On(2.3f, -15, 0.8f));
        (float X, float Z, int Kind)[] flanks = [(7.2f, -5.5f, 2), (8.8f, -12, 0), (8.6f, -1, 3), (13, -6, 1)];
        // Pairs each listed tree with one across the clearing, slightly shifted and of the next
        // kind: (7.2, -5.5, 2) also gives (-7.5, -5.1, 3).
        foreach (var (x, z, kind) in flanks)
            place.Add(Tree(Crown(kind, 280)).On(x, z, 1.35f, -40),
                Tree(Crown((kind + 1) % 4, 280)).On(-x - 0.3f, z + 0.4f, 1.3f, 40));

        place.Add(Tube(t => Bezier(V(-4, 1.9f, -2.9f), V(-3.4f, 2.35f, -2.7f), V(-2.45f, 2.4f, -2.7f), t),
            t => Mix(0.1f, 0.05f, t), 6, 6)
            .Painted(Bark), Crown(0, 260).Scaled(0.3f).At(-2.35f, 2.55f, -2.7f));
        // The pivot lies on the branch's centre line: at t of about 0.69 the curve above passes x
        // = -3, y = 2.33. The ropes hang from y = 0, so turning about X swings the seat below the
        // branch.
        place.Drift("swing", V(-3, 2.33f, -2.7f), (p, t) => p.Turn(9 * Wave(t, 4), 0, 0)).Add(
            Tube(V(0.25f, 0, 0), V(0.25f, -1.7f, 0), 0.016f, sides: 4).Mirrored().Painted("#FFF0D2")
            + RoundedBox(0.34f, 0.035f, 0.14f, 0.03f, 1).At(0, -1.7f, 0).Painted("#FF5C7C"), Solid);
    }

    static void AddCottage(Place place, bool byNight)
    {
        // Gives walls, trim and glowing panes, which are added under separate finishes, one common
        // placement so that they line up.
        Surface Stand(Surface piece) => piece.On(2.75f, -7, 1.05f, -12);
        var arch = Outline.Of((-0.22, -0.2), (0.22, -0.2), (0.25, 0.7), (-0.25, 0.7)).Rounded(2);
        // Moving out first and turning second carries the window around the cottage's axis; in the
        // other order it would only spin on the spot.
        Surface Windows(Surface piece) => piece.At(0, 0.72f, 0.635f).Turned(0, 42, 0).Mirrored();
        place.Add(Stand(Lathe(18, (0.64, 0), (0.7, 0.25), (0.66, 0.65), (0.55, 1.15)).Painted("#FFF3DA")
            + ToadstoolCap("#FF4F66", 24).Scaled(1.08f).At(0, 1.05f, 0)));
        place.Add(Trim, Stand(Extrude(arch, 0.08f, 0.03f).At(0, 0, 0.65f).Painted("#12B5AB")
            + Ball(0.035f, 6).At(0.12f, 0.3f, 0.75f).Painted("#FFD23F")
            + Windows(Hoop(0.14f, 0.028f, 12, 4).Turned(90, 0, 0) + Quad(0.025f, 0.28f).At(0, 0, 0.03f)).Painted(Bark)
            + Lathe(8, (0.1, 0), (0.1, 0.36), (0.14, 0.37), (0.14, 0.46), (0, 0.46)).At(0.55f, 1.6f, 0).Painted("#B99CFF")));
        place.Add(Bright, Stand(Windows(Disc(0.135f, 12).At(0, 0, 0.02f)).Painted(byNight ? "#FFE27A" : "#A8E6FA")));

        var picket = Extrude(Outline.Of((-0.07, 0), (0.07, 0), (0.07, 0.5), (0, 0.6), (-0.07, 0.5)), 0.02f);
        var fence = Surface.Join(7, i => picket.At(i * 0.27f, 0, 0)) + Quad(1.9f, 0.07f).At(0.8f, 0.33f, -0.03f);
        place.Add(Trim, fence.Painted("#FFF8EA").On(3.7f, -6.8f, 1, -10), fence.Painted("#FFF8EA").On(0.3f, -7.8f, 1, -12));
    }

    static void AddUndergrowth(Place place)
    {
        var bush = Foliage("#38BC74", "#86E874", 260).At(0, 0.45f, 0);
        var berries = bush + OnFoliage(6, Ball(0.09f, 6).Painted("#FF7FB0")).At(0, 0.45f, 0);
        place.Add(berries.On(-4.9f, -2.3f, 0.5f), berries.On(-4.2f, -7, 0.6f), bush.On(-1.3f, -8.5f, 0.45f),
            bush.On(5.3f, -4.4f, 0.6f), berries.On(5.3f, -1.4f, 0.45f), bush.On(-6.4f, -4, 0.7f),
            bush.On(4, -9.5f, 0.55f), bush.On(-7, 0.5f, 0.6f));
        place.Add(Toadstool("#FF4F66").On(3.35f, -2.1f, 1.35f), Toadstool("#FF9A3D").On(3.82f, -1.7f, 0.85f),
            Toadstool("#A678F0").On(-3.55f, -1.9f, 0.8f), Toadstool("#FF4F66").On(-4.2f, 0.3f, 1.1f));
        // Scatter proposes the positions and OnGrass discards plants that would stand in the pond
        // or on the path.
        place.Add(Trim, Scatter(52, 7, 3, -8, i => Flower(petals.Any(i))).Where(OnGrass));
        place.Add(Trim, Scatter(58, 7, 4, -8, _ => Tuft("#4FBE54")).Where(OnGrass));
        foreach (var (i, x) in ((float[])[-3.3f, -2.85f, -2.05f, -1.7f, 1.65f, 1.95f, 2.8f, 3.3f]).Index())
            place.Add(Trim, Flower(petals[i % 4]).On(x, 3.5f + i % 2 * 0.35f), Tuft("#4FBE54").On(x + 0.17f, 3.75f));

        var reed = Tube(default, V(0, 0.8f, 0), 0.014f, sides: 4).Painted("#3FAE5A")
            + Ball(0.04f, 0.12f, 0.04f, 6).At(0, 0.75f, 0).Painted("#A8653C");
        place.Drift("reeds", V(-1.55f, 0, -5.9f), (p, t) => p.Turn(0, 0, 4 * Wave(t, 4)))
            .Add(Surface.Join(3, i => reed.Scaled(1 - 0.15f * i).Turned(0, 0, 12 * (i - 1))), Solid);
    }

    /// <summary>
    /// Judges a plant by its first vertex, so it must have one and must already be in place. The
    /// path's curve is repeated without its wave; 0.7 still clears it, since half width and wave
    /// add up to 0.42 + 0.25 = 0.67. In front of z = 0 only the pond is checked.
    /// </summary>
    static bool OnGrass(Surface plant) => plant.Vertices[0].Position is var p
        && Patch(-2.5f, -4.8f, 1.6f, 1.8f).Distance(p) > 0 && (p.Z > 0 || MathF.Abs(p.X - 2.7f * Ramp(p.Z, 0, -6.5f)) > 0.7f);

    static void AddDay(Place place)
    {
        Tint[] rainbow = ["#B99CFF", "#6FD0FF", "#8CE88A", "#FFE870", "#FFB070", "#FF8FA6"];
        // Beyond the clouds, which drift in front of it, and grown about the home camera to keep its place on screen.
        const float beyondClouds = 6.4f;
        // The outer radius of one band is the inner radius of the next. Painting comes before the
        // moves, so the fade towards the feet uses the arch's own height, not its place in the
        // scene.
        place.Add(Veil, rainbow.Select((tint, i) => Band(5 + i * 0.24f, 5.24f + i * 0.24f, 32, 180)
            .Painted(p => tint.Alpha(0.8f * Ramp(p.Y, 0, 3.5f))).At(V(-0.4f, 0.2f, -50) - CameraLayout.Home)
            .Scaled(beyondClouds).At(CameraLayout.Home)));
        place.AddClouds("#FFFFFF");
        place.AddButterfly(V(-2.1f, 1.6f, -2.2f), "#FFD23F", 0);
        place.AddButterfly(V(2.4f, 2.2f, -2.4f), "#B07CFF", 0.4f);
    }

    static void AddNight(Place place)
    {
        place.AddNightSky(V(3.1f, 3.9f, -44));
        place.AddGlimmers("#E8FF7A", "#FFE27A");
        place.Lamp(V(0, 0.3f, 0.3f), "#886420", 3.6f);
        // This lamp and the next two are set by hand beside the cottage and the toadstools, and do
        // not follow if those are moved.
        place.Lamp(V(2.6f, 0.7f, -6), "#D09030", 2.2f);
        place.Lamp(V(3.5f, 0.6f, -1.8f), "#E08060", 1.2f);
        place.Lamp(V(-3.4f, 0.5f, -1.9f), "#C080A0", 1.5f);

        var cord = Slack(V(-3, 3.65f, -2.6f), V(3.4f, 3.65f, -3), 0.4f);
        Tint[] colors = ["#FFD866", "#FF9CC0", "#8CF0E0"];
        place.Add(Tube(cord, _ => 0.01f, 16, 3).Painted(Ink));
        for (var i = 0; i < 9; i++)
        {
            // The same curve that shapes the cord places the lanterns, from 0.08 to 0.9 of its
            // length, clear of both ends. Lowering them by 0.1, their half height, makes their
            // tops touch the cord.
            var (at, tint) = (cord((i + 0.8f) / 9.8f) - V(0, 0.1f, 0), colors[i % 3]);
            place.Add(Bright, Ball(0.09f, 0.1f, 0.09f, 10).Painted(tint.Lighter(0.6f), -0.1f, tint, 0.1f).At(at));
            place.Add(Beam, Halo(0.42f, tint.Alpha(0.7f)).At(at - V(0, 0, 0.12f)));
            place.Lamp(at, tint * "#606060", 1.5f);
        }
    }
}
