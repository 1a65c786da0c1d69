/*
 * Converts the profile to and from the JSON that the host exchanges. CollectData gathers the
 * members and lets each nested record collect its own. ReadData opens the JSON, empties the lists,
 * then has Read fill the members in order; nested records read themselves. The JsonFields helpers
 * raise a FormatException on a misfit, which ReadData catches and logs, so whatever was read
 * before it stays in place.
 */
namespace Norvell.Tivora.Zubbits;

sealed partial class Profile
{
    // Hosts rely on this spelling.
    const string ContinuousDaysKey = "totalContinousDays";

    /// <summary>
    /// The three record lists are deferred queries over the live lists, and traits is the live
    /// dictionary, so later changes show until the result is written out. The brushing summary is
    /// only read, not returned.
    /// </summary>
    public object CollectData() => new Dictionary<string, object?>
    {
        ["dateStart"] = dateStart,
        ["dateStartLocal"] = dateStartLocal,
        ["image"] = image,
        ["name"] = name,
        ["zubbit"] = zubbit,
        ["traits"] = traits,
        ["uuid"] = uuid,
        ["brushHandle"] = handle.CollectData(),
        ["level"] = level,
        [ContinuousDaysKey] = totalContinuousDays,
        ["totalBrushingDuration"] = totalBrushingDuration,
        ["parentalAwards"] = parentalAwards.Select(entry => entry.CollectData()),
        ["awards"] = awards.Select(entry => entry.CollectData()),
        ["brushings"] = brushings.Select(session => session.CollectData()),
    };

    /// <summary>Reads up to the first member that is missing or of the wrong kind, which it logs.</summary>
    public void ReadData(object? json)
    {
        // Null or an empty object leaves the whole profile as it was, lists included.
        if (JsonFields.Open(json, this) is not { Count: > 0 } fields)
            return;

        (parentalAwards, brushings, awards, brushingSummary) = ([], [], [], new());
        // The lists start empty because ReadEntries only appends; reading twice would otherwise
        // double every entry.
        try
        {
            // Accepts the members either wrapped in a "data" object or bare.
            Read(fields.ContainsKey("data") ? fields.Required<Dictionary<string, object?>>("data") : fields);
        }
        catch (FormatException e)
        {
            Log.Error("The profile could not be read to its end: " + e.Message);
        }
    }

    void Read(Dictionary<string, object?> fields)
    {
        totalContinuousDays = fields.Integer(ContinuousDaysKey, totalContinuousDays);
        totalBrushingDuration = fields.Integer("totalBrushingDuration", totalBrushingDuration);
        // Without a fallback, an absent uuid ends the read here, with only the two totals taken
        // over.
        uuid = fields.Text("uuid");
        dateStart = fields.Text("dateStart", dateStart);
        dateStartLocal = fields.Text("dateStartLocal", dateStartLocal);
        image = fields.Text("image", image);
        name = fields.Text("name", name);
        zubbit = fields.Text("zubbit", zubbit);
        level = fields.Text("level", level);
        if (fields.ContainsKey("traits"))
            traits = fields.Members("traits") ?? [];
        // A new handle keeps values of the former one from surviving where the JSON omits them.
        if (fields.TryGetValue("brushHandle", out var handleJson))
            (handle = new()).ReadData(handleJson);

        // A parental award that is no object, such as null, becomes an entry with default values;
        // in the other two lists it ends the read.
        ReadEntries(fields, "parentalAwards", parentalAwards, onlyObjects: false);
        ReadEntries(fields, "awards", awards, onlyObjects: true);
        ReadEntries(fields, "brushings", brushings, onlyObjects: true);
        // Sessions may arrive in any order, while LastCompleteBrushing searches from the end for
        // the newest.
        SortBrushings(session => session.dateTime);
        if (fields.ContainsKey("brushingSummary"))
            brushingSummary.ReadData(fields.Members("brushingSummary"));
    }

    static void ReadEntries<T>(Dictionary<string, object?> fields, string key, List<T> entries, bool onlyObjects)
        where T : IJsonData, new()
    {
        if (!fields.ContainsKey(key))
            return;

        foreach (var item in fields.Items(key))
        {
            var members = item as Dictionary<string, object?>;
            if (members == null && onlyObjects)
                throw new FormatException($"\"{key}\" holds something other than an object");

            var entry = new T();
            entry.ReadData(members);
            entries.Add(entry);
        }
    }
}
