namespace Zubbits.Engine.Graphics;

/// <summary>glTF stores linear colours; the engine shades in sRGB, which is cheaper and keeps the artist's tones.</summary>
static class Srgb
{
    public static Vector4 FromLinear(Vector4 color) => new(Encode(color.X), Encode(color.Y), Encode(color.Z), color.W);

    static float Encode(float linear) => linear <= 0.0031308f ? linear * 12.92f : 1.055f * MathF.Pow(linear, 1 / 2.4f) - 0.055f;
}
