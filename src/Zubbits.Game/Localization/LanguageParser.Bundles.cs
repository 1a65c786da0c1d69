/*
 * Carries out a change of language: it checks the request, downloads the bundle over several
 * frames and swaps it in once it has arrived. UpdateLanguage takes the host's message and starts
 * Download, unless that language and version are already in use. A finished download, a switch to
 * the default and the shortcut for a language in use all end in OnLanguageBundleDownloadComplete,
 * which rereads the texts and reports success. A refused request or failed download sends the host
 * a failure status and leaves the loaded bundle and the saved language as they were.
 */
using System.Collections;
using System.Globalization;

namespace Norvell.Tivora.Zubbits;

sealed partial class LanguageParser
{
    /// <summary>How a language change ended. The host is told the number.</summary>
    public enum LanguageLoadingStatus { FAILED_TO_FIND, FAILED_TO_INSTALL, SUCCESS }

    /// <summary>The download's progress, from 0 to 1.</summary>
    public event Action<float>? OnProgressUpdate;

    /// <summary>Where <see cref="Test_LoadLanguage"/> looks for bundles.</summary>
    public string languageBundleURL { get; set; } = "";

    public AssetBundle? CurrentLanguageBundle { get; private set; }

    public static void SendLanguageLoadingStatus(LanguageLoadingStatus status) =>
        GameHost.Bridge.Localization.sendLanguageLoadStatus((int)status);

    /// <summary>The host names a language: its bundle's location, a comma, and the bundle's version.</summary>
    [Message]
    public void UpdateLanguage(string? bundleInfo)
    {
        if (string.IsNullOrEmpty(bundleInfo))
        {
            Refuse("LanguageParser::UpdateLanguage() - bundle info was null or empty!");
            return;
        }

        Log.Info("========> LanguageParser : UpdateLanguage : " + bundleInfo);
        // The pattern wants exactly two parts: "bundles/ja_JP,3" gives the location
        // "bundles/ja_JP" and the version "3", while "ja_JP" alone, or a location that itself
        // holds a comma, is refused.
        if (bundleInfo.Split(',') is not [var location, var version])
            Refuse("LanguageParser::UpdateLanguage() - bundle info was missing URL or Version!");
        else if (IsInUse(ExtractCountryCode(location), version))
            OnLanguageBundleDownloadComplete();
        else
            DownloadAndCacheLanguageBundle(location, version);
    }

    /// <summary>Fetches a bundle and makes it the language. A failure changes nothing, not even the cache.</summary>
    public Routine DownloadAndCacheLanguageBundle(string location, string version) => StartRoutine(Download(location, version));

    public void SwitchToDefaultResources()
    {
        Log.Info("LanguageParser::SwitchToDefaultResources");
        currentLanguage = DefaultLanguage;
        UnloadBundle();
        // Saved before the change is announced, because listeners that read CurrentLanguage get it
        // from the saved string.
        SaveBundleInfo(DefaultBundleInfo);
        OnLanguageBundleDownloadComplete();
    }

    public void Test_LoadLanguage(string code)
    {
        // A bundle's code is read back from what follows the last slash, so languageBundleURL has
        // to end in one, as the value set by Init does.
        if (code == DefaultLanguage)
            SwitchToDefaultResources();
        else
            UpdateLanguage(languageBundleURL + code + ",0");
    }

    protected override void OnDestroy() => UnloadBundle();

    // The saved language may be one whose bundle failed to load at this start.
    bool IsInUse(string code, string version) =>
        code == CurrentLanguage && version == CurrentLanguageVersion
            && (CurrentLanguageBundle != null || code == DefaultLanguage);

    IEnumerator Download(string location, string version)
    {
        const string failed = "LanguageParser::DownloadAndCacheLanguageBundle - Error: ";

        Log.Info("====> DownloadAndCacheLanguageBundle :: " + location);
        if (!int.TryParse(version, CultureInfo.InvariantCulture, out var number))
        {
            Refuse($"{failed}the version \"{version}\" is not a number");
            yield break;
        }

        var download = new BundleDownload(location, number);
        while (!download.Poll())
        {
            OnProgressUpdate?.Invoke(download.Progress);
            yield return null;
        }

        // Sent before the result is looked at, so listeners see 1 after a failed download too.
        OnProgressUpdate?.Invoke(1);
        if (download.Bundle is not { } bundle)
        {
            Log.Info(failed + download.Error);
            SendLanguageLoadingStatus(download.Error == BundleDownload.NotFound
                ? LanguageLoadingStatus.FAILED_TO_FIND
                : LanguageLoadingStatus.FAILED_TO_INSTALL);
            yield break;
        }

        // From here the order counts. The new location is saved before CurrentLanguage is read
        // below, since that property is worked out from the saved string, and the bundle and its
        // fonts are in place before labels are told to refresh.
        UnloadBundle();
        SaveBundleInfo($"{location},{version}");
        BundleCache.ClearExcept(location, number);
        PreferencesManager.SaveLanguage(CurrentLanguage);
        CurrentLanguageBundle = bundle;
        FontManager.Instance.PreloadFonts();
        OnLanguageBundleDownloadComplete();
    }

    void UnloadBundle()
    {
        // Clearing the property as well makes a repeated call harmless, such as OnDestroy after a
        // switch to the default.
        CurrentLanguageBundle?.Unload();
        CurrentLanguageBundle = null;
    }

    static void Refuse(string error)
    {
        Log.Error(error);
        SendLanguageLoadingStatus(LanguageLoadingStatus.FAILED_TO_INSTALL);
    }
}
