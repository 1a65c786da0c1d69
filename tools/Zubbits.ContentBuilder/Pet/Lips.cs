using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Pet;

/// <summary>An outline of the mouth, in distances over the face from the mouth's middle.</summary>
sealed record Lips(string Name, float HalfWidth, float Corners, float Top, float Bottom)
{
    /// <summary>The mouth at rest; the others are morph targets.</summary>
    public static readonly Lips Smile = new("smile", 0.235f, 0.055f, 0.025f, -0.175f) { Arch = 0.45f };

    public static readonly Lips Closed = new("closed", 0.26f, 0.07f, -0.025f, -0.041f);
    public static readonly Lips Grin = new("grin", 0.35f, 0.075f, 0.04f, -0.25f) { Arch = 0.45f };
    public static readonly Lips Frown = new("frown", 0.17f, -0.075f, 0, -0.016f);
    public static readonly Lips Ooh = new("ooh", 0.095f, -0.075f, 0.015f, -0.17f);
    public static readonly Lips Pucker = new("pucker", 0.045f, -0.055f, -0.035f, -0.075f);
    public static readonly Lips Gape = new("gape", 0.6f, -0.035f, 0.15f, -0.33f) { Fullness = 0.12f };

    public static readonly Lips[] Morphs = [Closed, Grin, Frown, Ooh, Pucker, Gape];

    /// <summary>Squares the outline off, to uncover the teeth at the sides.</summary>
    public float Fullness { get; init; }

    /// <summary>
    /// How far the upper lip rounds up from the corners, as in an O; at 0 it hangs between them, as in a smile.
    /// </summary>
    public float Arch { get; init; } = 1;

    /// <summary>The point at an angle round the mouth, with the gap between the lips narrowed by some amount.</summary>
    public Vector2 At(float angle, float narrowed = 0)
    {
        var (up, halfGap) = (Sin(angle), MathF.Max(Top - Bottom - narrowed, 0) / 2);
        return new(HalfWidth * Cos(angle) * (1 + 2 * Fullness * up * up),
            Mix(Corners, (Top + Bottom) / 2, up * up) + halfGap * (up > 0 ? Mix(up * up, up, Arch) : up));
    }
}
