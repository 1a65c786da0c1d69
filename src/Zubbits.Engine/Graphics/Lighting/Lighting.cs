namespace Zubbits.Engine.Graphics;

/// <summary>The light, sky and fog of a place; docs/content.md describes each value.</summary>
public sealed record Lighting
{
    public static readonly Lighting Default = new();

    /// <summary>Towards the sun.</summary>
    public Vector3 SunDirection { get; init; } = new(-0.45f, 0.7f, 0.6f);

    public Color Sun { get; init; } = Color.Hex(0xFFFAF0);
    public Color Shade { get; init; } = Color.Hex(0xBCA2CE);
    public Color Rim { get; init; } = Color.White;
    public Color SkyTop { get; init; } = Color.Hex(0x62C8F5);
    public Color SkyHorizon { get; init; } = Color.Hex(0xE6FAF5);

    /// <summary>The sine of the elevation up to which the sky is <see cref="SkyHorizon"/>.</summary>
    public float SkyBase { get; init; }

    /// <summary>The sine of the elevation at which the sky reaches <see cref="SkyTop"/>.</summary>
    public float SkyHeight { get; init; } = 0.1f;

    public Color Fog { get; init; } = Color.Hex(0xE6FAF5);
    public float FogStart { get; init; } = 6;
    public float FogEnd { get; init; } = 90;
}
