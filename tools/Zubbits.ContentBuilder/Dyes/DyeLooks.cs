/*
 * Maps the id of a dye to the colours and pattern that its textures and can label are painted
 * with. DyeRecipes calls Of while it makes the texture sets. Each arm gives three colours and
 * overrides only what differs; a Blush, Belly, Pattern or PatternColor that is left out keeps the
 * default of PetDye.
 */
using Zubbits.ContentBuilder.Modelling;
using Zubbits.ContentBuilder.Pet;

namespace Zubbits.ContentBuilder.Dyes;

/// <summary>The colours and markings of each dye, by its id in the catalogue.</summary>
static class DyeLooks
{
    /// <summary>
    /// Shared between dyes, so a change here recolours several: Blue, for one, is used by
    /// Bubblegum, Sunshine, Ladybug and Bumblebee.
    /// </summary>
    const string Ink = "#3A2A5C", Amber = "#F5A700", Blue = "#3C9BF0", Green = "#3FBF6A", Violet = "#9A62F0";

    /// <summary>
    /// The id must match exactly, including its case. A dye added to DyeAwards.All needs an arm
    /// here too, or making the sets stops with the exception below.
    /// </summary>
    public static PetDye Of(string id) => id switch
    {
        "Default" => PetDye.Default,
        "Blueberry" => new("#6B9BF5", "#3554C4", Amber) { Blush = "#F08AD0" },
        "Bubblegum" => new("#FF9CCB", "#E84393", Blue),
        "Lime" => new("#A5E05A", "#3FA34D", Violet) { Blush = "#FF9A8A" },
        "Grape" => new("#B088F5", "#6A3FC4", Green) { Blush = "#FF7AB8" },
        "Sunshine" => new("#FFDD4A", "#FF9A1F", Blue),
        "Cherry" => new("#F75F66", "#A81E42", Green) { Blush = "#FFB0B0" },
        "Mint" => new("#8CEBD0", "#0FA39B", "#F0608F") { Blush = "#FF94B0" },
        "Snow" => new("#F0F4FF", "#8FC8F5", "#2F5FD0") { Belly = "#FFFFFF", Blush = "#FFA0B8" },
        "Tiger" => new("#FF9A2E", "#FFF0D2", Green) { Pattern = DyePatterns.Stripes, PatternColor = "#5C3326" },
        "Ladybug" => new("#F7505A", Ink, Blue) { Pattern = DyePatterns.Spots(0.105f, 0.33f), Blush = "#FFB0B0" },
        "Bumblebee" => new("#FFD53A", Ink, Blue) { Pattern = DyePatterns.Bands(0.42f) },
        "Galaxy" => new("#5548C8", "#F04FC0", "#FFC83D")
        {
            Pattern = DyePatterns.Stamps(Outline.Star(5, 0.1f, 0.048f), 0.27f),
            PatternColor = "#FFE566",
            Belly = "#B4A8F5",
            Blush = "#F070D0",
        },
        "CottonCandy" => new("#FFA8D8", "#7CCBFA", Violet) { Pattern = DyePatterns.Fade, Belly = "#FFF6FC" },
        "Dino" => new("#62CC6E", "#9060E8", Amber)
        {
            Pattern = DyePatterns.Spots(0.085f, 0.27f),
            Belly = "#F4F7B8",
            Blush = "#FF9A8A",
        },
        "Waves" => new("#3CAEF0", "#1F6FD0", "#1FC8B0")
        {
            Pattern = DyePatterns.Bands(0.27f, 0.028f),
            PatternColor = "#F4FCFF",
            Blush = "#FF9AC0",
        },
        _ => throw new ArgumentException($"The dye {id} has no look.", nameof(id)),
    };
}
