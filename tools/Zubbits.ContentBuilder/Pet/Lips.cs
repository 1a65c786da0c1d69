using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Pet;

/// <summary>An outline of the mouth, in distances over the face from the mouth's middle.</summary>
sealed record Lips(string Name, float HalfWidth, float Corners, float Top, float Bottom)
{
    /// <summary>The mouth at rest; the others are morph targets.</summary>
    public static readonly Lips Smile = new("smile", 0.25f, 0.055f, 0.025f, -0.165f);

    public static readonly Lips Closed = new("closed", 0.26f, 0.07f, -0.025f, -0.041f);
    public static readonly Lips Grin = new("grin", 0.36f, 0.085f, 0.045f, -0.25f);
    public static readonly Lips Frown = new("frown", 0.17f, -0.075f, 0, -0.016f);
    public static readonly Lips Ooh = new("ooh", 0.095f, -0.075f, 0.015f, -0.17f);
    public static readonly Lips Pucker = new("pucker", 0.05f, -0.03f, -0.02f, -0.05f);
    public static readonly Lips Gape = new("gape", 0.6f, -0.035f, 0.15f, -0.33f) { Fullness = 0.12f };

    public static readonly Lips[] Morphs = [Closed, Grin, Frown, Ooh, Pucker, Gape];

    /// <summary>Squares the outline off, to uncover the teeth at the sides.</summary>
    public float Fullness { get; init; }

    /// <summary>The point at an angle round the mouth, with the gap between the lips narrowed by some amount.</summary>
    public Vector2 At(float angle, float narrowed = 0) => new(HalfWidth * Cos(angle) * (1 + 2 * Fullness * Sin(angle) * Sin(angle)),
        Mix(Corners, (Top + Bottom) / 2, Sin(angle) * Sin(angle)) + MathF.Max(Top - Bottom - narrowed, 0) / 2 * Sin(angle));
}
