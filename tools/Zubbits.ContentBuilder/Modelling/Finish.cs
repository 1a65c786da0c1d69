namespace Zubbits.ContentBuilder.Modelling;

/// <summary>A material. Its properties are those that docs/content.md lists.</summary>
sealed record Finish(string Name)
{
    public static readonly Finish Matte = new("Matte");
    public static readonly Finish Glossy = new("Glossy") { Gloss = 0.6f };
    public static readonly Finish Unlit = new("Unlit") { Shader = "unlit" };
    public static readonly Finish Shadow = new("Shadow") { Shader = "unlit", Transparent = true };

    public Tint Color { get; init; } = Tint.White;

    /// <summary>A PNG file's bytes, as <see cref="Bitmaps"/> makes them.</summary>
    public byte[]? Texture { get; init; }

    public string? Shader { get; init; }
    public float? Gloss { get; init; }
    public float? Rim { get; init; }
    public float? Glow { get; init; }
    public float? Cutoff { get; init; }
    public bool Transparent { get; init; }
    public bool DoubleSided { get; init; }

    /// <summary>Any further extras, as an anonymous object: <c>new { _Fog = 0, additive = true }</c>.</summary>
    public object? Extras { get; init; }
}
