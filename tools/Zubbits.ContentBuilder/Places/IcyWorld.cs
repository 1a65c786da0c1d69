/*
 * Builds a frozen pond scene in a day or a night version. Build chooses the mood, lets helpers
 * fill one Place, and ends with clouds or with lamps and an aurora; the flag also reaches the
 * igloo's doorway and adds lamps to the crystals. Objects split between several finishes, such as
 * the igloo and the snowman, repeat one placement so that their parts coincide. The penguins are
 * nested animated nodes, with walking on the outer one and swaying on the inner.
 */
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;
using static Zubbits.ContentBuilder.Places.Scenery;

namespace Zubbits.ContentBuilder.Places;

/// <summary>A frozen pond among snowy firs, with an igloo, a snowman and penguins; by night, under the polar lights.</summary>
static class IcyWorld
{
    static readonly Mood day = new("#6CB4FA", "#FFE8F0", "#DCE8FF", 110) { Shade = "#B4B4EC", Shadow = "#6C84E0" };
    static readonly Mood night = (day with { SkyTop = "#101650", SkyHorizon = "#34569C", Fog = "#34509C" }).ByNight("#748CD4");

    /// <summary>
    /// The ice colour also marks the pond: AddGround compares vertex colours with it to find what
    /// to shade.
    /// </summary>
    static readonly Tint snow = "#FAFCFF", ice = "#9CE4FA";

    public static Place Build(bool byNight)
    {
        var place = new Place(byNight ? night : day);
        AddIgloo(place, byNight);
        AddSnowman(place);
        AddWoods(place, byNight);
        AddGround(place);
        AddPenguin(place, V(2.75f, 0, -2.7f), 0.95f, "#FF5C7C");
        AddPenguin(place, V(-1.75f, 0, -5.4f), 0.7f, "#FFC53C");
        place.AddShower("snow", 150, -8, i => Disc(Between(0.016f, 0.034f, i, 1), 8), Bright);
        if (byNight)
            AddNight(place);
        else
            place.AddClouds("#FFFFFF", lift: 5);
        return place;
    }

    static void AddGround(Place place)
    {
        // The blue patch shows as a bank around the smaller ice patch: about 0.42 wide at the far
        // side, 0.09 at the sides and 0.02 in front. Tinted then deepens the ice towards the back.
        // It recognises ice by exact colour, so the ice has to be painted last and unblended;
        // other vertices get white.
        place.Add(Flat, Land(p => snow.Mix("#DCE8FF", 0.4f + 0.6f * Noise(p * 0.5f)))
            .Painted(Patch(0, 0.3f, 2.75f, 2.5f), "#7CCCF4").Painted(Patch(0, 0.5f, 2.66f, 2.28f), ice)
            .Tinted(v => Tint.White.Mix("#D0E0FF", v.Color == ice ? Ramp(v.Position.Z, 2, -2) : 0)));
        var arm = Quad(0.07f, 1.5f).At(0, 0.75f, 0)
            + Surface.Join(2, i =>
                Quad(0.06f, 0.45f - 0.12f * i).At(0, 0.2f, 0).Turned(0, 0, 45).At(0, 0.7f + 0.4f * i, 0).Mirrored());
        place.Add(Flat, arm.Scaled(1.3f).Laid().Ring(6).At(0, 0, 0.4f).Painted("#D8F8FF"));
        place.Add(Flat, Ridge(19, Rolling(0.1f, 1.1f, 44, 0.7f), "#D4E0FC", snow),
            Ridge(30, Rolling(0.3f, 1.4f, 33, 0.2f), "#A8BCF4", "#E0EAFF"));

        (float Angle, float Height)[] peaks =
            [(-8, 4.9f), (5.5f, 4.2f), (14, 5.6f), (-19, 4), (27, 4.6f), (-33, 7), (44, 8), (-52, 8), (66, 9), (-74, 9)];
        // Peaks are shaped and painted at height 1 and scaled afterwards, so the snow line stays
        // near 56 percent of any height: about 2.7 on a peak of 4.9. Adding i to the noise
        // position gives each one its own outline.
        place.Add(peaks.Select((peak, i) => Lathe(14, (1.3, 0), (0.85, 0.3), (0.5, 0.6), (0.2, 0.88), (0.09, 0.97), (0, 1))
            .Warped(p => p + V(0.09f * Noise(p * 3 + new Vector3(i)), 0, 0)).Painted("#8C98EC")
            .Painted(Region(p => 0.56f + 0.06f * Wave(p.X, 0.38f, i) - p.Y), snow).Scaled(peak.Height)
            .At(Around(peak.Angle, 43 + i % 2 * 3))));

        (float X, float Z, float Size)[] drifts = [(-2.9f, 3.8f, 0.9f), (3, 3.8f, 1), (-4.9f, -1.6f, 1.3f), (5.1f, -1.2f, 1.4f)];
        // The smaller mound sits at +X, so drifts on the right are turned by 180 degrees to make
        // it point towards the middle as well.
        place.Add(drifts.Select(drift => (Ball(0.6f, 0.24f, 0.4f, 14) + Ball(0.4f, 0.16f, 0.3f, 12).At(0.55f, 0, 0.1f))
            .Painted(snow).On(drift.X, drift.Z, drift.Size, drift.X > 0 ? 180 : 0)));
    }

