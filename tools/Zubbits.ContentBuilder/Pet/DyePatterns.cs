using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Pet;

/// <summary>Markings for <see cref="PetDye.Pattern"/>: from 0 to 1 at each point of the pet's skin.</summary>
static class DyePatterns
{
    /// <summary>Grows from nothing at the top of the head to all at the feet.</summary>
    public static float Fade(Vector3 p) => Ramp(p.Y, 1.6f, 0.4f);

    /// <summary>Tapering stripes that reach round from the back, and over the brow.</summary>
    public static float Stripes(Vector3 p) => MathF.Max(
        Edge((Wave(Level(p) + 0.025f * Noise(p * 4), 0.24f) - 0.25f - 1.3f * Ramp(p.Z, 0.05f, 0.7f)) / 26),
        Edge((Wave(p.X, 0.17f, 0.25f) - 1.3f + 1.2f * Ramp(p.Y, 1.58f, 1.9f)) / 37) * Ramp(p.Z, 0.1f, 0.2f));

    /// <summary>Level bands, rippling by some height.</summary>
    public static Func<Vector3, float> Bands(float period, float ripple = 0) => p =>
        Edge((Wave(Level(p) + ripple * MathF.Sin(9 * MathF.Atan2(p.X, p.Z)), period) - 0.3f) * period / MathF.Tau);

    public static Func<Vector3, float> Spots(float radius, float spacing) => Stamps(Outline.Polar(24, _ => radius), spacing);

    /// <summary>Scatters an outline, such as a star, at least some distance apart.</summary>
    public static Func<Vector3, float> Stamps(Vector2[] outline, float spacing)
    {
        var stamps = new List<(Vector3 At, Quaternion Flatten, float Size)>();
        foreach (var (i, (at, normal)) in PetBody.Skin.Vertices.Index().OrderBy(entry => Hash(entry.Index)))
        {
            var onFace = at.Z > 0.42f && at.Y is > 0.75f and < 1.7f;
            if (!onFace && stamps.TrueForAll(stamp => Vector3.Distance(stamp.At, at) > spacing))
                stamps.Add((at, Euler(0, 0, 360 * Hash(i, 1)) * Swing(normal, Vector3.UnitZ), Mix(0.7f, 1.1f, Hash(i, 2))));
        }

        return p =>
        {
            var (at, flatten, size) = stamps.MinBy(stamp => Vector3.DistanceSquared(stamp.At, p));
            var flat = Vector3.Transform(p - at, flatten) / size;
            return Edge(-Outline.Distance(outline, Unit(flat with { Z = 0 }).AsVector2() * flat.Length()));
        };
    }

    /// <summary>Height, except that it runs on along the arms, so that bands go round them.</summary>
    static float Level(Vector3 p) => p.Y - 1.2f * MathF.Max(MathF.Abs(p.X) - 0.48f, 0) * Ramp(p.Y, 0.85f, 0.7f);

    static float Edge(float inside) => Ramp(inside, -0.006f, 0.006f);
}
