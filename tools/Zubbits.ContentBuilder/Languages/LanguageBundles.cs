/*
 * Packs the texts and fonts of each language into a zip under the content's Localization folder.
 * Each recipe, when run, has FilesOf gather the bundle in memory and Pack compress it. Ordinal
 * path order and a fixed date keep the culture and the day of the build out of the result.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json.Nodes;
using Zubbits.ContentBuilder.Awards;

namespace Zubbits.ContentBuilder.Languages;

/// <summary>Packs each language's folder of texts and fonts, beside this file, into its bundle.</summary>
static class LanguageBundles
{
    // A zip must carry some date, and today's would change its bytes.
    static readonly DateTimeOffset Stamp = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static IReadOnlyList<string> Codes { get; } = ["de_DE", "es_MX", "fr_FR", "ja_JP", "ko_KR", "ru_RU", "zh_CN"];

    /// <summary>
    /// Files are read when a recipe's action runs, not when it is listed. WriteAllBytes creates no
    /// folders, so Localization must exist by then.
    /// </summary>
    public static IEnumerable<Recipe> Recipes => Codes.Select(code => new Recipe($"languages/{code}", content =>
        File.WriteAllBytes(Path.Combine(content, "Localization", code + ".zip"), Pack(FilesOf(code, content)))));

    /// <summary>What the bundle holds, by path.</summary>
    public static SortedDictionary<string, byte[]> FilesOf(string code, string content)
    {
        var folder = Path.Combine(content, "..", "tools", "Zubbits.ContentBuilder", "Languages", code);
        SortedDictionary<string, byte[]> files = new(StringComparer.Ordinal);

        // A JSON node can have just one parent, so values are cloned before they join a new
        // object.
        var strings = Read("game").Select(entry => new JsonObject { ["id"] = entry.Key, ["text"] = entry.Value?.DeepClone() });
        Add("LocalizationJson/localizedStrings", new JsonObject { ["localizedStrings"] = new JsonArray([.. strings]) });
        Add("Host/strings", Read("host"));
        foreach (var (name, body) in Read("tips"))
            Add($"Tips/{name}", new JsonObject { ["name"] = name, ["body"] = body?.DeepClone() });

        var awards = Read("awards");
        // Going by the catalogue makes a missing or null award text stop the build, while extra
        // entries in the file are ignored.
        foreach (var award in AwardCatalogue.Entries)
        {
            Add($"AwardsSO/{AwardFolder(award)}{award.Uuid}",
                awards[award.Name] ?? throw new InvalidDataException($"{code}/awards.json lacks \"{award.Name}\"."));
        }

        var fonts = new DirectoryInfo(Path.Combine(folder, "fonts"));
        // Fonts are optional: without the folder the bundle holds texts alone.
        foreach (var font in fonts.Exists ? fonts.GetFiles() : [])
            files["fonts/" + font.Name] = File.ReadAllBytes(font.FullName);
        return files;

        JsonObject Read(string name) => JsonNode.Parse(File.ReadAllText(Path.Combine(folder, name + ".json")))!.AsObject();

        void Add(string path, JsonNode json) => files[path + ".json"] = Encoding.UTF8.GetBytes(AwardCatalogue.Print(json));
    }

    // Directly in AwardsSO, a habitat's two texts would hide the whole packaged habitat of the same path.
    static string AwardFolder(AwardEntry award) => award.Type == "habitat" ? "Norvell.Tivora.Zubbits.Habitat/" : "";

    static byte[] Pack(SortedDictionary<string, byte[]> files)
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (path, data) in files)
            {
                var entry = zip.CreateEntry(path, CompressionLevel.SmallestSize);
                // The date must be set before the entry is opened, since a zip being created
                // refuses it afterwards.
                entry.LastWriteTime = Stamp;
                using var stream = entry.Open();
                stream.Write(data);
            }
        }

        // The zip writes its directory when disposed, so the bytes are complete only after the
        // inner block. ToArray still works on the stream that this closes.
        return bytes.ToArray();
    }
}
