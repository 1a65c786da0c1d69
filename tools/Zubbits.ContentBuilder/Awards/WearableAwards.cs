/*
 * Lists the wearables and gives each one its socket, thumbnail and model paths, the last three
 * built from its id. The tier is passed as the number that goes with "durable-earned", the same
 * word that ProgressAwards uses as the type of its surprise gifts. Vector makes a new object on
 * each call, because a JSON node can have only one parent and each entry needs three of them.
 */
using System.Text.Json.Nodes;
using Norvell.Tivora.Zubbits;

namespace Zubbits.ContentBuilder.Awards;

/// <summary>What the pet can wear. Surprise gifts hand out the lowest tier first, in random order.</summary>
static class WearableAwards
{
    /// <summary>
    /// These go unchanged into the "socket" value of an entry, so they are data and not just
    /// labels.
    /// </summary>
    const string Hat = "Hat", Eyes = "Eyes", Mouth = "Mouth";

    /// <summary>
    /// The tiers hold 4, 5, 5, 3 and 1 wearables, 18 in all, which matches the 18 days in
    /// ProgressAwards.WearableDays; add or remove both together. With the lowest tier first, the
    /// gifts of days 1, 2, 4 and 6 come from tier 1 and the crown is left for day 165. The four
    /// pairs of ears take their uuids by position, so the order of AwardUuids.Ears matters.
    /// </summary>
    public static IEnumerable<AwardEntry> All =>
    [
        Wearable(1, Hat, "PartyHat", "Party Hat", "Every brushing is a party."),
        Wearable(1, Hat, "BunnyEars", "Bunny Ears", "Hop to it!", AwardUuids.Ears[0]),
        Wearable(1, Eyes, "Glasses", "Clever Specs", "For spotting germs.", AwardUuids.Glasses),
        Wearable(1, Mouth, "Moustache", "Twirly Tash", "Very fancy indeed."),

        Wearable(2, Hat, "KittenEars", "Kitten Ears", "Purr-fectly pointy.", AwardUuids.Ears[1]),
        Wearable(2, Hat, "PirateHat", "Pirate Hat", "Brush, me hearties!"),
        Wearable(2, Hat, "FlowerCrown", "Daisy Chain", "Freshly picked."),
        Wearable(2, Eyes, "StarShades", "Star Shades", "For a dazzling smile."),
        Wearable(2, Mouth, "Whiskers", "Wiggly Whiskers", "They tickle!"),

        Wearable(3, Hat, "BearEars", "Bear Ears", "Round and cuddly.", AwardUuids.Ears[2]),
        Wearable(3, Hat, "MouseEars", "Mouse Ears", "Squeaky clean.", AwardUuids.Ears[3]),
        Wearable(3, Hat, "WizardHat", "Wizard Hat", "Makes germs disappear."),
        Wearable(3, Eyes, "HeartShades", "Heart Shades", "Love that smile."),
        Wearable(3, Mouth, "ClownNose", "Honky Nose", "Honk, honk!"),

        Wearable(4, Hat, "KnightHelmet", "Knight's Helmet", "Defender of teeth.", AwardUuids.KnightHelmet),
        Wearable(4, Hat, "PilotCap", "Pilot Cap", "With goggles of its own.", AwardUuids.PilotCap),
        Wearable(4, Eyes, "HeroMask", "Hero Mask", "Who is that super brusher?"),

        Wearable(5, Hat, "Crown", "Royal Crown", "For the ruler of the bathroom."),
    ];

    // The models are made in the space of their socket, so none needs placing.
    static AwardEntry Wearable(int tier, string socket, string id, string name, string description, string? uuid = null) =>
        new("wearable", id, name, description, "durable-earned", tier)
        {
            KnownAs = uuid,
            InventoryAwarded = 1,
            ThumbnailPath = $"Thumbnails/Wearables/{id}",
            Own =
            {
                ["socket"] = socket,
                ["localPosition"] = Vector(0.0m),
                ["localRotation"] = Vector(0.0m),
                ["localScale"] = Vector(1.0m),
                ["modelResourcePath"] = $"Items/Wearables/{id}",
                ["spawnModelResourcePath"] = $"Items/Wearables/Loose/{id}",
            },
        };

    // A decimal keeps its ".0" in JSON, which the game's reader insists on.
    static JsonObject Vector(decimal value) => new() { ["x"] = value, ["y"] = value, ["z"] = value };
}
