/*
 * Keeps two language codes and a first-start time in the preferences.
 * InitializeMarlowUpdatePreferences writes both codes from the parser's current language, while
 * SaveLanguage alone changes just DeviceLanguage, so the two can differ until the next
 * initialization. IsDeviceAndLanguageUS reads both back.
 */
using System.Globalization;

namespace Norvell.Tivora.Zubbits;

/// <summary>Notes the first start and the language in the preferences.</summary>
static class PreferencesManager
{
    public static bool IsDeviceAndLanguageUS
    {
        get
        {
            var locale = Preferences.GetString(PreferenceKeys.DeviceLocale);
            var language = Preferences.GetString(PreferenceKeys.DeviceLanguage);
            Log.Info($"{nameof(PreferencesManager)} - deviceLocaleString :: {locale}");
            Log.Info($"{nameof(PreferencesManager)} - deviceLanguageString :: {language}");
            // A case-sensitive search within each code: "en_US" passes, "en-US" does not.
            return locale.Contains("en_US") && language.Contains("en_US");
        }
    }

    public static void InitializeMarlowUpdatePreferences()
    {
        // Written while the key is missing, so later starts keep the first time.
        if (!Preferences.Has(PreferenceKeys.MarlowUpdatedDate))
            Preferences.SetString(PreferenceKeys.MarlowUpdatedDate, Clock.UtcNow.ToString("o", CultureInfo.InvariantCulture));

        var language = LanguageParser.Instance.CurrentLanguage;
        Preferences.SetString(PreferenceKeys.DeviceLocale, language);
        // Comes last because its Save call also covers the values set above.
        SaveLanguage(language);
    }

    public static void SaveLanguage(string currentLanguage)
    {
        Preferences.SetString(PreferenceKeys.DeviceLanguage, currentLanguage);
        Preferences.Save();
    }

    public static string GetAndroidLocale()
    {
        try
        {
            return GameHost.Bridge.Device.Country;
        }
        catch (Exception e)
        {
            return $"Error: {e.Message}";
        }
    }
}
