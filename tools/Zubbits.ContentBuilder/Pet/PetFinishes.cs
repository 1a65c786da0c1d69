/*
 * Holds the finishes that the pet's builders hand over with each surface, so meshes of one kind
 * share a look, and the zone names that the mouth's contact sheet uses to dirty teeth.
 */
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Pet;

/// <summary>The pet's materials. Dyes replace the textures of the first three.</summary>
static class PetFinishes
{
    public static readonly Finish Body = new("Body") { Texture = PetDye.Default.BodyTexture(), Rim = 0.3f, Glow = 0.24f };
    public static readonly Finish Hair = new("Hair") { Texture = PetDye.Default.FurTexture(), Rim = 0.3f, Glow = 0.24f };
    public static readonly Finish Eyes = new("Eyes") { Texture = PetDye.Default.EyeTexture(), Rim = 0, Glow = 0.65f };
    public static readonly Finish Glint = new("Glint") { Shader = "unlit" };
    public static readonly Finish Lining = new("Mouth") { Rim = 0, Glow = 0.7f };
    public static readonly Finish Gums = new("Gums") { Rim = 0.1f, Glow = 0.4f, Gloss = 0.3f };

    /// <summary>
    /// Each name must match a property in the extras of Teeth, as the contact sheet passes it to
    /// SetFloat. Static fields are set in written order, so Teeth, which reads this array, must
    /// stay below it.
    /// </summary>
    public static readonly string[] Zones = ["_OutsideClean", "_TopClean", "_InsideClean"];

    public static readonly Finish Teeth = new("Teeth")
    {
        Shader = "stained",
        Rim = 0.1f,
        Glow = 0.62f,
        Gloss = 0.6f,
        Extras = new
        {
            zones = Zones,
            _OutsideClean = 1,
            _TopClean = 1,
            _InsideClean = 1,
            stain = "#F2CF63",
            _StainScale = 15,
        },
    };
}
