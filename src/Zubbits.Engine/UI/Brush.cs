using SkiaSharp;

namespace Zubbits.Engine.UI;

/// <summary>What a graphic draws with: the surface, a paint to set as it needs, and the pixels to one of its units.</summary>
readonly record struct Brush(SKCanvas Surface, SKPaint Paint, float Scale)
{
    public static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>Paints a picture once, to be drawn many times.</summary>
    public static SKImage Rasterise(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        draw(surface.Canvas);
        return surface.Snapshot();
    }
}