    static void AddWoods(Place place, bool byNight)
    {
        // Stacks three shrinking skirts at heights 0.4, 1.04 and 1.6. The snow edge makes sides /
        // 4 waves around the tree, 6 for 24 sides, so sides should be a multiple of 4 or the edge
        // breaks where the angle wraps. The 180 * i term alternates the scallops between layers.
        Surface Fir(int sides, Tint needles) => Lathe(6, (0.13, 0), (0.11, 0.5)).Painted(Bark) + Surface.Join(3, i =>
            Lathe(sides, (0.4, 0), (0.93, 0.02), (1, 0.12), (0.74, 0.4), (0.42, 0.76), (0.1, 1.14), (0, 1.18)).Painted(needles)
                .Painted(Region(p => 0.36f + 0.09f * Cos(MathF.Atan2(p.X, p.Z) / Degree * sides / 4 + 180 * i) - p.Y), snow)
                .Scaled(0.95f - 0.22f * i).At(0, 0.4f + 0.68f * i - 0.04f * i * i, 0));
        var (near, far) = (Fir(24, "#20B49C"), Fir(12, "#38A8C0"));
        place.Add(near.On(-4.5f, -4, 1.55f), near.On(4.9f, -3.6f, 1.45f), near.On(-6.6f, -2, 1.3f), near.On(7.2f, -1.5f, 1.6f));
        place.Add(far.On(-3.1f, -11, 0.95f), far.On(-5.2f, -10, 1.15f), far.On(5.6f, -11.5f, 1.15f),
            far.On(-8.6f, -7, 1.5f), far.On(9, -7, 1.4f), far.On(-11, -2, 1.6f), far.On(12, -3, 1.6f));

        (float X, float Z, float Size, Tint Color)[] crystals =
        [
            (3.65f, -2, 0.85f, "#B89CFF"), (-3.8f, -1.8f, 0.65f, "#6CDCFF"),
            (-2.3f, 3.6f, 0.34f, "#B89CFF"), (2.3f, 3.7f, 0.36f, "#6CDCFF"),
        ];
        foreach (var (x, z, size, color) in crystals)
        {
            var shard = Lathe(5, (0.1, 0), (0.16, 0.72), (0, 1)).Faceted().Painted(color, 0, color.Lighter(0.65f), 1);
            // Leans the shards by 30, 1 and -28 degrees, leaving the full-size one in the middle
            // almost upright.
            place.Add(Trim, Surface.Join(3, i => shard.Scaled(i == 1 ? 1 : 0.68f).Turned(0, 20 * i, 0).Turned(0, 0, 30 - 29 * i))
                .On(x, z, size));
            // A shard is one unit tall before scaling, so half the size puts the lamp midway up
            // the crystal.
            if (byNight)
                place.Lamp(V(x, 0.5f * size, z), color * "#C0C0C0", 1.5f * size);
        }
    }

