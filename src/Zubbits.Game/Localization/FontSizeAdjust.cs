namespace Norvell.Tivora.Zubbits;

/// <summary>Records a label's font size for each screen shape. It only holds the values; nothing applies them.</summary>
sealed class FontSizeAdjust : Component
{
    public Label? text { get; init; }
    public int fontSize_3_2 { get; init; }
    public int fontSize_4_3 { get; init; }
    public int fontSize_16_9 { get; init; }
    public int fontSize_16_10 { get; init; }
}
