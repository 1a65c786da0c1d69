using Zubbits.ContentBuilder.Modelling;

namespace Zubbits.ContentBuilder.Places;

/// <summary>The light of a place: what the file carries for the renderer, and what is baked into its colours.</summary>
sealed record Mood(string SkyTop, string SkyHorizon, string Fog, float FogEnd)
{
    /// <summary>Every place is lit from the same side, so that the pet's face always reads the same.</summary>
    public static readonly Vector3 SunDirection = Vector3.Normalize(Engine.Graphics.Lighting.Default.SunDirection);

    public string Sun { get; init; } = "#FFFCF4";
    public string Shade { get; init; } = "#C6AED8";
    public string Rim { get; init; } = "#FFFFFF";
    public float FogStart { get; init; } = 5;

    /// <summary>Multiplies the deepest baked shadow.</summary>
    public Tint Shadow { get; init; } = "#7458B0";

    /// <summary>Multiplies the scenery but not the pet, who stays bright at night.</summary>
    public Tint Dusk { get; init; } = Tint.White;

    public object Extras => new
    {
        lighting = new
        {
            sun = Sun,
            shade = Shade,
            rim = Rim,
            skyTop = SkyTop,
            skyHorizon = SkyHorizon,
            skyBase = -0.025f,
            skyHeight = 0.11f,
            fog = Fog,
            fogStart = FogStart,
            fogEnd = FogEnd,
        },
    };

    /// <summary>This mood by moonlight.</summary>
    public Mood ByNight(Tint dusk) => this with { Sun = "#F4EEFF", Shade = "#9088D0", Rim = "#A8D8FF", Dusk = dusk };
}
