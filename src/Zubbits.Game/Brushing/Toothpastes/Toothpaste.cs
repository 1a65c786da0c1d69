namespace Norvell.Tivora.Zubbits;

/// <summary>A flavour of toothpaste.</summary>
/// <param name="Name">Identifies it, and names its pictures in <c>content/Toothpastes</c>.</param>
/// <param name="EffectColor">The colour of its foam and bubbles.</param>
sealed record Toothpaste(string Name, Color EffectColor)
{
    /// <summary>In the order in which they unlock. Profiles store an index into this list, so add only at its end.</summary>
    public static IReadOnlyList<Toothpaste> All { get; } =
    [
        new("Mint", Color.Hex(0xA5F5E0)),
        new("Strawberry", Color.Hex(0xFFA3B5)),
        new("Blueberry", Color.Hex(0x9CC0FF)),
        new("Banana", Color.Hex(0xFFF09A)),
        new("Grape", Color.Hex(0xCDB0FF)),
        new("Orange", Color.Hex(0xFFC78A)),
        new("Watermelon", Color.Hex(0xB5F29A)),
        new("Bubblegum", Color.Hex(0xFFB5EE)),
        new("Starlight", Color.Hex(0xB0A8FF)),
        new("Rainbow", Color.Hex(0xA8ECFF)),
    ];

    public Sprite Icon => Assets.Require<Sprite>("Toothpastes/" + Name);

    public Sprite DollopSprite => Assets.Require<Sprite>("Toothpastes/Dollops/" + Name);
}
