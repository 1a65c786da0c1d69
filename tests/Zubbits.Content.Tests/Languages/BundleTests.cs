/*
 * Compares what each language bundle holds with the English assets and with the sources it is
 * packed from. TextsOf brings both sides into dictionaries with the same keys, so most tests
 * reduce to comparing or searching those. The remaining checks cover patterns that code fills in,
 * the characters that the fonts must have, and the bytes of the zip itself.
 */
using System.Globalization;
using System.IO.Compression;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Norvell.Tivora.Zubbits;
using Zubbits.ContentBuilder.Languages;
using Zubbits.Engine.UI;

namespace Zubbits.Content.Tests.Languages;

/// <summary>Holds each shipped bundle against the English content.</summary>
public sealed class BundleTests : EngineTest
{
    public static TheoryData<string> Codes => [.. LanguageBundles.Codes];

    static byte[] Zip(string code) => Assets.ReadFile($"Localization/{code}.zip")!;

    static JsonNode? Parse(TextAsset? asset) => asset == null ? null : JsonNode.Parse(asset.Text);

    static JsonArray Catalogue => Parse(Assets.Load<TextAsset>("LocalizationJson/Awards"))!.AsArray();

    /// <summary>Every text of a language, or with no code the English ones, under the same keys.</summary>
    static Dictionary<string, string?> TextsOf(string? code)
    {
        // A null bundle stands for English and makes the local Load read the plain assets instead
        // of the zip.
        var bundle = code == null ? null : new AssetBundle(Zip(code));
        Dictionary<string, string?> texts = [];
        foreach (var entry in Load("LocalizationJson/localizedStrings")!["localizedStrings"]!.AsArray())
            texts.Add($"game/{entry!["id"]}", (string?)entry["text"]);
        foreach (var (key, text) in Load("Host/strings")!.AsObject())
            texts.Add($"host/{key}", (string?)text);
        foreach (var award in Catalogue)
        {
            var uuid = award!["uuid"];
            // English names sit in the catalogue entry itself. A bundle has a file for each award,
            // either directly under AwardsSO or in a folder named after the award's $type. If
            // neither exists the text becomes null, and the translation test reports it.
            var own = bundle == null ? award : Load($"AwardsSO/{uuid}") ?? Load($"AwardsSO/{award["$type"]}/{uuid}");
            texts.Add($"name/{award["type"]}/{uuid}", (string?)own?["name"]);
            texts.Add($"description/{uuid}", (string?)own?["description"]);
            // Add throws on a key that is there already, so two awards cannot list the same tip
            // path.
            foreach (var path in award["tipPaths"]?.AsArray() ?? [])
                texts.Add($"{path}", (string?)Load($"{path}")?["body"]);
        }

        return texts;

        JsonNode? Load(string path) => Parse(bundle == null ? Assets.Load<TextAsset>(path) : bundle.Load<TextAsset>(path));
    }

    [Theory, MemberData(nameof(Codes))]
    public void Every_text_is_translated_and_keeps_its_placeholders_and_numbers(string code)
    {
        var (english, texts) = (TextsOf(null), TextsOf(code));
        // Sorted, because only the set of keys matters and not the order in which they were added.
        Assert.Equal(english.Keys.Order(), texts.Keys.Order());
        Assert.All(english.Where(entry => entry.Value != ""), entry =>
        {
            var (original, text) = (entry.Value!, texts[entry.Key]);
            Assert.False(string.IsNullOrWhiteSpace(text));
            // Up to 12 characters may equal the English, since short words and names can be the
            // same in both languages.
            Assert.False(text == original && original.Length > 12, "Still in English");
            // Find sorts its matches, so a translation may reorder placeholders but not drop or
            // repeat one: "{1} of {0}" matches "{0} of {1}".
            Assert.Equal(Find(@"\{\d\}", original), Find(@"\{\d\}", text));
            // Numbers of two or more digits must reappear as whole runs of digits: 120 is not
            // found in 1200. Single digits are exempt, so they may be written as words.
            Assert.Empty(Find(@"\d\d+", original).Except(Find(@"\d+", text)));
        });

        static IEnumerable<string> Find(string pattern, string text) => Regex.Matches(text, pattern).Select(m => m.Value).Order();
    }

    [Theory]
    [InlineData("de_DE", "Geschenk: noch 9", "19:05")]
    [InlineData("es_MX", "9 para un regalo", "19:05")]
    [InlineData("fr_FR", "Cadeau dans 9 j", "19 h 05")]
    [InlineData("ja_JP", "ごほうびまで 9日", "19:05")]
    [InlineData("ko_KR", "선물까지 9일", "19:05")]
    [InlineData("ru_RU", "До подарка ещё 9", "19:05")]
    [InlineData("zh_CN", "再刷 9 天得礼物", "19:05")]
    public void The_texts_that_are_patterns_fill_in(string code, string daysLeft, string time)
    {
        var texts = TextsOf(code);
        Assert.Equal(daysLeft, Streaks.Describe(5, texts["game/XMoreForAGift"]!, code));
        // The invariant culture keeps ":" as it is, so the pattern alone decides the result.
        Assert.Equal(time, new TimeOnly(19, 5).ToString(texts["host/TimeFormat"], CultureInfo.InvariantCulture));
        Assert.Equal(7, texts["host/Weekdays"]!.Split(',').Distinct().Count());
    }

    // The inventory matches its slots to items by name.
    [Theory, MemberData(nameof(Codes))]
    public void Award_names_are_unique_within_a_kind(string code) => Assert.Distinct(TextsOf(code)
        .Where(entry => entry.Key.StartsWith("name/", StringComparison.Ordinal))
        .Select(entry => (entry.Key.Split('/')[1], entry.Value)));

    [Theory, MemberData(nameof(Codes))]
    public void Both_fonts_have_every_character_of_the_texts_and_dates(string code)
    {
        // The first of each month brings in the names of all twelve months.
        var dates = Enumerable.Range(1, 12).Select(month => RegionalDateDisplay.GetRegionalDate(new(2027, month, 1), code));
        // Runes keep a character outside the basic plane whole, where chars would split it into
        // two surrogates.
        var characters = string.Concat([.. TextsOf(code).Values, .. dates, "0123456789!"]).EnumerateRunes().Distinct().ToList();
        var names = Parse(Assets.Load<TextAsset>("LocalizationJson/fonts"))!;
        foreach (var (weight, usual) in new[] { ("xbold", Theme.Bold), ("medium", Theme.Medium) })
        {
            // A language without an entry for this weight uses the theme's own font, which must
            // then have the characters too.
            var font = names[weight]![code] is { } name ? new AssetBundle(Zip(code)).Load<Font>($"fonts/{name}")! : usual;
            // Comparing text with "" makes a failure print the missing characters.
            Assert.Equal("", string.Concat(characters.Where(character => !font.Has(character.Value))));
        }
    }

    [Theory, MemberData(nameof(Codes))]
    public void The_bundle_was_packed_from_the_present_sources(string code)
    {
        using var zip = new ZipArchive(new MemoryStream(Zip(code)));
        var sources = LanguageBundles.FilesOf(code, ContentFolder.Locate());
        // The order of the entries counts here, not just their names.
        Assert.Equal(sources.Keys, zip.Entries.Select(entry => entry.FullName));
        Assert.All(zip.Entries, entry =>
        {
            using var stream = entry.Open();
            var bytes = new byte[entry.Length];
            stream.ReadExactly(bytes);
            Assert.True(bytes.AsSpan().SequenceEqual(sources[entry.FullName]), entry.FullName);
        });
    }
}
