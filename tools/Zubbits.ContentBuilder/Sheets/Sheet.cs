/*
 * Lays captioned pictures out in rows and writes them as one PNG named after the sheet. Save has
 * the Shoot delegate take the pictures, Arrange gives each a place, and the canvas is sized from
 * the outermost edges. Save disposes each picture once drawn, so Shoot must hand over pictures
 * that nothing else still needs.
 */
using SkiaSharp;
using Zubbits.ContentBuilder.Modelling;
using Zubbits.Engine;

namespace Zubbits.ContentBuilder.Sheets;

/// <summary>A contact sheet: captioned pictures in rows, for a person to look over.</summary>
sealed record Sheet(string Name, Func<Studio, IEnumerable<(string Caption, SKImage Picture)>> Shoot, int Width = 1920)
{
    const int Gap = 4, CaptionHeight = 20;

    public void Save(Studio studio, string folder)
    {
        // The list is needed because the cells are walked three times: without it, each walk would
        // take the pictures again.
        var cells = Arrange(Shoot(studio)).ToList();
        var (right, bottom) = (cells.Max(cell => cell.X + cell.Picture.Width), cells.Max(cell => cell.Y + cell.Picture.Height));
        using var surface = SKSurface.Create(new SKImageInfo(right, bottom));
        using var typeface = SKTypeface.FromData(SKData.CreateCopy(Assets.ReadFile("DefaultFonts/RoundedXBold.ttf")));
        using var font = new SKFont(typeface, 14);
        using var ink = Bitmaps.Fill("#3A2A5C");
        surface.Canvas.Clear((Tint)"#FFF8EA");
        foreach (var (caption, picture, x, y) in cells)
        {
            surface.Canvas.DrawText(caption, x + Gap, y - Gap, SKTextAlign.Left, font, ink);
            surface.Canvas.DrawImage(picture, x, y, SKSamplingOptions.Default);
            picture.Dispose();
        }

        using var sheet = surface.Snapshot();
        Studio.Save(sheet, Path.Combine(folder, Name + ".png"));
    }

    IEnumerable<(string Caption, SKImage Picture, int X, int Y)> Arrange(IEnumerable<(string, SKImage)> pictures)
    {
        var (x, y, rowHeight) = (0, CaptionHeight, 0);
        foreach (var (caption, picture) in pictures)
        {
            // At a width of 1920, pictures 476 wide and 560 high start at 0, 480, 960 and 1440; a
            // fifth at 1920 would overrun, so it moves to x 0, y 20 + 560 + 20 = 600. A picture
            // wider than the sheet stays where it is if it opens the row.
            if (x > 0 && x + picture.Width > Width)
                (x, y, rowHeight) = (0, y + rowHeight + CaptionHeight, 0);
            yield return (caption, picture, x, y);
            (x, rowHeight) = (x + picture.Width + Gap, Math.Max(rowHeight, picture.Height));
        }
    }
}
