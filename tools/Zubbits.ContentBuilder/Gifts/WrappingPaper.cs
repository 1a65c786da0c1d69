using Zubbits.ContentBuilder.Modelling;

namespace Zubbits.ContentBuilder.Gifts;

/// <summary>The gift box's four papers. Each has a pattern of its own, so that they differ in more than colour.</summary>
static class WrappingPaper
{
    /// <summary>How much of the box a sheet covers.</summary>
    public const float Width = 1.8f;

    const int Side = 512, Repeats = 8;

    /// <summary>A point in the strip that has the lid's colour.</summary>
    public static readonly Vector2 Plain = new(0.5f, 0.85f);

    public static byte[] Parental() => Sheet("#FF6F96", "#FF8FB0", "#FFE3EC", Motif(Outline.Heart(0.27f)));

    public static byte[] Consumable() => Sheet("#19BFD6", "#55D8E8", "#FFFFFF", p => p.Length() - 0.19f);

    public static byte[] Durable() => Sheet("#8259F0", "#9F7DFF", "#E2D6FF", Motif(Outline.Star(5, 0.33f, 0.16f).Rounded(1)));

    public static byte[] Streak() => Sheet("#FFB81F", "#FFD04D", "#FFF6C9",
        Motif(Outline.Of((0.12, 0.4), (-0.24, -0.06), (-0.03, -0.06), (-0.12, -0.4), (0.24, 0.08), (0.03, 0.08))));

    static Func<Vector2, float> Motif(Vector2[] outline) => p => Outline.Distance(outline, p);

    static byte[] Sheet(Tint paper, Tint lid, Tint ink, Func<Vector2, float> motif) => Bitmaps.Paint(Side, Side, uv =>
    {
        if (uv.Y > 0.7f)
            return lid;

        var (x, y) = (uv.X * Repeats, uv.Y * Repeats);
        var inCell = new Vector2((x + (int)y % 2 * 0.5f) % 1 - 0.5f, y % 1 - 0.5f);
        return paper.Mix(ink, Sculpt.Ramp(-motif(inCell), -0.015f, 0.015f));
    });
}
