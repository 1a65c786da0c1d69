/*
 * Holds the texts of the current language by numeric id and hands them out, while the choice of
 * language is kept in the preferences as "location,version". Init reads a first table, then either
 * settles on the default language or starts downloading the saved bundle. A change that succeeds
 * ends in OnLanguageBundleDownloadComplete, which lays the new table over the old one, raises the
 * two events and informs the host. The language and its version are worked out from the saved
 * string at each read, so a save must come before anything that asks for them.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Owns the texts of the current language, remembers that language, and announces each change of it.</summary>
sealed partial class LanguageParser : Singleton<LanguageParser>
{
    public const string DefaultLanguage = "en_US";
    const string DefaultBundleInfo = DefaultLanguage + ",0";
    const string TablePath = "LocalizationJson/" + LocalizedJsonFiles.LocalizedStringsData;

    /// <summary>
    /// The JSON names its texts by the enum's member names, and this turns such a name into the id
    /// that keys the table.
    /// </summary>
    static readonly Dictionary<string, localStringID> idsByName =
        Enum.GetValues<localStringID>().ToDictionary(id => id.ToString());

    /// <summary>
    /// Used for log messages. Reading CurrentLanguage brings it up to date with the preferences.
    /// </summary>
    string currentLanguage = DefaultLanguage;
    /// <summary>
    /// Null until a table with usable texts has been read, which GetLocalString reports differently
    /// from a missing id.
    /// </summary>
    Dictionary<int, string>? localStrings;

    /// <summary>The texts have changed. The parser outlives the scene, so unsubscribe on destruction.</summary>
    public event Action? OnLanguageChange;

    /// <summary>Follows <see cref="OnLanguageChange"/>.</summary>
    public event Action? OnLanguageLoadComplete;

    /// <summary>
    /// Builds a new dictionary at each read, so a caller's changes do not reach the parser; keep
    /// the result rather than reading this in a loop.
    /// </summary>
    public Dictionary<int, string> LocalStrings => new(localStrings ?? []);

    public string CurrentLanguage => currentLanguage = ExtractCountryCode(SavedBundleInfoArray[0]);

    /// <summary>
    /// "bundles/ja_JP,3" gives "3"; a saved string without a comma gives "0".
    /// </summary>
    public string CurrentLanguageVersion =>
        Preferences.GetString(PreferenceKeys.CurrentLanguage).Split(',') is [_, var version, ..] ? version : "0";

    /// <summary>The saved language: its bundle's location and version.</summary>
    public string[] SavedBundleInfoArray
    {
        get
        {
            // Reading can therefore write: the first read on a device with nothing saved stores
            // "en_US,0".
            if (!Preferences.Has(PreferenceKeys.CurrentLanguage))
                SaveBundleInfo(DefaultBundleInfo);
            return Preferences.GetString(PreferenceKeys.CurrentLanguage, DefaultBundleInfo).Split(',');
        }
    }

    /// <summary>
    /// "bundles/ja_JP" gives "ja_JP". Without a slash LastIndexOf returns -1, so the slice starts
    /// at 0 and "en_US" comes back whole.
    /// </summary>
    public static string ExtractCountryCode(string location) => location[(location.LastIndexOf('/') + 1)..];

    public bool HasLocalString(localStringID id) => localStrings?.ContainsKey((int)id) == true;

    /// <summary>Empty, with a warning, when there is no such text.</summary>
    public string GetLocalString(localStringID id)
    {
        if (localStrings == null)
            Log.Warning("LanguageParser::GetLocalString - local string database has not been initialized properly!");
        else if (localStrings.TryGetValue((int)id, out var text))
            return text;
        else
            Log.Warning($"LanguageParser::GetLocalString() - Could not find string for id: {id}");
        return "";
    }

    /// <summary>Completes a language change. Texts that the new language lacks stay as they were.</summary>
    public void OnLanguageBundleDownloadComplete()
    {
        Log.Info("Switch Languages");
        foreach (var (id, text) in ReadTable() ?? [])
            (localStrings ??= [])[id] = text;

        OnLanguageChange?.Invoke();
        OnLanguageLoadComplete?.Invoke();
        if (!GameHost.IsPresent)
            return;

        // The first text may be asked for before the data manager has set the bridge up.
        InterApp.SetupPlugin();
        InterApp.SendNativeCommand(ApplicationCommand.UpdateAwards);
        SendLanguageLoadingStatus(LanguageLoadingStatus.SUCCESS);
    }

    public override void Init()
    {
        Node.Name = Endpoints.LanguageParser;
        languageBundleURL = $"file://{Application.ContentFolder}/Localization/";
        // Gives the labels texts to show while the download below is still running, or if it
        // fails.
        localStrings = ReadTable();
        if (CurrentLanguage == DefaultLanguage)
            SwitchToDefaultResources();
        else
            DownloadAndCacheLanguageBundle(SavedBundleInfoArray[0], CurrentLanguageVersion);
    }

    Dictionary<int, string>? ReadTable()
    {
        if (LoadLocalizedAsset<TextAsset>(TablePath) is not { } asset)
        {
            Log.Error($"LanguageParser::GetLocalStrings() - localized strings could not be read for language {currentLanguage}!");
            return null;
        }

        // The root must be an object whose "localizedStrings" is a list. Anything else yields
        // null, which leaves the caller's present texts untouched.
        if ((Json.Parse(asset.Text) as Dictionary<string, object?>)?.GetValueOrDefault("localizedStrings")
            is not List<object?> entries)
        {
            Log.Error($"LanguageParser::LoadLocalizedStringsFromJson() - Could not read json data for {currentLanguage}!");
            return null;
        }

        Dictionary<int, string> table = [];
        // List items that are not objects are passed over silently, as are names the enum does not
        // know. When two items share an id, the later text wins.
        foreach (var entry in entries.OfType<Dictionary<string, object?>>())
        {
            if (!entry.TryGetValue("id", out var name) || entry.GetValueOrDefault("text") is not string text)
                Log.Warning("LanguageParser::LoadLocalizedStringsFromJson() - List item did not contain string id or text!");
            else if (idsByName.TryGetValue(name as string ?? "", out var id))
                table[(int)id] = text;
        }

        return table;
    }

    static void SaveBundleInfo(string info)
    {
        Preferences.SetString(PreferenceKeys.CurrentLanguage, info);
        Preferences.Save();
    }
}
