/*
 * Keeps a parent's promise and its progress, with the state held as the host's text and translated
 * to an enum on access. Profile.AddAward completes a promise through State, and only if it is
 * Active.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>A reward that a parent has promised for a number of full brushing days.</summary>
sealed class ProfileParentalAwardData : IJsonData
{
    public enum AwardState { Inactive, Active, Complete }

    /// <summary>
    /// Indexed by the numeric value of AwardState, so both must keep the same order.
    /// </summary>
    static readonly string[] stateTexts = ["inactive", "active", "complete"];

    public string? uuid;
    public string? name;
    public string? icon;
    public string? awardDescription;
    public int milestone;
    public string? dateTimeAwarded;
    public string? dateTimeAwardedLocal;
    public bool notified;
    public string? state;
    public int percentComplete;

    public AwardState State
    {
        get
        {
            // The match is exact: "complete" is at index 2 and gives Complete, while null or
            // "Complete" is not found, gets logged and counts as Inactive.
            if (Array.IndexOf(stateTexts, state) is >= 0 and var index)
                return (AwardState)index;

            Log.Error("Unhandled award state " + state);
            return AwardState.Inactive;
        }
        // A value outside the enum leaves the text unchanged.
        set => state = stateTexts.ElementAtOrDefault((int)value) ?? state;
    }

    public object CollectData() => new Dictionary<string, object?>
    {
        ["awardDescription"] = awardDescription,
        ["dateTimeAwarded"] = dateTimeAwarded,
        ["dateTimeAwardedLocal"] = dateTimeAwardedLocal,
        ["icon"] = icon,
        ["milestone"] = milestone,
        ["name"] = name,
        ["notified"] = notified,
        ["percentComplete"] = percentComplete,
        ["state"] = state,
        ["uuid"] = uuid,
    };

    /// <summary>
    /// A member of the wrong kind throws to the caller, so the entry is not added to the profile's
    /// list.
    /// </summary>
    public void ReadData(object? json)
    {
        if (JsonFields.Open(json, this) is not { } fields)
            return;

        uuid = fields.Text("uuid", uuid);
        name = fields.Text("name", name);
        icon = fields.Text("icon", icon);
        awardDescription = fields.Text("awardDescription", awardDescription);
        // Number also takes numeric text, so "7" gives 7; null gives 0, and only an absent member
        // keeps the old value.
        milestone = fields.Number("milestone", milestone);
        dateTimeAwarded = fields.Text("dateTimeAwarded", dateTimeAwarded);
        dateTimeAwardedLocal = fields.Text("dateTimeAwardedLocal", dateTimeAwardedLocal);
        notified = fields.Flag("notified", notified);
        state = fields.Text("state", state);
        percentComplete = fields.Number("percentComplete", percentComplete);
    }
}
