using SkiaSharp;

namespace Zubbits.Engine.Graphics;

/// <summary>The everyday shapes of particles, in white so that the start colour tints them.</summary>
public static class ParticleTextures
{
    const int Side = 96;

    /// <summary>A soft round cloud.</summary>
    public static Texture Puff => field ??= Paint(p => Edge(p.Length(), 0.55f, 0.45f));

    /// <summary>A crisp disc.</summary>
    public static Texture Dot => field ??= Paint(p => Edge(p.Length(), 0.9f, 0.05f));

    /// <summary>A shaded ball with a highlight, which stands out from others of its colour: lather.</summary>
    public static Texture Pearl => field ??= Paint(p => Edge(p.Length(), 0.9f, 0.05f), p => Math.Max(
        0.98f - 0.1f * Vector2.DistanceSquared(p, new(-0.25f, 0.3f)), Edge(Vector2.Distance(p, new(-0.33f, 0.38f)), 0.2f, 0.08f)));

    /// <summary>A four-pointed twinkle in a faint halo.</summary>
    public static Texture Sparkle => field ??= Paint(p => Math.Max(
        Edge(MathF.Pow(MathF.Abs(p.X), 0.55f) + MathF.Pow(MathF.Abs(p.Y), 0.55f), 0.96f, 0.05f),
        0.4f * Edge(p.Length(), 0.35f, 0.4f)));

    /// <summary>A soap bubble with a highlight.</summary>
    public static Texture Bubble => field ??= Paint(p => Edge(p.Length(), 0.93f, 0.03f) * Math.Max(
        0.3f + 0.7f * MathF.Pow(p.Length() / 0.93f, 6), Edge(Vector2.Distance(p, new(-0.35f, 0.38f)), 0.18f, 0.05f)));

    /// <summary>A plump heart.</summary>
    public static Texture Heart => field ??= Paint(p => Edge(
        ToLine(p with { X = MathF.Abs(p.X) }, new(0.42f, 0.32f), new(-0.4f, -0.6f)), 0.46f, 0.03f));

    /// <summary>The letter Z, for sleep.</summary>
    public static Texture Snore => field ??= Paint(p => Edge(Math.Min(
        ToLine(p with { Y = MathF.Abs(p.Y) }, new(-0.5f, 0.62f), new(0.5f, 0.62f)),
        ToLine(p, new(-0.5f, -0.62f), new(0.5f, 0.62f))), 0.18f, 0.03f));

    static float ToLine(Vector2 point, Vector2 from, Vector2 to) => Vector2.Distance(
        point, Vector2.Lerp(from, to, Math.Clamp(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to), 0, 1)));

    /// <summary>1 inside the limit and 0 outside it, blending over <paramref name="softness"/> either side.</summary>
    static float Edge(float value, float limit, float softness)
    {
        var t = Math.Clamp((limit + softness - value) / (2 * softness), 0, 1);
        return t * t * (3 - 2 * t);
    }

    static Texture Paint(Func<Vector2, float> alphaAt, Func<Vector2, float>? lightAt = null)
    {
        var pixels = new byte[Side * Side * 4];
        for (var i = 0; i < Side * Side; i++)
        {
            var point = new Vector2((i % Side + 0.5f) / Side * 2 - 1, 1 - (i / Side + 0.5f) / Side * 2);
            var alpha = Math.Clamp(alphaAt(point), 0, 1) * 255;
            pixels.AsSpan(i * 4, 3).Fill((byte)(alpha * (lightAt?.Invoke(point) ?? 1)));
            pixels[i * 4 + 3] = (byte)alpha;
        }

        return new(SKImage.FromPixelCopy(new(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul), pixels));
    }
}
