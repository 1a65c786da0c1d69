/*
 * Draws the canvases in order, starting at the topmost one that covers the screen, and walks each
 * tree with parents before children, so children and later siblings land on top. View, alpha and
 * canvas scale are handed down the recursion, while each node's matrix is set on the surface
 * outright. A canvas nested in another is skipped by that walk and left to its own turn in the
 * list.
 */
using SkiaSharp;

namespace Zubbits.Engine.UI;

/// <summary>Draws every canvas onto a surface of the screen's size.</summary>
public static class UiPainter
{
    // Shadows and outlines reach this far beyond a rectangle, in units.
    const float Overhang = 80;

    static readonly SKPaint Paints = new();

    /// <summary>Whether some canvas hides all that is behind it, so that the 3D view need not be drawn.</summary>
    public static bool CoversScreen => TopmostCover(Canvas.InOrder) >= 0;

    public static void Paint(SKCanvas surface)
    {
        var flip = new Matrix3x2(1, 0, 0, -1, 0, Screen.Height);
        var canvases = Canvas.InOrder;
        for (var i = Math.Max(TopmostCover(canvases), 0); i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            var saved = surface.Save();
            // The walk from above stops at a nested canvas, so the opacity of its ancestors is
            // fetched here.
            Paint(surface, canvas.Node, flip, (canvas.Node.Parent as UiNode)?.Opacity() ?? 1, canvas.Scale);
            surface.RestoreToCount(saved);
        }
    }

    static int TopmostCover(List<Canvas> canvases) => canvases.FindLastIndex(static canvas => Covers(canvas.Node));

    static bool Covers(UiNode node)
    {
        var upright = node.WorldMatrix.M12 == 0 && node.Squash == Vector2.One;
        // For an upright rectangle, two opposite corners, each taken one pixel in, are enough to
        // show that it spans the screen.
        if (!upright || !node.Contains(Vector2.One) || !node.Contains(Screen.Size - Vector2.One) || node.Opacity() < 1)
            return false;
        if (node.Get<Image>() is { IsOpaque: true })
            return true;

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is UiNode { Active: true } child && child.Get<Canvas>() == null && Covers(child))
                return true;
        }

        return false;
    }

    static void Paint(SKCanvas surface, UiNode node, Matrix3x2 view, float alpha, float canvasScale)
    {
        alpha *= node.Get<CanvasGroup>()?.Alpha ?? 1;
        if (alpha <= 0)
            return;

        // The left matrix applies first, so the squash acts in screen pixels, before any outer
        // squash and the flip.
        if (node.Squash != Vector2.One)
            view = Matrix3x2.CreateScale(node.Squash, node.ScreenRect.Center) * view;
        // A clipping node needs this even without components, as it sets the matrix under which
        // ClipRect works below.
        if (node.Components.Count > 0 || node.Clips)
            PaintOwn(surface, node, view, alpha, canvasScale);
        if (node.Clips)
        {
            surface.Save();
            surface.ClipRect(node.Rect.Flipped);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is UiNode { Active: true } child && child.Get<Canvas>() == null)
                Paint(surface, child, view, alpha, canvasScale);
        }

        if (node.Clips)
            surface.Restore();
    }

    static void PaintOwn(SKCanvas surface, UiNode node, Matrix3x2 view, float alpha, float canvasScale)
    {
        var world = node.WorldMatrix;
        // Graphics draw with y downwards, so the node's y axis is negated here, which cancels the
        // flip in the view and keeps pictures upright.
        var m = new Matrix3x2(world.M11, world.M12, -world.M21, -world.M22, world.M41, world.M42) * view;
        surface.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        if (surface.QuickReject(SKRect.Inflate(node.Rect.Flipped, Overhang, Overhang)))
            return;

        // Pictures are rasterised for the canvas's scale, or a whole multiple, so that a bounce does not redo them.
        var zoom = new Vector2(world.M11, world.M12).Length() / canvasScale;
        // A zoom of 1.2 gives ceil(0.9) = 1 and keeps the canvas's scale, while 1.5 gives
        // ceil(1.2) = 2.
        var brush = new Brush(surface, Paints, canvasScale * Math.Clamp(MathF.Ceiling(zoom - 0.3f), 1, 4));
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { Enabled: true } graphic || graphic.Alpha * graphic.Fade <= 0)
                continue;

            // One paint serves every graphic, so what the last one set must not leak into the
            // next.
            Paints.Reset();
            graphic.Draw(brush, graphic.Color.WithAlpha(Math.Min(graphic.Alpha * graphic.Fade * alpha, 1)));
        }
    }
}
