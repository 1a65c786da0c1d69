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

    /// <inheritdoc cref="ChildPreferenceKeys.CheckForStreakAwards"/>
    public const string CheckForStreakAwards = ChildPreferenceKeys.CheckForStreakAwards;

    /// <inheritdoc cref="ChildPreferenceKeys.GiveStreakAward"/>
    public const string GiveStreakAward = ChildPreferenceKeys.GiveStreakAward;

    /// <inheritdoc cref="ChildPreferenceKeys.GiveBrushingAward"/>
    public const string GiveBrushingAward = ChildPreferenceKeys.GiveBrushingAward;

    /// <inheritdoc cref="ChildPreferenceKeys.Dentist"/>
    public const string Dentist = ChildPreferenceKeys.Dentist;

    /// <inheritdoc cref="ChildPreferenceKeys.UnseenCountUp"/>
    public const string UnseenCountUp = ChildPreferenceKeys.UnseenCountUp;
}
