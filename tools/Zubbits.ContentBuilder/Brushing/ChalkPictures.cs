/*
 * Draws one picture for each brushing lesson and returns it as image bytes. Of picks the scene,
 * clears the board, draws the scene and lays the grain over it. A scene places small figures, such
 * as Tooth, Brush and Germ, with At, and each figure is drawn around its own origin. What is drawn
 * later covers what came before, so the order of calls within a scene matters.
 */
using Norvell.Tivora.Zubbits;
using SkiaSharp;
using Zubbits.ContentBuilder.Modelling;

namespace Zubbits.ContentBuilder.Brushing;

/// <summary>What each lesson is about, drawn in chalk and without words. The strokes are SVG path data.</summary>
sealed class ChalkPictures(SKCanvas canvas)
{
    const int Width = 800, Height = 600;
    /// <summary>
    /// Left open at the lower right, at 70 90. Tooth appends the curve back to the start, and y
    /// grows downwards, so the two cusps at -92 are the top.
    /// </summary>
    const string Crown = "M-70 90C-120 20-125-85-55-92C-25-95-20-76 0-76S25-95 55-92C125-85 120 20 70 90";

    public static readonly Tint Slate = "#27605C";
    static readonly Tint White = "#FFFFFF", Pink = "#FF8FA6", Yellow = "#FFE066";
    static readonly Tint Blue = "#8FE3FF", Green = "#B4F07A", Violet = "#CDB4FF";

    public static byte[] Of(LessonType lesson) => Bitmaps.Draw(Width, Height, canvas =>
    {
        var board = new ChalkPictures(canvas);
        // Only picks the scene. Drawing has to wait until the board is cleared, or Clear would
        // wipe it out. A lesson other than the first three gets Angle.
        Action draw = lesson switch
        {
            LessonType.TivLesson1 => board.BitingSurfaces,
            LessonType.TivLesson2 => board.BackTeeth,
            LessonType.TivLesson3 => board.GumLine,
            _ => board.Angle,
        };
        canvas.Clear(Slate);
        draw();
        board.Grain();
    });

    void BitingSurfaces()
    {
        At(170, 420, 0, 0.95f, Tooth);
        At(630, 420, 0, 0.95f, Tooth);
        At(400, 405, 0, 1.15f, Tooth);
        // Comes after the teeth so that the gum covers their lower ends.
        Shade("M40 500Q170 535 285 485Q400 550 515 485Q630 535 760 500V565H40z", Pink);
        // The bristles end at 205 + 85 × 1.05 = 294, just above the middle tooth's cusps at 405 -
        // 92 × 1.15 = 299. Move or resize the two together.
        At(395, 205, 0, 1.05f, Brush);
        Line("M270 90H530M300 62L268 90 300 118M500 62L532 90 500 118", Yellow);
        At(150, 270, -14, 1, () => Germ(Green));
        At(85, 120, 0, 1, Sparkle);
        At(690, 95, 0, 0.8f, Sparkle);
    }

    void BackTeeth()
    {
        // The gum's two arcs have radii of 185 by 295 and 305 by 415 about (400, 140). The teeth
        // follow the ellipse midway between them, 245 by 355.
        Shade("M95 140C95 60 215 60 215 140A185 295 0 0 0 585 140C585 60 705 60 705 140A305 415 0 0 1 95 140z", Pink);
        for (var i = 0; i < 10; i++)
        {
            // The step shrinks towards the ends of the arch, from about 22 degrees in the middle
            // to 17. Tooth 0 is at 90 - 4.5 × 19.075, or about 4 degrees, at the right end, and
            // tooth 9 at about 176.
            var turn = float.DegreesToRadians(90 + (i - 4.5f) * (22 - MathF.Abs(i - 4.5f) * 0.65f));
            At(400 + 245 * MathF.Cos(turn), 140 + 355 * MathF.Sin(turn), 0, i is 0 or 9 ? 0.52f : 0.42f, Tooth);
        }

        At(150, 80, -10, 0.85f, () => Germ(Violet));
        // Mirrored because the handle would otherwise reach x = 640 + 246, beyond the board's
        // width of 800.
        At(640, 52, 0, 0.75f, Mirrored(Brush));
        Line("M400 370Q310 340 285 190M260 230L283 187 320 218M400 370Q490 340 515 190M540 230L517 187 480 218", Yellow);
        At(65, 510, 0, 1, Sparkle);
        At(740, 510, 0, 0.8f, Sparkle);
    }

    void GumLine()
    {
        At(165, 280, 0, 1.05f, Tooth);
        At(400, 265, 0, 1.2f, Tooth);
        At(635, 280, 0, 1.05f, Tooth);
        Shade("M40 350Q165 430 280 345Q400 440 520 345Q635 430 760 350V565H40z", Pink);
        foreach (var x in new[] { 130, 270 })
            At(x, 475, 0, 1, () => Line("M-42 0A42 42 0 1 1 0 42M20 24L-2 42 20 60", White));
        // A mirror image turned by 180 degrees is a flip from top to bottom: the bristles point up
        // at the gum while the handle stays on the right.
        At(450, 455, 8, 0.85f, () => At(0, 0, 180, 1, Mirrored(Brush)));
        At(280, 320, -10, 0.75f, () => Germ(Green));
        Shade("M400 125C320 70 365 22 400 62C435 22 480 70 400 125z", Pink);
        At(110, 90, 0, 1, Sparkle);
        At(690, 95, 0, 0.8f, Sparkle);
    }

