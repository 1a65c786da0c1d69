using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Zubbits.Engine.UI;

/// <summary>Shows a text, which wraps and then shrinks to fit its rectangle.</summary>
public sealed class Label : Graphic, IMeasurable
{
    // Slack for rounding, so that a text always fits the box that was measured for it.
    const float Slack = 0.01f;
    const float ShrinkStep = 0.95f;
    const int RememberedMeasures = 8;

    /// <summary>
    /// The most code points that it draws, far more than any text of the game's own. A text from elsewhere, such as a name, may
    /// run to megabytes, and would be shaped and broken again at every size tried.
    /// </summary>
    public const int LongestText = 1000;

    readonly List<(Setting Setting, Vector2 Size)> measured = [];
    ShapedText? shaped;
    (Setting, float) drawnFor;
    SKTextBlob? blob;
    float blobHeight;

    public Label() => Color = Theme.Ink;

    [AllowNull]
    public string Text
    {
        get;
        set
        {
            if (field != (value ?? ""))
                (field, shaped) = (value ?? "", null);
        }
    } = "";

    public Font Font
    {
        get => field ??= Theme.Bold;
        set
        {
            if (field != value)
                (field, shaped) = (value, null);
        }
    }

    /// <summary>The size it has when there is room.</summary>
    public float FontSize { get; set; } = Theme.BodySize;

    /// <summary>Shrinks a text that does not fit, down to a third of its size.</summary>
    public bool BestFit { get; set; } = true;

    public bool Wrap { get; set; } = true;

    /// <summary>See <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>As a multiple of the font size.</summary>
    public float LineHeight { get; set; } = 1.25f;

    /// <summary>A line round the letters that keeps them readable on any picture; none while clear.</summary>
    public Color Outline { get; set; }

    /// <summary>The size it is drawn at in its rectangle.</summary>
    public float FittedSize => Fit(Node.Size);

    /// <summary>The room it takes in its rectangle, which is more than that if it cannot be made to fit.</summary>
    public Vector2 TextSize => Extent(FittedSize);

    ShapedText Shaped =>
        shaped ??= new(TextLimits.Take(Text, int.MaxValue, LongestText).Replace('\t', ' ').Replace("\r", ""), Font);

    // Layout asks the same few questions on every frame.
    Vector2 IMeasurable.Measure(Vector2 room)
    {
        var question = new Setting(Shaped, room, FontSize, LineHeight, BestFit, Wrap);
        foreach (var (asked, answer) in measured)
        {
            if (asked == question)
                return answer;
        }

        if (measured.Count == RememberedMeasures)
            measured.RemoveAt(0);
        measured.Add((question, Extent(Fit(room))));
        return measured[^1].Size;
    }

    /// <summary>How far along a single unshrunk line the character at <paramref name="index"/> starts.</summary>
    internal float OffsetOf(int index) => Shaped.OffsetOf(index) * FontSize;

    internal override void Draw(Brush brush, Color color)
    {
        var area = Node.Rect.Flipped;
        var wanted = (new Setting(Shaped, Node.Size, FontSize, LineHeight, BestFit, Wrap), Alignment.X);
        if (drawnFor != wanted)
        {
            var size = FittedSize;
            if (Wrap && Alignment.X == Anchor.Center.X)
                Shaped.Balance();
            blob?.Dispose();
            (drawnFor, blob, blobHeight) = (wanted, Shaped.ToBlob(size, LineHeight, Alignment.X), Extent(size).Y);
        }

        if (blob == null)
            return;

        var (x, y) = (area.Left + area.Width * Alignment.X, area.Top + (area.Height - blobHeight) * (1 - Alignment.Y));
        var paint = brush.Paint;
        paint.IsAntialias = true;
        if (Outline.A > 0)
        {
            (paint.IsStroke, paint.StrokeJoin, paint.StrokeWidth) = (true, SKStrokeJoin.Round, FontSize * 0.2f);
            paint.Color = Brush.ToSkia(Outline.WithAlpha(Outline.A * color.A));
            brush.Surface.DrawText(blob, x, y + FontSize * 0.025f, paint);
            paint.IsStroke = false;
        }

        paint.Color = Brush.ToSkia(color);
        brush.Surface.DrawText(blob, x, y, paint);
    }

    /// <summary>Breaks the lines for a box and returns the font size at which they fit it.</summary>
    float Fit(Vector2 box)
    {
        box += new Vector2(Slack);
        for (var size = FontSize; ; size *= ShrinkStep)
        {
            Shaped.Break(Wrap ? box.X / size : float.PositiveInfinity);
            var extent = Extent(size);
            if (!BestFit || size * ShrinkStep <= FontSize / 3 || (extent.X <= box.X && extent.Y <= box.Y && !Shaped.SplitAWord))
                return size;
        }
    }

    Vector2 Extent(float size) => new Vector2(Shaped.Width, Shaped.LineCount * LineHeight) * size;

    readonly record struct Setting(ShapedText Text, Vector2 Box, float FontSize, float LineHeight, bool BestFit, bool Wrap);
}
