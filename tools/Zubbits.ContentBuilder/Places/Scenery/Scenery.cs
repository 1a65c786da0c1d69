using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Places;

/// <summary>The finishes and pieces that places are made of, meant for <c>using static</c>.</summary>
static partial class Scenery
{
    public static readonly Finish Solid = new("Scenery") { Rim = 0.16f };
    public static readonly Finish Shiny = new("Shiny") { Gloss = 0.55f, Rim = 0.2f };

    /// <summary>For details too small or thin to throw or take a shadow well.</summary>
    public static readonly Finish Trim = new("Trim") { Rim = 0, Glow = 0.3f };

    /// <summary>For floors and walls, which show their painted colour under the baked shadows.</summary>
    public static readonly Finish Flat = new("Ground") { Shader = "unlit" };

    /// <summary>For what gives light, and so takes neither shadow, dusk nor fog.</summary>
    public static readonly Finish Bright = new("Bright") { Shader = "unlit", Extras = new { _Fog = 0 } };

    public static readonly Finish Fluffy = new("Fluffy") { Glow = 0.6f, Rim = 0, Extras = new { _Fog = 0.3f } };
    public static readonly Finish Veil = Bright with { Name = "Veil", Transparent = true };
    public static readonly Finish Beam = Veil with { Name = "Beam", Extras = new { _Fog = 0, additive = true } };
    public static readonly Finish Soap =
        new("Soap") { Transparent = true, Gloss = 1, Glow = 0.7f, Extras = new { _Fresnel = 0.8 } };

    public static readonly Tint Ink = "#3A2A5C";

    /// <summary>Stands a piece on the ground.</summary>
    public static Surface On(this Surface piece, float x, float z, float size = 1, float turn = 0) =>
        piece.Scaled(size).Turned(0, turn, 0).At(x, 0, z);

    /// <summary>A number between two others that looks random and depends only on the last two arguments.</summary>
    public static float Between(float min, float max, int index, int seed) => Mix(min, max, Hash(index, seed));

    /// <summary>Makes something at each of some well-spread spots of a rectangle, except on the pet's patch of ground.</summary>
    public static IEnumerable<Surface> Scatter(int count, float halfWidth, float near, float far, Func<int, Surface> piece) =>
        from i in Enumerable.Range(0, count)
        let x = Mix(-halfWidth, halfWidth, (Hash(count) + i * 0.7548777f) % 1)
        let z = Mix(near, far, (Hash(count, 1) + i * 0.5698403f) % 1)
        where MathF.Abs(x) > 3.6f || z is < -1.7f or > 3.2f
        select piece(i).On(x, z, Between(0.8f, 1.2f, i, count), Between(-35, 35, i, count + 1));

    /// <summary>One side of an outline, facing +z.</summary>
    public static Surface Cutout(Vector2[] outline) =>
        new([.. outline.Select(p => new Vertex(new(p, 0), Vector3.UnitZ))], [.. Outline.Triangulate(outline)]);

    public static Surface Disc(float radius, int sides = 20) => Cutout(Outline.Polar(sides, _ => radius));

    /// <summary>A disc of rings, which has enough vertices to take shadows and gradients.</summary>
    public static Surface Pool(float radius, int sides = 28, int rings = 3) =>
        Grid(sides, rings, (u, v) => V(Sin(360 * u), Cos(360 * u), 0) * radius * v);

    /// <summary>One of the choices, at random but always the same for an index.</summary>
    public static T Any<T>(this T[] choices, int index) => choices[(int)(Hash(index, 77) * choices.Length)];

    /// <summary>A flat ring, or an arc of one either side of straight up, facing +z.</summary>
    public static Surface Band(float inner, float outer, int segments = 32, float degrees = 360) =>
        Grid(segments, 1, (u, v) => V(Sin((u - 0.5f) * degrees), Cos((u - 0.5f) * degrees), 0) * Mix(inner, outer, v));

    /// <summary>Lays something that faces +z on the ground, low enough for blob shadows to fall on it.</summary>
    public static Surface Laid(this Surface piece, float height = 0.005f) => piece.Turned(-90, 0, 0).At(0, height, 0);

    /// <summary>A glow that faces +z, for <see cref="Beam"/>.</summary>
    public static Surface Halo(float radius, Tint tint, int sides = 14) => Lathe(sides, (1, 0), (0.55, 0), (0.25, 0), (0, 0))
        .Painted(p => tint.Alpha(tint.Rgba.W * MathF.Pow(Progress(p.Length(), 1, 0), 2))).Turned(90, 0, 0).Scaled(radius);

    /// <summary>An eye that looks along +z.</summary>
    public static Surface Eye(float radius) => Ball(radius, radius * 1.15f, radius * 0.6f, 8).Painted(Ink)
        + Disc(radius * 0.36f, 6).At(-radius * 0.25f, radius * 0.4f, radius * 0.62f);

    public static Surface Smile(float halfWidth) =>
        Tube(t => V(Cos(200 + 140 * t), 0.4f + 0.8f * Sin(200 + 140 * t), 0) * halfWidth, _ => halfWidth * 0.17f, 6, 4)
            .Painted(Ink);

    /// <summary>Two eyes and a smile about the origin, looking along +z.</summary>
    public static Surface Face(float halfWidth) =>
        Eye(halfWidth * 0.3f).At(halfWidth, 0, 0) + Eye(halfWidth * 0.3f).At(-halfWidth, 0, 0)
        + Smile(halfWidth * 0.55f).At(0, -halfWidth * 0.45f, halfWidth * 0.1f);

    /// <summary>A cord that sags between two points.</summary>
    public static Func<float, Vector3> Slack(Vector3 from, Vector3 to, float sag) =>
        t => Vector3.Lerp(from, to, t) - V(0, sag * Arc(t, 0, 1), 0);

    /// <summary>A string of pennants.</summary>
    public static Surface Bunting(Func<float, Vector3> cord, int count, params Tint[] colors) =>
        Tube(cord, _ => 0.012f, count, 3).Painted("#FFF8EA") + Surface.Join(count, i =>
        {
            var (left, right) = (cord((i + 0.1f) / count), cord((i + 0.9f) / count));
            var tip = (left + right) / 2 - V(0, Vector3.Distance(left, right) * 1.05f, 0);
            return new Surface([new(left, default), new(tip, default), new(right, default)], [0, 1, 2])
                .Smoothed().Painted(colors[i % colors.Length]);
        });
}
