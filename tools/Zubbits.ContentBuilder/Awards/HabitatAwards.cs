/*
 * Builds the catalogue entries for the places where the pet can live. Two of them, Adoption and
 * Default, are properties of their own so that other code can name them; All lists them first and
 * makes the rest through Habitat. Each read of All returns the same two objects but new entries
 * for the other places.
 */
using Norvell.Tivora.Zubbits;

namespace Zubbits.ContentBuilder.Awards;

/// <summary>The places the pet can live in. The day and the night of a place share an index.</summary>
static class HabitatAwards
{
    /// <summary>Shown only while the egg hatches; its negative value keeps it out of the inventory.</summary>
    public static AwardEntry Adoption { get; } = Habitat(-1, 0, "Adoption", "Cosy Nest", "Where every Zubbit hatches.")
        with
    { KnownAs = AwardUuids.AdoptionHabitat, Criteria = "unawardable" };

    public static AwardEntry Default { get; } = Habitat(0, 1, "Forest", "Sunny Forest", "Home, sweet home.")
        with
    { KnownAs = AwardUuids.DefaultHabitat };

    /// <summary>
    /// A day and its night share place and index and differ by the night flag, as with Ocean at 7
    /// and at 50 full days.
    /// </summary>
    public static IEnumerable<AwardEntry> All =>
    [
        Adoption,
        Default,
        Habitat(14, 1, "Forest", "Firefly Forest", "The forest, all aglow.", night: true),
        Habitat(7, 2, "Ocean", "Bubble Bay", "Down among the fishes."),
        Habitat(50, 2, "Ocean", "Glow Reef", "Where the jellyfish shine.", night: true),
        Habitat(22, 3, "Bathroom", "Splashy Bathroom", "Bubbles everywhere!"),
        Habitat(33, 4, "Skatepark", "Zoom Park", "Ramps, rails and wheels."),
        Habitat(75, 5, "IcyWorld", "Frosty Peaks", "Wrap up warm."),
        Habitat(115, 5, "IcyWorld", "Polar Lights", "Colours dance over the snow.", night: true),
    ];

    /// <summary>
    /// The place must not be empty, because its first letter is lowered for the scene name:
    /// IcyWorld by night gets the id IcyWorldNight and the scene scene_icyWorld_night.
    /// </summary>
    static AwardEntry Habitat(int fullDays, int index, string place, string name, string description, bool night = false)
    {
        var id = night ? place + "Night" : place;
        return new("habitat", id, name, description, "milestone", fullDays)
        {
            InventoryAwarded = 1,
            ThumbnailPath = $"Thumbnails/Habitats/{id}",
            Own =
            {
                ["habitatSceneName"] = $"scene_{char.ToLowerInvariant(place[0])}{place[1..]}{(night ? "_night" : "")}",
                ["isHabitatNight"] = night,
                ["habitatIndex"] = index,
            },
        };
    }
}
