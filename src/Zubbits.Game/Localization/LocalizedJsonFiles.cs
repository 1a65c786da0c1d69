namespace Norvell.Tivora.Zubbits;

/// <summary>The names of the JSON assets that a language bundle may replace.</summary>
static class LocalizedJsonFiles
{
    public const string AwardsManagerData = "AwardsManagerJSON";
    public const string LocalizedStringsData = "localizedStrings";
    public const string ToothTipsData = "toothTips";
    public const string MissedSessionsData = "missedSessions";
    public const string HabitatDirectory = "AwardsSO/Norvell.Tivora.Zubbits.Habitat/";
}
