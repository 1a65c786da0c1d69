using SkiaSharp;

namespace Zubbits.Engine.UI;

/// <summary>Shows a sprite, or with none a rectangle of its colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    (Color Tint, bool Greyed) filtered = (Color.White, false);
    SKColorFilter? filter;
    (SKRect Area, float Amount, SKPath? Path) wedge;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Shown in place of <see cref="Sprite"/> for the moment, as by a pressed button.</summary>
    public Sprite? OverrideSprite { get; set; }

    /// <summary>Fits the picture in the middle of the rectangle, and draws nothing while there is none.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>With <see cref="PreserveAspect"/>, covers the rectangle and spills over it, instead of fitting inside.</summary>
    public bool Covers { get; set; }

    /// <summary>The width of a border of the picture that keeps its size while the middle stretches.</summary>
    public float Slice { get; set; }

    public bool Greyed { get; set; }
    public FillMethod FillMethod { get; set; }
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Whether it hides its whole rectangle. A picture that <see cref="Covers"/> is taken to have no holes.</summary>
    internal bool IsOpaque => Enabled && Alpha * Fade * FillAmount >= 1
        && (PreserveAspect ? Covers && Sprite != null : (OverrideSprite ?? Sprite)?.IsOpaque != false);

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    internal override void Draw(Brush brush, Color color)
    {
        var shown = OverrideSprite ?? Sprite;
        var area = Node.Rect.Flipped;
        if (FillAmount <= 0 || area.Width <= 0 || area.Height <= 0 || (PreserveAspect && shown == null))
            return;

        if (PreserveAspect && shown!.Size is { X: > 0 } native)
            area = Covers ? area.AspectFill(new(native.X, native.Y)) : area.AspectFit(new(native.X, native.Y));
        brush.Paint.Color = Brush.ToSkia(shown == null ? color : Color.White.WithAlpha(color.A));
        if (shown != null && Filter(color.WithAlpha(1)) is { } tint)
            brush.Paint.ColorFilter = tint;

        if (FillAmount == 1)
        {
            DrawWhole(brush, shown, area);
        }
        else if (shown?.DrawPart(brush, area, FillMethod, FillAmount) != true)
        {
            brush.Surface.Save();
            ClipToFill(brush.Surface, area);
            DrawWhole(brush, shown, area);
            brush.Surface.Restore();
        }
    }

    void DrawWhole(Brush brush, Sprite? shown, SKRect area)
    {
        if (shown == null)
            brush.Surface.DrawRect(area, brush.Paint);
        else if (Slice > 0)
            shown.DrawSliced(brush, area, Slice);
        else
            shown.Draw(brush, area);
    }

    void ClipToFill(SKCanvas surface, SKRect area)
    {
        if (FillMethod == FillMethod.Horizontal)
            surface.ClipRect(area with { Right = area.Left + area.Width * FillAmount });
        else if (FillMethod == FillMethod.Vertical)
            surface.ClipRect(area with { Top = area.Bottom - area.Height * FillAmount });
        else
            surface.ClipPath(Wedge(area), antialias: true);
    }

    SKPath Wedge(SKRect area)
    {
        if (wedge.Path != null && wedge.Area == area && wedge.Amount == FillAmount)
            return wedge.Path;

        using var outline = new SKPathBuilder();
        outline.MoveTo(area.MidX, area.MidY);
        outline.ArcTo(SKRect.Inflate(area, area.Width / 2, area.Height / 2), -90, 360 * FillAmount, false);
        wedge.Path?.Dispose();
        wedge = (area, FillAmount, outline.Detach());
        return wedge.Path;
    }

    SKColorFilter? Filter(Color tint)
    {
        if (filtered == (tint, Greyed))
            return filter;

        filtered = (tint, Greyed);
        filter?.Dispose();
        var r = (Greyed ? Luminance : Vector3.UnitX) * tint.R;
        var g = (Greyed ? Luminance : Vector3.UnitY) * tint.G;
        var b = (Greyed ? Luminance : Vector3.UnitZ) * tint.B;
        ReadOnlySpan<float> matrix = [r.X, r.Y, r.Z, 0, 0, g.X, g.Y, g.Z, 0, 0, b.X, b.Y, b.Z, 0, 0, 0, 0, 0, 1, 0];
        return filter = filtered == (Color.White, false) ? null : SKColorFilter.CreateColorMatrix(matrix);
    }
}
