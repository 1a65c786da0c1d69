/*
 * Keeps a colour as four fractions, parsed from hex and blended, multiplied and handed to Skia in
 * their sRGB form, with Linear as the way out to linear light.
 */
using SkiaSharp;

namespace Zubbits.ContentBuilder.Modelling;

/// <summary>An sRGB colour with alpha. Text such as "#FF9A4D" or "#FF9A4D80" converts to one.</summary>
readonly record struct Tint(Vector4 Rgba)
{
    public static readonly Tint White = new(Vector4.One);

    public Vector3 Rgb => Rgba.AsVector3();
    public Vector4 Linear => new(ToLinear(Rgba.X), ToLinear(Rgba.Y), ToLinear(Rgba.Z), Rgba.W);

    public static implicit operator Tint(string hex)
    {
        // The first character is dropped unread. Six digits leave alpha at 255, so opaque; a
        // fourth byte of 80 gives 128 / 255, about 0.5.
        var bytes = Convert.FromHexString(hex.AsSpan(1));
        return new(new Vector4(bytes[0], bytes[1], bytes[2], bytes.Length > 3 ? bytes[3] : 255) / 255);
    }

    public static implicit operator SKColor(Tint tint) =>
        (SKColor)new SKColorF(tint.Rgba.X, tint.Rgba.Y, tint.Rgba.Z, tint.Rgba.W);

    public static Tint operator *(Tint a, Tint b) => new(a.Rgba * b.Rgba);

    public Tint Mix(Tint other, float amount) => new(Vector4.Lerp(Rgba, other.Rgba, Math.Clamp(amount, 0, 1)));
    /// <summary>
    /// White takes on this tint's alpha first, so that only the colour moves.
    /// </summary>
    public Tint Lighter(float amount) => Mix(White.Alpha(Rgba.W), amount);

    /// <summary>Towards the violet of our shadows, never towards black.</summary>
    public Tint Darker(float amount) => this * White.Mix("#5A3C78", amount);

    public Tint Alpha(float alpha) => new(Rgba with { W = alpha });

    static float ToLinear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
}