    static void AddIgloo(Place place, bool byNight)
    {
        Surface Stand(Surface piece) => piece.On(3.1f, -7.2f, 1.4f, -24);
        Vector3 OnDome(float around, float up) => V(Sin(around) * Cos(up), Sin(up), Cos(around) * Cos(up));
        // Lays rows of 13, 11, 9 and 7 blocks, each row 19 degrees high and shifted by half a
        // block. The inset corners leave joints, through which the darker ball of radius 0.985
        // shows. The blocks stop near 75 degrees, where the opening has a radius of about 0.26,
        // and the cap of 0.27 closes it.
        var blocks = Surface.Join(
            from row in Enumerable.Range(0, 4)
            let count = 13 - 2 * row
            from i in Enumerable.Range(0, count)
            select Grid(2, 2, (u, v) =>
                OnDome(360 * (i + row * 0.5f + Mix(0.03f, 0.97f, u)) / count, 19 * (row + Mix(0.04f, 0.96f, v)))
                * (1.01f + 0.025f * Arc(u, 0, 1) * Arc(v, 0, 1))).Painted(snow.Mix(ice, 0.3f * Hash(i, row))));
        var porch = Hoop(0.42f, 0.1f, 16, 6).Turned(90, 0, 0);
        place.Add(Trim, Stand(blocks + Ball(0.27f, 0.06f, 0.27f, 10).At(0, 0.97f, 0) + Ball(0.985f, 20).Painted("#8CC4F0")));
        place.Add(Stand(Ball(0.97f, 10) + Surface.Join(3, i => porch.At(0, 0.1f, 0.86f + 0.16f * i)).Painted(snow)));
        // Painted after the move, so p.Y is the height above the igloo's floor. The blend is
        // nearly complete at the top, 0.48 * 2 = 0.96.
        place.Add(Bright, Stand(Pool(0.38f, 16, 1).At(0, 0.1f, 1.1f).Painted(p =>
            byNight ? ((Tint)"#FFF0A0").Mix("#FFA83C", p.Y * 2) : ((Tint)"#6C8CE0").Mix("#4C58B8", p.Y * 2))));
        place.Add(Stand(Tube(V(0, 1, 0), V(0, 1.5f, 0), 0.014f, sides: 4).Painted(Bark)));
        // Animated, so it cannot go through Stand. The pole's top is at 1.5 * 1.4 = 2.1, and the
        // flag reaches 1.95 + 0.14 = 2.09; adjust it by hand if the igloo moves.
        place.Drift("flag", V(3.1f, 1.95f, -7.2f), (p, t) => p.Turn(0, 25 * Wave(t, 2), 0))
            .Add(Cutout(Outline.Of((0, -0.14), (0.5, 0), (0, 0.14))).Painted("#FF5C7C"), Trim);
    }

    static void AddSnowman(Place place)
    {
        var body = Ball(0.52f, 0.47f, 0.5f, 20).At(0, 0.4f, 0) + Ball(0.36f, 0.33f, 0.35f, 20).At(0, 1.08f, 0);
        var hat = Lathe(14, (0.27, 0), (0.24, 0.14), (0.13, 0.26), (0, 0.29)).Painted("#8F6BF2")
            + (Hoop(0.26f, 0.055f, 14, 6) + Ball(0.08f, 8).At(0, 0.33f, 0)).Painted("#FFD23F");
        var clothes = hat.Turned(0, 0, 10).At(-0.04f, 1.3f, 0) + Face(0.13f).At(0, 1.14f, 0.33f)
            + Tube(V(0, 1.11f, 0.33f), V(0.03f, 1.1f, 0.55f), 0.04f, 0.012f, 6).Painted("#FF8A3C")
            + (Hoop(0.29f, 0.075f, 16, 6).At(0, 0.82f, 0) + Tube(V(0.17f, 0.8f, 0.3f), V(0.27f, 0.52f, 0.44f), 0.065f, sides: 6))
                .Painted("#12B5AB")
            + Surface.Join(2, i => Ball(0.04f, 6).At(0, 0.58f - 0.18f * i, 0.46f + 0.04f * i)).Painted("#FF5C7C")
            + (Tube(V(0.42f, 0.62f, 0), V(0.88f, 0.98f, 0), 0.022f, sides: 4)
                + Tube(V(0.74f, 0.87f, 0), V(0.76f, 1.05f, 0), 0.016f, sides: 4))
            .Mirrored().Painted(Bark);
        place.Add(body.Painted(snow).On(-2.85f, -3, 1.05f, 18));
        // Must repeat the placement of the body above, or the clothes come off it.
        place.Add(Trim, clothes.On(-2.85f, -3, 1.05f, 18));
    }

