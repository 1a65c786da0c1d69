namespace Norvell.Tivora.Zubbits;

/// <summary>A child as the host keeps it: who they are, how they have brushed and what they have earned.</summary>
sealed partial class Profile : IJsonData
{
    public string? uuid = "";
    public string? name = "";
    public string? image = "";

    /// <summary>The uuid of the current level's award.</summary>
    public string? level = AwardUuids.FirstLevel;

    public string? dateStart = "";
    public string? dateStartLocal = "";

    /// <summary>Oldest first.</summary>
    public List<ProfileBrushingData> brushings = [];

    public BrushingSummary brushingSummary = new();
    public ProfileHandleData handle = new();

    /// <summary>The uuid of the child's pet record; empty before the adoption.</summary>
    public string? zubbit = "";

    public List<ProfileAwardData> awards = [];
    public List<ProfileParentalAwardData> parentalAwards = [];

    /// <summary>Free-form JSON values. Those that the game does not know go back to the host as they came.</summary>
    public Dictionary<string, object?> traits = [];

    public int totalContinuousDays;
    public int totalBrushingDuration;

    /// <summary>The first session since the connected brush was enabled, and all after it.</summary>
    public List<ProfileBrushingData> PostTivActivationBrushings =>
        TivEnabledDate is { } enabled ? [.. brushings.SkipWhile(session => !(session.LocalTime >= enabled))] : [];

    public bool HasAward(string? awardUuid) => awards.Exists(entry => entry.award == awardUuid);

    /// <summary>Records an award that is yet to be presented. Telling the host is the caller's task.</summary>
    public void AddAward(Award award)
    {
        if (award.IsParental)
            CompleteParentalAward(award.Uuid);
        else if (award.Consumable || !HasAward(award.Uuid))
            awards.Add(new() { uuid = Rng.NewGuid().ToString(), award = award.Uuid, dateTimeAwarded = Timestamps.UtcNow });
        else
            Log.Info($"ProfileManager: Already have award {award.DebugFullName} {award.Uuid} and it is not consumable");
    }

    /// <summary>Puts the sessions in the order of one of their timestamps; those with equal texts keep their order.</summary>
    public void SortBrushings(Func<ProfileBrushingData, string?> timestamp) =>
        brushings = [.. brushings.OrderBy(timestamp, StringComparer.Ordinal)];

    void CompleteParentalAward(string? awardUuid)
    {
        if (parentalAwards.Find(entry => entry.uuid == awardUuid) is not { } promised)
            return;

        if (promised.State is not ProfileParentalAwardData.AwardState.Active and var state)
        {
            Log.Info($"ProfileManager: parental award is {state}, did not award");
            return;
        }

        promised.State = ProfileParentalAwardData.AwardState.Complete;
        promised.dateTimeAwarded = Timestamps.UtcNow;
        promised.percentComplete = 100;
    }
}
