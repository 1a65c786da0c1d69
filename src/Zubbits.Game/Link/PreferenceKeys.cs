namespace Norvell.Tivora.Zubbits;

/// <summary>Every key that the game keeps in the preferences. Everything else is the host's to keep.</summary>
static class PreferenceKeys
{
    /// <summary>The language bundle in use: its location, a comma, its version.</summary>
    public const string CurrentLanguage = "currentLanguage";

    /// <summary>When this version first started.</summary>
    public const string MarlowUpdatedDate = "marlowUpdatedDate";

    /// <summary>The language code at the last start-up.</summary>
    public const string DeviceLocale = "deviceLocale";

    /// <summary>The language code at the last start-up or bundle download.</summary>
    public const string DeviceLanguage = "deviceLanguage";

    /// <summary>How many data-sync errors the host has reported.</summary>
    public const string DataSyncError = "DataSyncError";

    /// <summary>0 while the welcome-back introduction of streaks is due, then 5.</summary>
    public const string StreakUpdateVersion = "StreakUpdateVersion";

    /// <summary>1 when a completed brushing may have reached a streak award.</summary>
    public const string CheckForStreakAwards = "CheckForStreakAwards";

    /// <summary>1 when a streak award is due.</summary>
    public const string GiveStreakAward = "GiveStreakAward";

    /// <summary>0 before the dentist visit, 1 after it, 2 once its award is given.</summary>
    public const string Dentist = "Dentist";
}
