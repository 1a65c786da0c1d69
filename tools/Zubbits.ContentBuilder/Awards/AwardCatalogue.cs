/*
 * Gathers the entries of the award classes and writes them as JSON under the content folder. One
 * file holds the whole catalogue, while two habitats and each food tip get files of their own. All
 * of it goes through Write, which turns a resource path without an extension into a file.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zubbits.ContentBuilder.Awards;

/// <summary>Writes the award catalogue, the habitats that are loaded on their own, and the food tips.</summary>
static class AwardCatalogue
{
    /// <summary>
    /// The fixed newline gives the same text on every platform, and the relaxed encoder leaves
    /// apostrophes and accented letters readable instead of escaping them.
    /// </summary>
    static readonly JsonSerializerOptions Readable = new()
    {
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static Recipe Recipe { get; } = new("awards", Make);

    public static IEnumerable<AwardEntry> Entries =>
    [
        .. ProgressAwards.Levels, .. ProgressAwards.Achievements, .. ProgressAwards.PetAchievements, .. ProgressAwards.Tricks,
        .. ProgressAwards.Gifts, .. HabitatAwards.All, .. WearableAwards.All, .. DyeAwards.All, .. FoodAwards.All,
    ];

    public static string Print(JsonNode json) => json.ToJsonString(Readable) + "\n";

    static void Make(string content)
    {
        Write(content, "LocalizationJson/Awards", new JsonArray([.. Entries.Select(entry => entry.ToJson())]));
        foreach (var habitat in new[] { HabitatAwards.Adoption, HabitatAwards.Default })
            Write(content, $"AwardsSO/{habitat.Uuid}", habitat.ToJson());
        // These paths have to match the ones that FoodAwards lists under tipPaths.
        foreach (var (name, body) in FoodAwards.Tips)
            Write(content, $"Tips/{name}", new JsonObject { ["name"] = name, ["body"] = body });
    }

    static void Write(string content, string resourcePath, JsonNode json)
    {
        var file = Path.Combine(content, resourcePath + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, Print(json));
    }
}
