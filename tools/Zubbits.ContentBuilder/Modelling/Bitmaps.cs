/*
 * Makes PNG bytes in two ways: Draw hands a canvas to a callback, and Paint computes each pixel
 * from a function. Both end in Encode. Fill and Stroke make brushes for use with Draw, which the
 * caller owns and disposes of.
 */
using SkiaSharp;

namespace Zubbits.ContentBuilder.Modelling;

/// <summary>Makes textures, as the bytes of PNG files.</summary>
static class Bitmaps
{
    public static byte[] Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return Encode(bitmap);
    }

    /// <summary>Asks for the colour of each pixel by its texture coordinates.</summary>
    public static byte[] Paint(int width, int height, Func<Vector2, Tint> paint)
    {
        var pixels = new SKColor[width * height];
        // Samples at pixel centres: in a 4 by 4 image, i = 5 is column 1, row 1, at (0.375,
        // 0.375). Pixels are computed in parallel, so paint must not rely on their order or on
        // unguarded shared state.
        Parallel.For(0, pixels.Length, i => pixels[i] = paint(new((i % width + 0.5f) / width, (i / width + 0.5f) / height)));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul) { Pixels = pixels };
        return Encode(bitmap);
    }

    public static SKPaint Fill(Tint tint) => new() { Color = tint, IsAntialias = true };

    public static SKPaint Stroke(Tint tint, float width) => new()
    {
        Color = tint,
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    static byte[] Encode(SKBitmap bitmap)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
