using SkiaSharp;

namespace Zubbits.Engine.UI;

/// <summary>A rounded slab of any size: a pill, a disc or a card. It is painted once, and stretched by its middle.</summary>
public sealed class Shape(Color face) : Sprite
{
    readonly RasterCache rasters = new();

    /// <summary>As round as the size allows, unless set.</summary>
    public float Radius { get; init; } = float.PositiveInfinity;

    /// <summary>The colour of the lower edge, which hangs <see cref="Lip"/> below the rectangle.</summary>
    public Color Edge { get; init; }

    public float Lip { get; init; }

    /// <summary>How far the face is pushed down into its edge.</summary>
    public float Sunk { get; init; }

    /// <summary>The reach of the soft shadow.</summary>
    public float Shadow { get; init; }

    public bool Gloss { get; init; }

    /// <summary>A rim inside the face, in the colour of the edge.</summary>
    public float Border { get; init; }

    internal override void Draw(Brush brush, SKRect area)
    {
        var scale = brush.Scale;
        var exact = new SKSize(area.Width * scale, area.Height * scale);
        var radius = MathF.Round(Math.Min(Radius * scale, Math.Min(exact.Width, exact.Height) / 2));
        var margin = (int)MathF.Ceiling((Shadow * 1.5f + Lip) * scale) + 1;
        var corner = (int)radius + margin;
        var size = new SKSizeI(Shortened(exact.Width), Shortened(exact.Height));
        var image = rasters.Find(size, scale) ?? rasters.Keep(size, Rasterise(size, radius, margin, scale), scale);
        var target = SKRect.Inflate(SKRect.Create(new(area.Left * scale, area.Top * scale), exact), margin, margin);
        var (left, right) = Middle(size.Width);
        var (top, bottom) = Middle(size.Height);
        brush.Surface.Save();
        brush.Surface.Scale(1 / scale);
        brush.Surface.DrawImageNinePatch(image, new(left, top, right, bottom), target, SKFilterMode.Linear, brush.Paint);
        brush.Surface.Restore();

        int Shortened(float length) => Math.Clamp((int)length, 1, 2 * corner + 2);

        (int, int) Middle(int length) =>
            length == 2 * corner + 2 ? (margin + corner, margin + corner + 2) : (0, length + 2 * margin);
    }

    internal override bool DrawPart(Brush brush, SKRect area, FillMethod method, float amount)
    {
        if (method != FillMethod.Horizontal)
            return false;

        Draw(brush, area with { Right = area.Left + float.Lerp(Math.Min(area.Height, area.Width), area.Width, amount) });
        return true;
    }

    SKImage Rasterise(SKSizeI size, float radius, int margin, float scale) =>
        Brush.Rasterise(size.Width + 2 * margin, size.Height + 2 * margin, surface =>
        {
            surface.Translate(margin, margin);
            if (Shadow > 0)
            {
                using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Shadow * scale * 0.4f);
                Slab(surface, SKRect.Create(new(0, (Lip + Shadow * 0.35f) * scale), size), radius, Theme.Shade, blur);
            }

            if (Lip > 0)
                Slab(surface, new(0, Sunk * scale, size.Width, size.Height + Lip * scale), radius, Edge);

            var top = SKRect.Create(new(0, Sunk * scale), size);
            var rim = Border * scale;
            if (rim > 0)
                Slab(surface, top, radius, Edge);
            Slab(surface, SKRect.Inflate(top, -rim, -rim), radius - rim, face);
            if (Gloss)
                Shine(surface, top, radius);
        });

    static void Slab(SKCanvas surface, SKRect area, float radius, Color color, SKMaskFilter? blur = null)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Brush.ToSkia(color), MaskFilter = blur };
        surface.DrawRoundRect(area, radius, radius, paint);
    }

    // The shine stays within the height of a corner, so that stretching the middle leaves it as it is.
    static void Shine(SKCanvas surface, SKRect face, float radius)
    {
        var area = SKRect.Inflate(face, -radius * 0.42f, -radius * 0.11f) with { Bottom = face.Top + radius * 0.8f };
        SKColor[] fading = [SKColors.White.WithAlpha(105), SKColors.White.WithAlpha(12)];
        using var shader = SKShader.CreateLinearGradient(new(0, area.Top), new(0, area.Bottom), fading, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        surface.DrawRoundRect(area, radius * 0.58f, area.Height / 2, paint);
    }
}
