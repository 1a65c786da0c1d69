using Norvell.Tivora.Zubbits;
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Places;

// What is in the air.
static partial class Scenery
{
    /// <summary>About two units wide, with a flat underside.</summary>
    public static Surface Cloud => field ??= CloudShape.Mesh(330, 48);

    /// <summary>
    /// The same for far away, more coarsely, and only its front, since there it is only ever seen from the front; smaller
    /// ones more coarsely still.
    /// </summary>
    static Surface FarCloud => field ??= CloudShape.Mesh(160, 48).Where(p => p.Z > -0.12f);

    static Surface SmallCloud => field ??= CloudShape.Mesh(110, 48).Where(p => p.Z > -0.12f);

    static Shape CloudShape => Blend(0.08f,
            Sphere(0.5f).At(0, 0.22f, 0), Sphere(0.36f).At(-0.58f, 0.1f, 0), Sphere(0.39f).At(0.56f, 0.12f, 0),
            Sphere(0.24f).At(-0.98f, 0.02f, 0), Sphere(0.25f).At(1, 0.02f, 0))
        .Carve(Below(-0.14f), 0.14f);

    /// <summary>
    /// Clouds that the breeze carries across the home camera's sky, and higher ones all round for the lesson's, which bob.
    /// </summary>
    /// <param name="lift">How much higher the breeze carries them, over a place whose skyline stands taller.</param>
    public static void AddClouds(this Place place, Tint tint, float lift = 0)
    {
        // The breeze moves a cloud two units a second, so only a cloud this far off drifts as slowly as a breeze would,
        // taking a minute or more to cross the sky. Big clouds ride at the height of the indicators, out in the open between
        // them; a row of smaller ones, further off, keeps to the open sky below the indicators and above the treetops, close
        // enough that one of them is always whole in view. The breeze's own z runs from right to left, since the clouds
        // travel towards its negative z.
        var breeze = place.Figure.Child(HabitatScenery.Breeze);
        breeze.Rotation = Euler(0, -90, 0);
        const int lows = 12, highs = 7;
        var low = Enumerable.Range(0, lows).Select(i =>
            (Depth: Between(-336, -324, i, 12), Bottom: Between(10.9f, 11.2f, i, 14), Size: Between(5.4f, 6.2f, i, 15), Slot: i + 0.5f));
        var high = Enumerable.Range(0, highs).Select(i =>
            (Depth: Between(-322, -316, i, 16), Bottom: Between(15.5f, 16.8f, i, 17), Size: Between(8.5f, 10, i, 18), Slot: lows * (i + 0.6f) / highs));
        foreach (var (i, (depth, bottom, size, slot)) in low.Concat(high).Index())
        {
            var across = -HabitatScenery.BreezeReach + 2 * HabitatScenery.BreezeReach / lows * (slot + Between(-0.1f, 0.1f, i, 11));
            var cloud = breeze.Child($"{HabitatScenery.Breeze}Cloud{i}", V(depth, lift + bottom + 0.14f * size, -across));
            cloud.Scale = new(size);
            var turn = Euler(0, Between(-20, 20, i, 13), 0);
            cloud.Add((i < lows ? SmallCloud : FarCloud).Painted(tint).Turned(Quaternion.Inverse(breeze.Rotation) * turn), Fluffy);
        }

        Vector3[] lesson = [Around(-24, 36, 13), Around(20, 36, 16), Around(55, 34, 11), Around(-58, 34, 15)];
        float[] sizes = [3, 3.4f, 3, 3.4f];
        foreach (var (i, at) in lesson.Index())
        {
            var cloud = place.Drift("cloud", at, (p, t) => p.Move(0.9f * Wave(t, Place.Loop, (i + 4) * 0.3f), 0, 0));
            cloud.Add(Cloud.Painted(tint), Fluffy);
            (cloud.Scale, cloud.Rotation) = (new(sizes[i]), Euler(0, -at.X * 1.5f + i % 2 * 180, 0));
        }
    }

