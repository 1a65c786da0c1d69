/*
 * Strokes an oval, or for a radial fill an arc clockwise from the top, after Line has set up the
 * brush's paint; other fills return false and are left to the caller.
 */
using SkiaSharp;

namespace Zubbits.Engine.UI;

/// <summary>A white circle line, to be tinted. Filled radially it has round ends.</summary>
public sealed class Ring(float thickness) : Sprite
{
    internal override void Draw(Brush brush, SKRect area) => brush.Surface.DrawOval(Line(brush, area), brush.Paint);

    internal override bool DrawPart(Brush brush, SKRect area, FillMethod method, float amount)
    {
        if (method != FillMethod.Radial)
            return false;

        brush.Surface.DrawArc(Line(brush, area), -90, 360 * amount, false, brush.Paint);
        return true;
    }

    /// <summary>
    /// A stroke straddles its path, so a thickness of 10 moves the path in by 5 to keep the line
    /// inside the area.
    /// </summary>
    SKRect Line(Brush brush, SKRect area)
    {
        var paint = brush.Paint;
        (paint.IsAntialias, paint.IsStroke, paint.StrokeWidth, paint.StrokeCap) = (true, true, thickness, SKStrokeCap.Round);
        return SKRect.Inflate(area, -thickness / 2, -thickness / 2);
    }
}
