/*
 * Builds the catalogue entries of the dyes. Dye fills in what they share and derives the resource
 * paths from the id, so a line of the list holds only what differs. The default dye then overrides
 * two of the shared values.
 */
using Norvell.Tivora.Zubbits;

namespace Zubbits.ContentBuilder.Awards;

/// <summary>The spray cans that colour the pet.</summary>
static class DyeAwards
{
    /// <summary>
    /// A dye without a uuid gets one derived from its type and id, so a changed id would change the
    /// uuid too. The last seven take theirs by index, so their place in AwardUuids.TwoTones matters
    /// and not their place here.
    /// </summary>
    public static IEnumerable<AwardEntry> All =>
    [
        // The reset button applies this one. As a legacy dye it is never drawn and takes no slot in the inventory.
        Dye("Default", "Just Me", "The colours your Zubbit hatched with.", AwardUuids.DefaultDye)
            with { Criteria = "unawardable", Legacy = true },

        Dye("Blueberry", "Blueberry", "As blue as a berry."),
        Dye("Bubblegum", "Bubblegum", "Pink from top to toe."),
        Dye("Lime", "Zingy Lime", "Green and full of zing."),
        Dye("Grape", "Groovy Grape", "Perfectly purple."),
        Dye("Sunshine", "Sunshine", "Bright as the morning."),
        Dye("Cherry", "Cherry Pop", "Red and ready."),
        Dye("Mint", "Minty Fresh", "Cool as toothpaste."),
        Dye("Snow", "Snowball", "White as a clean tooth."),

        Dye("Tiger", "Tiger Stripes", "Orange, stripy and ready to pounce.", AwardUuids.TwoTones[0]),
        Dye("Ladybug", "Ladybug", "Red with lucky spots.", AwardUuids.TwoTones[1]),
        Dye("Bumblebee", "Bumblebee", "Buzzing with stripes.", AwardUuids.TwoTones[2]),
        Dye("Galaxy", "Starry Night", "Sprinkled with stars.", AwardUuids.TwoTones[3]),
        Dye("CottonCandy", "Candy Cloud", "Fluffy pink and sky blue.", AwardUuids.TwoTones[4]),
        Dye("Dino", "Dino Dots", "Spotty and stompy.", AwardUuids.TwoTones[5]),
        Dye("Waves", "Wiggly Waves", "Splish, splash, swirl.", AwardUuids.TwoTones[6]),
    ];

    /// <summary>
    /// The id has to match the names of resources: Lime leads to Thumbnails/Dyes/Lime,
    /// Items/Dyes/Lime and TextureSets/Lime. The initialiser of Own adds its keys to the empty
    /// object that each new entry already has.
    /// </summary>
    static AwardEntry Dye(string id, string name, string description, string? uuid = null) =>
        new("dye", id, name, description, "consumable-earned")
        {
            KnownAs = uuid,
            Consumable = true,
            InventoryAwarded = 3,
            ThumbnailPath = $"Thumbnails/Dyes/{id}",
            Own =
            {
                ["itemType"] = "Dye",
                ["modelResourcePath"] = $"Items/Dyes/{id}",
                ["textureSetResourcePath"] = $"TextureSets/{id}",
            },
        };
}
