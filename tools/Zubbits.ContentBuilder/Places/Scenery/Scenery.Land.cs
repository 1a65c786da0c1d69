using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Places;

// Ground and distance.
static partial class Scenery
{
    /// <summary>Level ground out to the horizon, finest where the home camera sees it.</summary>
    public static Surface Land(Func<Vector3, Tint> paint) => Grid(56, 38, (u, v) =>
    {
        var (across, z) = (2 * u - 1, v == 0 ? 18 : 5 - 18 * v - 36 * MathF.Pow(v, 6));
        return V((6.5f * across + 40 * MathF.Pow(across, 11)) * (1 + Math.Max(0, -z) / 18), 0, z);
    }).Painted(paint);

    /// <summary>The point at some degrees to the right of straight back.</summary>
    public static Vector3 Around(float degrees, float distance, float height = 0) =>
        V(Sin(degrees) * distance, height, -Cos(degrees) * distance);

    /// <summary>A range of hills round the back half, whose height is given for each angle of <see cref="Around"/>.</summary>
    public static Surface Ridge(float distance, Func<float, float> height, Tint foot, Tint top) => Grid(90, 3, (u, v) =>
    {
        var angle = 55 * (2 * u - 1) + 50 * MathF.Pow(2 * u - 1, 3);
        return Around(angle, distance - 4 * (1 - v), Mix(-0.05f, height(angle), Sin(90 * v)));
    }).Select(vertex => vertex with { Color = top.Mix(foot, vertex.Uv.Y) });

    /// <summary>Rolling heights for a <see cref="Ridge"/>, with a hill every so many degrees.</summary>
    public static Func<float, float> Rolling(float low, float high, float period, float phase) =>
        angle => Mix(low, high, 0.5f + 0.36f * Wave(angle, period, phase) + 0.14f * Wave(angle, period * 0.43f, phase * 3));

    /// <summary>An uneven oval patch of ground, as a region to paint.</summary>
    public static Shape Patch(float x, float z, float halfWidth, float halfDepth) =>
        Region(p => new Vector2((p.X - x) / halfWidth, (p.Z - z) / halfDepth).Length() - 1 + 0.07f * Noise(p * 0.9f));

    /// <summary>A boulder about one unit wide.</summary>
    public static Surface Rock(Tint tint, int seed = 0, int sides = 10) => Ball(0.5f, 0.36f, 0.42f, sides)
        .Warped(p => p * (1 + 0.16f * Noise(p * 2.2f + new Vector3(seed * 3.1f)))).At(0, 0.16f, 0)
        .Painted(tint.Darker(0.15f), 0, tint.Lighter(0.15f), 0.5f);
}
