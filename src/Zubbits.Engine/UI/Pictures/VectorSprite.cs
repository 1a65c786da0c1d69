using SkiaSharp;
using Svg.Skia;

namespace Zubbits.Engine.UI;

/// <summary>An SVG, parsed by the time it is needed and rasterised once for each size it is drawn at.</summary>
sealed class VectorSprite : Sprite
{
    const int LargestSide = 4096;

    static Task backlog = Task.CompletedTask;

    readonly RasterCache rasters = new();
    readonly Lazy<SKPicture?> picture;

    public VectorSprite(byte[] source)
    {
        picture = new(() => SKSvg.CreateFromStream(new MemoryStream(source)).Picture);

        // One at a time, which leaves the other cores to the frame. A failure shows when the picture is drawn.
        if (ParseAhead)
            backlog = backlog.ContinueWith(previous => { _ = picture.Value; }, TaskScheduler.Default);
    }

    public override Vector2 Size => new(Picture.CullRect.Width, Picture.CullRect.Height);

    SKPicture Picture => picture.Value ?? throw new InvalidDataException($"{Name} is not a picture.");

    internal override void Draw(Brush brush, SKRect area) =>
        brush.Surface.DrawImage(Raster(new Vector2(area.Width, area.Height) * brush.Scale), area, Smooth, brush.Paint);

    internal override void DrawSliced(Brush brush, SKRect area, float border)
    {
        var image = Raster(Size * brush.Scale);
        DrawSliced(brush, image, area, border, image.Width / Size.X);
    }

    SKImage Raster(Vector2 exact)
    {
        var size = new SKSizeI(Pixels(exact.X), Pixels(exact.Y));
        return rasters.Find(size) ?? rasters.Keep(size, Rasterise(size));
    }

    // Sizes go up in steps of a few per cent, so that a picture that grows is not redone on every frame.
    static int Pixels(float exact)
    {
        var step = Math.Max(1, (int)BitOperations.RoundUpToPowerOf2((uint)exact) / 32);
        return Math.Clamp((int)MathF.Ceiling(exact / step) * step, 1, LargestSide);
    }

    SKImage Rasterise(SKSizeI size) => Brush.Rasterise(size.Width, size.Height, surface =>
    {
        surface.Scale(size.Width / Size.X, size.Height / Size.Y);
        surface.DrawPicture(Picture);
    });
}