    /// <summary>A sleepy moon and twinkling stars.</summary>
    public static void AddNightSky(this Place place, Vector3 moon)
    {
        var lids = Smile(0.15f).At(0.3f, 0.12f, 0).Mirrored() + Smile(0.2f).At(0, -0.2f, 0);
        var cheeks = Disc(0.12f, 10).At(0.5f, -0.16f, 0).Mirrored().Painted("#FFCDB0");
        place.Add(Bright, (Disc(0.85f, 32).Painted("#FFF4C8") + (lids.Painted("#C89A6A") + cheeks).At(0, 0, 0.1f)).At(moon));
        place.Add(Beam, Halo(2.8f, "#B8B0FFC0", 24).At(moon - Vector3.UnitZ));
        var star = Cutout(Outline.Star(4, 1, 0.36f)).Painted("#FFF6D8");
        Surface Star(int i, float angle, float height, float size) =>
            star.Scaled(size * Between(0.5f, 1.3f, i, 5)).Turned(0, -angle, 0).At(Around(angle, 50, height));
        place.Add(Bright, Enumerable.Range(0, 56).Select(i => Star(i, Between(-28, 28, i, 1), Between(3, 8, i, 2), 0.1f)));
        place.Add(Bright, Enumerable.Range(0, 100).Select(i => Star(i, Between(-90, 90, i, 3), Between(8, 55, i, 4), 0.36f)));
        for (var i = 0; i < 7; i++)
        {
            var phase = i * 0.37f;
            place.Drift("star", V(-12 + 4 * i, Between(4.4f, 6.6f, i, 6), -46), (p, t) => p.Scale(1 + 0.45f * Wave(t, 3, phase)))
                .Add(star.Scaled(0.2f), Bright);
        }
    }

    /// <summary>Specks of light that wander and pulse behind the pet.</summary>
    public static void AddGlimmers(this Place place, params Tint[] colors)
    {
        for (var i = 0; i < 8; i++)
        {
            var (swarm, tint) = (i, colors[i % colors.Length]);
            place.Drift("glimmers", default, (p, t) => p.Move(
                    0.5f * Wave(t, 12, swarm * 0.31f), 0.22f * Wave(t, 6, swarm * 0.57f), 0.3f * Wave(t, 8, swarm * 0.13f)))
                .Add(Surface.Join(4, k => (Halo(0.14f, tint, 8) + Disc(0.022f, 6).Painted(tint.Lighter(0.6f))).At(
                    Between(-6, 6, k, swarm), Between(0.5f, 3, k, swarm + 10), Between(-7, -1.8f, k, swarm + 20))), Beam);
        }
    }

    /// <summary>
    /// Things that fall, or rise if <paramref name="travel"/> is positive, for ever: their pattern repeats at the height
    /// that they travel in one loop, so the clip's end joins its start.
    /// </summary>
    public static void AddShower(this Place place, string name, int count, float travel, Func<int, Surface> piece, Finish finish)
    {
        var height = MathF.Abs(travel);
        for (var i = 0; i < 3; i++)
        {
            var layer = i;
            var pattern = Surface.Join(count / 3, k => piece(k + layer).At(
                Between(-7, 7, k, layer + 30), height * (k + Hash(k, layer)) / (count / 3), Between(-7, -1.6f, k, layer + 40)));
            place.Drift(name, V(0, Math.Min(0, -travel), 0),
                    (p, t) => p.Move(0.22f * Wave(t, 6, layer / 3f), travel * t / Place.Loop, 0))
                .Add(pattern + pattern.At(0, height, 0), finish);
        }
    }

    public static void AddBubbles(this Place place, int count, float size, params Tint[] colors) => place.AddShower(
        "bubbles", count, 7, i => Ball(size * Between(0.5f, 1.2f, i, 7), 12).Where(p => p.Z > -size * 0.3f)
            .Painted(colors[i % colors.Length]), Soap);

    /// <summary>A butterfly that flutters in a figure of eight.</summary>
    public static void AddButterfly(this Place place, Vector3 at, Tint tint, float phase)
    {
        var body = place.Drift("butterfly", at, (p, t) => p.Turn(20, 0, -25 * Wave(t, 12, phase + 0.25f))
            .Move(0.8f * Wave(t, 12, phase), 0.25f * Wave(t, 6, phase) + 0.04f * Wave(t, 1), 0));
        body.Add(Ball(0.018f, 0.075f, 0.018f, 6).Painted(Ink));
        var wing = (Disc(0.075f, 10).At(0.08f, 0.045f, 0) + Disc(0.052f, 8).At(0.058f, -0.05f, 0)).Painted(tint)
            + Disc(0.028f, 6).At(0.095f, 0.055f, 0.004f);
        foreach (var side in (int[])[-1, 1])
        {
            place.Drift("wing", default, (p, t) => p.Turn(0, -side * (32 + 32 * Wave(t, 1 / 3f)), 0), body)
                .Add(wing.Scaled(side, 1, 1), Bright);
        }
    }
}
