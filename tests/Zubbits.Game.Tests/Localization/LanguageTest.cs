using System.IO.Compression;
using System.Text;

namespace Zubbits.Game.Tests.Localization;

/// <summary>The game, and language bundles made on the spot.</summary>
public abstract class LanguageTest : GameTest
{
    private protected static LanguageParser Parser => LanguageParser.Instance;

    protected static (string, byte[]) Table(string entries) =>
        Text("LocalizationJson/localizedStrings.json", $$"""{"localizedStrings":[{{entries}}]}""");

    protected static (string, byte[]) Skip(string text) => Table($$"""{"id":"SkipText","text":"{{text}}"}""");

    protected static (string, byte[]) Text(string file, string text) => (file, Encoding.UTF8.GetBytes(text));

    /// <summary>Changes a byte of the entry's contents, and leaves the zip's directory sound.</summary>
    protected static void DamageFirstEntry(string file)
    {
        const int nameLengthAt = 26, nameAt = 30;
        var zip = File.ReadAllBytes(file);
        zip[nameAt + zip[nameLengthAt] + 8] ^= 0x10;
        File.WriteAllBytes(file, zip);
    }

    /// <summary>Writes a bundle and returns its location.</summary>
    protected string Bundle(string code, params (string File, byte[] Bytes)[] files)
    {
        using var zip = new ZipArchive(File.Create(FileOf(code)), ZipArchiveMode.Create);
        foreach (var (file, bytes) in files)
        {
            using var entry = zip.CreateEntry(file).Open();
            entry.Write(bytes);
        }

        return LocationOf(code);
    }

    protected string FileOf(string code) => Path.Combine(DataFolder, code + ".zip");

    protected string LocationOf(string code) => new Uri(Path.Combine(DataFolder, code)).AbsoluteUri;

    /// <summary>Sends the host's message and returns the status that comes back.</summary>
    private protected LanguageParser.LanguageLoadingStatus Change(string bundleInfo)
    {
        Host.LanguageStatuses.Clear();
        Messages.Post(Endpoints.LanguageParser, "UpdateLanguage", bundleInfo);
        Until(() => Host.LanguageStatuses.Count > 0, withinSeconds: 100_000);
        return (LanguageParser.LanguageLoadingStatus)Assert.Single(Host.LanguageStatuses);
    }
}
