using System.Globalization;

namespace Zubbits.Host.Languages;

/// <summary>A language on offer: a bundle in the content's Localization folder. English is an empty one.</summary>
sealed record LanguagePack(string Code)
{
    static readonly Dictionary<string, (string Version, (string Name, LanguageFonts Fonts) Description)> described = [];

    static LanguagePack() => ProcessState.OnReset(described.Clear);

    static string Folder => Path.Combine(Application.ContentFolder, "Localization");

    /// <summary>English first.</summary>
    public static List<LanguagePack> All =>
    [
        .. (Directory.Exists(Folder) ? Directory.GetFiles(Folder, "*.zip") : [])
            .Select(file => new LanguagePack(Path.GetFileNameWithoutExtension(file)))
            .OrderBy(pack => pack.Code != HostStrings.English).ThenBy(pack => pack.Code, StringComparer.Ordinal),
    ];

    /// <summary>
    /// The message that names the bundle to the game. The version follows the file, so a new one is fetched again.
    /// </summary>
    public string BundleInfo
    {
        get
        {
            var file = new FileInfo(Path.Combine(Folder, Code + ".zip"));
            var version = file.Exists ? (file.Length ^ file.LastWriteTimeUtc.Ticks / TimeSpan.TicksPerSecond) & int.MaxValue : 0;
            var location = new UriBuilder(Uri.UriSchemeFile, "") { Path = Path.Combine(Folder, Code).Replace("%", "%25") }.Uri;
            return string.Create(CultureInfo.InvariantCulture, $"{location.AbsoluteUri.Replace(",", "%2C")},{version}");
        }
    }

    /// <summary>
    /// The language's name for itself, and the fonts to write it in, read once for each version of its bundle. Read anew
    /// each time that the page was shown, they made typefaces of a megabyte or so whose traces, once drawn, the collector
    /// did not see, and every visit kept a little more.
    /// </summary>
    public (string Name, LanguageFonts Fonts) Describe()
    {
        var version = BundleInfo;
        if (described.TryGetValue(Code, out var known) && known.Version == version)
            return known.Description;

        var description = Read();
        described[Code] = (version, description);
        return description;
    }

    (string Name, LanguageFonts Fonts) Read()
    {
        var bundle = Open();
        var table = Code == HostStrings.English
            ? Assets.Load<TextAsset>(HostStrings.TablePath)
            : bundle?.Load<TextAsset>(HostStrings.TablePath);
        return (HostStrings.TableOf(table).GetValueOrDefault("LanguageName") as string ?? Code, LanguageFonts.Of(Code, bundle));
    }

    /// <summary>Null if the bundle is missing or damaged.</summary>
    public AssetBundle? Open()
    {
        try
        {
            return Assets.ReadFile($"Localization/{Code}.zip") is { } zip ? new(zip) : null;
        }
        catch (Exception error) when (error is InvalidDataException || error.IsFileTrouble())
        {
            Log.Warning($"The language {Code} cannot be read: {error.Message}");
            return null;
        }
    }
}