    void Angle()
    {
        At(250, 290, 0, 1.65f, Tooth);
        Shade("M40 440Q70 385 110 400Q250 500 390 400Q440 385 500 470Q540 540 600 565H40z", Pink);
        At(480, 325, 45, 1.25f, BrushFromItsTip);
        // The slanting ray rises at 45 degrees, parallel to the handle of the brush above, which
        // is turned by 45. If one changes, so must the other, and the arc between the rays.
        Line("M560 430H745M560 430L700 290M650 430A90 90 0 0 0 624 366", Yellow);
        At(400, 415, 20, 0.55f, () => Germ(Green));
        At(75, 95, 0, 1, Sparkle);
        At(700, 520, 0, 0.8f, Sparkle);
    }

    void Tooth()
    {
        Solid(Crown + "Q0 115-70 90z", White);
        Line("M-36-22v14M36-22v14M-28 24Q0 52 28 24", Slate);
        Line("M-68 14h10M58 14h10", Pink);
    }

    /// <summary>The head is at the origin, with its bristles down and its handle to the right.</summary>
    void Brush()
    {
        Line("M-60 25V85M-36 25V85M-12 25V85M12 25V85M36 25V85M60 25V85", White);
        Shade("M-70-20H80Q130-8 170-22H310Q345 0 310 26H170Q130 10 80 20H-70Q-95 0-70-20z", Blue);
    }

    /// <summary>Looking along the handle, which shows how the bristles lean.</summary>
    void BrushFromItsTip()
    {
        Line("M-36 25V90M-12 25V90M12 25V90M36 25V90", White);
        Shade("M-40-20H-16Q-12-70-22-110V-240Q0-265 22-240V-110Q12-70 16-20H40Q70 0 40 20H-40Q-70 0-40-20z", Blue);
    }

    void Germ(Tint tint)
    {
        Line("M0-36V-54M30-20L45-32M36 10L53 16M-30-20L-45-32M-36 10L-53 16M16 32L22 48M-16 32L-22 48", tint);
        // An arc that ends where it starts is not drawn at all, so this one stops one unit short
        // and z closes the circle.
        Solid("M-38 0A38 38 0 1 0-38-1z", tint);
        Line("M-13-10v4M13-10v4M-8 15Q0 10 8 15", Slate);
    }

    void Sparkle() => Solid("M0-36Q4-4 36 0Q4 4 0 36Q-4 4-36 0Q-4-4 0-36z", Yellow);

    /// <summary>
    /// Leaves the canvas mirrored, so call the result only inside At, which restores it.
    /// </summary>
    Action Mirrored(Action draw) => () =>
    {
        canvas.Scale(-1, 1);
        draw();
    };

    /// <summary>
    /// The canvas applies these to a figure from last to first: it is scaled, then turned, then
    /// moved to x and y. Line widths scale as well, so a stroke of 10 is 4.2 wide at 0.42. Calls
    /// can be nested.
    /// </summary>
    void At(float x, float y, float degrees, float scale, Action draw)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        draw();
        canvas.Restore();
    }

    void Line(string data, Tint tint) => Draw(data, Bitmaps.Stroke(tint, 10));

    void Solid(string data, Tint tint) => Draw(data, Bitmaps.Fill(tint));

    void Shade(string data, Tint tint)
    {
        Solid(data, Slate.Mix(tint, 0.85f));
        Line(data, tint);
    }

    /// <summary>
    /// Disposes of the paint, so each call needs a new one. Path data that cannot be parsed gives
    /// null, and DrawPath then throws.
    /// </summary>
    void Draw(string data, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(data);
        using (paint)
            canvas.DrawPath(path, paint);
    }

    /// <summary>Lets the slate show through in slanting flecks, as it does through chalk.</summary>
    void Grain()
    {
        using var fleck = Bitmaps.Stroke(Slate, 1.4f);
        fleck.Color = fleck.Color.WithAlpha(70);
        // The places come from the index and not from a random generator, so each build gives the
        // same picture. Fleck 1 has y = 0.618 × 600, about 371, and fleck 2 about 142. Over bare
        // slate the flecks do not show, as they have its colour.
        for (var i = 0; i < 14000; i++)
        {
            var (x, y) = ((float)(Math.Abs(Math.Sin(i * 12.9898) * 43758.5) % 1 * Width), i * 0.618034f % 1 * Height);
            canvas.DrawLine(x, y, x + 1 + i % 5, y - 1 - i % 5, fleck);
        }
    }
}
