using System.Text;
using SkiaSharp;

namespace Zubbits.Engine.UI;

/// <summary>A text as glyphs, which can be broken into lines at any width without shaping it again. All is in ems.</summary>
sealed class ShapedText
{
    // From the middle of a line down to its baseline: half the height of a capital.
    const float Baseline = 0.35f;

    readonly string text;
    readonly List<Glyph> glyphs = [];
    readonly List<(int Start, int End, float Width)> lines = [];

    public ShapedText(string text, Font font)
    {
        this.text = text;
        var (start, current) = (0, font);
        for (var i = 0; i < text.Length;)
        {
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var length);
            var needed = Rune.IsControl(rune) ? current : font.For(rune.Value);
            if (needed != current)
            {
                Shape(start, i, current);
                (start, current) = (i, needed);
            }

            i += length;
        }

        Shape(start, text.Length, current);
    }

    public int LineCount => lines.Count;
    public float Width { get; private set; }

    /// <summary>Whether the last breaking had to cut a word that was longer than a line.</summary>
    public bool SplitAWord { get; private set; }

    public void Break(float maxWidth)
    {
        lines.Clear();
        (Width, SplitAWord) = (0, false);
        var (start, chance, width) = (0, 0, 0f);
        for (var i = 0; i < glyphs.Count; i++)
        {
            var character = text[glyphs[i].Index];
            if (i > start && glyphs[i].MayStartLine)
                chance = i;
            width += glyphs[i].Advance;
            if (character == '\n')
            {
                EndLine(start, i);
                (start, width) = (i + 1, 0);
            }
            else if (width > maxWidth && character != ' ' && i > start)
            {
                SplitAWord |= chance <= start;
                var end = chance > start ? chance : i;
                EndLine(start, end);
                (start, i, width) = (end, end - 1, 0);
            }
        }

        EndLine(start, glyphs.Count);
    }

    /// <summary>Breaks again into as many lines, but of more even length, so that no word is left alone on the last.</summary>
    public void Balance()
    {
        var (count, best) = (LineCount, Width + 0.01f);
        if (count == 1 || SplitAWord)
            return;

        for (Break(best * 0.96f); LineCount == count && !SplitAWord && best > 1; Break(best * 0.96f))
            best = Math.Min(Width + 0.01f, best * 0.96f);
        Break(best);
    }

    /// <summary>How far along a single line the character at <paramref name="index"/> starts.</summary>
    public float OffsetOf(int index)
    {
        var offset = 0f;
        foreach (var glyph in glyphs)
            offset += glyph.Index < index ? glyph.Advance : 0;
        return offset;
    }

    /// <summary>
    /// The lines as last broken, hanging from the origin, which <paramref name="alignment"/> places across them.
    /// </summary>
    public SKTextBlob? ToBlob(float size, float lineHeight, float alignment)
    {
        List<(Glyph Glyph, SKPoint At)> placed = [];
        foreach (var (row, line) in lines.Index())
        {
            var pen = new Vector2(-line.Width * alignment, (row + 0.5f) * lineHeight + Baseline);
            foreach (var glyph in glyphs[line.Start..line.End])
            {
                placed.Add((glyph, (pen + glyph.Offset) * size));
                pen.X += glyph.Advance;
            }
        }

        using var builder = new SKTextBlobBuilder();
        foreach (var run in placed.GroupBy(each => each.Glyph.Font))
        {
            using var font =
                new SKFont(run.Key.Typeface, size) { Subpixel = true, Hinting = SKFontHinting.None, BaselineSnap = false };
            builder.AddPositionedRun([.. run.Select(each => each.Glyph.Id)], font, [.. run.Select(each => each.At)]);
        }

        return builder.Build();
    }

    void EndLine(int start, int end)
    {
        while (end > start && text[glyphs[end - 1].Index] is ' ' or '\r')
            end--;

        var width = 0f;
        for (var i = start; i < end; i++)
            width += glyphs[i].Advance;
        lines.Add((start, end, width));
        Width = Math.Max(Width, width);
    }

    void Shape(int start, int end, Font font)
    {
        if (start == end)
            return;

        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, end - start);
        buffer.GuessSegmentProperties();
        font.Shaper.Shape(buffer, font.Measuring);
        var positions = buffer.GlyphPositions;
        foreach (var (i, info) in buffer.GlyphInfos.Index())
        {
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) / Font.ShapingSize;
            var (index, advance) = ((int)info.Cluster, positions[i].XAdvance / Font.ShapingSize);
            glyphs.Add(new(font, (ushort)info.Codepoint, index, advance, offset, LineBreaks.AllowedBefore(text, index)));
        }
    }
}