    static void AddPenguin(Place place, Vector3 at, float size, Tint scarf)
    {
        Tint coat = "#44508C", beak = "#FFA83C";
        var penguin = Ball(0.26f, 0.36f, 0.24f, 24).At(0, 0.37f, 0).Painted(coat)
                .Painted(Ellipsoid(0.2f, 0.28f, 0.2f).At(0, 0.36f, 0.22f), snow) + Eye(0.028f).At(0.07f, 0.53f, 0.205f).Mirrored()
            + Ball(0.05f, 0.028f, 0.06f, 6).At(0, 0.48f, 0.24f).Painted(beak)
            + Ball(0.08f, 0.03f, 0.11f, 8).At(0.1f, 0.03f, 0.12f).Mirrored().Painted(beak)
            + Ball(0.04f, 0.17f, 0.08f, 8).Turned(0, 0, 32).At(0.3f, 0.3f, 0).Mirrored().Painted(coat)
            + Hoop(0.25f, 0.04f, 14, 5).At(0, 0.39f, 0).Painted(scarf);
        // Size is also the phase of the walk, so penguins of different sizes are out of step. The
        // scale set here carries over to the child node, and the shadow hangs on this outer node
        // so that it does not tilt with the body.
        var walker = place.Drift("penguin", at, (p, t) => p.Move(0.35f * Wave(t, 12, size), 0, 0).Scale(size));
        walker.Add(BlobShadow(0.4f, 0.3f), Finish.Shadow);
        // The turn runs a quarter cycle ahead of the walk, so the penguin faces its way most when
        // moving fastest and straightens at the ends, where it reverses.
        place.Drift("waddle", default, (p, t) => p.Turn(0, 30 * Wave(t, 12, size + 0.25f), 7 * Wave(t, 1, size)), walker)
            .Add(penguin, Solid);
    }

    static void AddNight(Place place)
    {
        place.AddNightSky(V(-5.6f, 5.7f, -48));
        place.Lamp(V(0, 0.3f, 0.3f), "#486050", 3.8f);
        place.Lamp(V(2.3f, 0.3f, -5.3f), "#C07820", 1.9f);
        place.Lamp(V(-2.7f, 1.1f, -2.4f), "#605030", 1.6f);
        // Makes one band of light as a coloured grid. The alpha uses Uv.Y % 1, so the value 1
        // wraps to 0 and both long edges are transparent, with the glow in between; Hold fades the
        // two ends, and noise along X gives uneven streaks.
        Surface Curtain(float low, float height, float phase, Tint hem, Tint top) => Grid(100, 3, (u, v) =>
        {
            // Covers -90 to 90 degrees. The cubic term packs the columns more tightly in the
            // middle and spreads them towards the sides.
            var angle = 50 * (2 * u - 1) + 40 * MathF.Pow(2 * u - 1, 3);
            return Around(angle, 49.6f, low + height * (0.2f * Wave(angle, 9 * height, phase) + v * v));
        }).Select(v => v with
        {
            Color = top.Mix(hem, v.Uv.Y * 1.5f)
                .Alpha(v.Uv.Y % 1 * (0.85f + 0.25f * Noise(V(v.Uv.X * 60, phase, 0))) * Hold(v.Uv.X, 0, 1, 0.1f)),
        });
        var lights = Curtain(3.4f, 2.6f, 0.1f, "#30F0A0", "#3C80F0") + Curtain(5.3f, 3.4f, 0.6f, "#D060E0", "#6048E0")
            + Curtain(13, 12, 0.3f, "#30E0B0", "#8048E0");
        // The shift grows with p.Y, so higher parts of the curtains sway further than lower ones.
        place.Ripple("aurora", lights, Beam, 12, (p, phase) => V(0, 0.07f * p.Y * Wave(p.X, 14, phase), 0));
    }
}
