/*
 * Parses the catalogue's JSON array and makes one award per entry. Import reads the "type" text
 * first, because it decides which class to create, and then lets that object read all its fields
 * through Deserialize.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Reads the shipped catalogue into award objects.</summary>
static class AwardHelper
{
    const string CataloguePath = "LocalizationJson/Awards";

    /// <summary>New objects, in the order of the catalogue and in English.</summary>
    public static List<Award> ImportAwards()
    {
        var catalogue = (List<object?>)Json.Parse(Assets.Require<TextAsset>(CataloguePath).Text)!;
        return [.. catalogue.Cast<Dictionary<string, object?>>().Select(Import)];
    }

    public static Award GetAwardTypeFromTypeString(string? type)
    {
        // The match is exact, so "Food" is not "food". An unknown or null type gives a warning and
        // a GenericAward, which keeps the entry in the list with its shared fields.
        Award? known = type switch
        {
            "food" => new Food(),
            "dye" => new Dye(),
            "wearable" => new Wearable(),
            "habitat" => new Habitat(),
            "level" => new Level(),
            "achievement" => new Achievement(),
            "zubbit-achievement" => new ZubbitAchievement(),
            "trick" => new Trick(),
            "consumable-earned" => new ConsumableEarned(),
            "durable-earned" => new DurableEarned(),
            "habitat-earned" => new HabitatEarned(),
            "trick-earned" => new TrickEarned(),
            _ => null,
        };
        if (known == null)
            Log.Warning("Unknown Award Type " + type);
        return known ?? new GenericAward();
    }

    static Award Import(Dictionary<string, object?> fields)
    {
        var award = GetAwardTypeFromTypeString(fields.Text("type"));
        award.Deserialize(fields);
        return award;
    }
}
