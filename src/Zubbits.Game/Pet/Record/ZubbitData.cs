/*
 * Turns the pet record into the host's JSON shape and back. The host has one list of inventory
 * entries, which the game keeps as four lists by kind: CollectData joins them, and ReadInventory
 * splits them again by looking each award up in the catalogue. The catalogue therefore has to know
 * the awards before a record is read. A key renamed in CollectData must be renamed in ReadData
 * too.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The lasting state of a child's pet, as the host stores it. Whoever changes it sends UpdateProfileZubbit.</summary>
sealed class ZubbitData : IJsonData
{
    public string? uuid;
    public string? name;
    public string? adoptionDate;
    public string? adoptionDateLocal;

    /// <summary>The uuid of the dye; null for the colours it hatched with.</summary>
    public string? dyeApplied;

    public string? habitatCurrent;
    public List<ProfileAwardInventoryItem> dyes = [];
    public List<ProfileAwardInventoryItem> food = [];
    public List<ProfileAwardInventoryItem> habitats = [];
    public List<ProfileAwardInventoryItem> wearables = [];

    /// <summary>The host's own; the game only carries them.</summary>
    public Dictionary<string, object?>? traits;

    /// <summary>
    /// Null until a list is read or saved, which LoadData treats as wearing nothing.
    /// </summary>
    public List<string>? wearablesApplied;

    /// <summary>
    /// Anything but a list gives an empty result. Each element gives one entry, and one that is not
    /// an object is passed on as null.
    /// </summary>
    public static List<ProfileAwardInventoryItem> TurnJsonListIntoListOfProfileAwardInventoryObjects(object? list) =>
        (list as List<object?> ?? []).ConvertAll(item =>
        {
            var entry = new ProfileAwardInventoryItem();
            entry.ReadData(item as Dictionary<string, object?>);
            return entry;
        });

    /// <summary>The list for an award's kind; null if it is no item.</summary>
    public List<ProfileAwardInventoryItem>? EntriesFor(Award? award) => award?.Type switch
    {
        "dye" => dyes,
        "food" => food,
        "habitat" => habitats,
        "wearable" => wearables,
        _ => null,
    };

    public object CollectData()
    {
        Log.Info("-------> CollectData Zubbit Name : " + name);
        // The kind is not written with the entry, since the award's uuid is enough to find it
        // again on reading.
        List<ProfileAwardInventoryItem> entries = [.. dyes, .. food, .. habitats, .. wearables];
        return new Dictionary<string, object?>
        {
            ["adoptionDate"] = adoptionDate,
            ["adoptionDateLocal"] = adoptionDateLocal,
            ["dyeApplied"] = dyeApplied,
            ["profileAwardInventories"] = entries.ConvertAll(entry => entry.CollectData()),
            ["habitatCurrent"] = habitatCurrent,
            ["name"] = name,
            ["traits"] = traits,
            ["uuid"] = uuid,
            ["wearablesApplied"] = wearablesApplied,
        };
    }

    /// <summary>Entries that the catalogue does not know as items are dropped.</summary>
    public void ReadData(object? json)
    {
        var fields = JsonFields.Open(json, this);
        // Only text that yields no fields is logged as an error; null passes quietly. In both
        // cases the record keeps its values.
        if (fields == null && json is string)
            Log.Error("Dictionary to parse in zubbit data is NULL");
        if (fields is not { Count: > 0 })
            return;

        // A text field whose key is absent keeps its value, so a partial record updates only what
        // it names: without "name" in the JSON, the pet's name stays.
        uuid = Text("uuid", uuid);
        adoptionDate = Text("adoptionDate", adoptionDate);
        adoptionDateLocal = Text("adoptionDateLocal", adoptionDateLocal);
        dyeApplied = Text("dyeApplied", dyeApplied);
        habitatCurrent = Text("habitatCurrent", habitatCurrent);
        name = Text("name", name);
        ReadInventory(fields.GetValueOrDefault("profileAwardInventories"));
        // Absent traits are kept, but a value that is not an object sets them to null.
        if (fields.TryGetValue("traits", out var bag))
            traits = bag as Dictionary<string, object?>;
        // Differs from the text fields: an absent or odd value gives an empty list, not the old
        // one. Elements that are not strings are left out.
        wearablesApplied = [.. (fields.GetValueOrDefault("wearablesApplied") as List<object?> ?? []).OfType<string>()];

        string? Text(string key, string? absent) => fields.ContainsKey(key) ? fields.AnyAsText(key) : absent;
    }

    void ReadInventory(object? list)
    {
        // A missing or empty list leaves the four lists as they are; they are replaced only when
        // there is at least one entry to sort.
        if (TurnJsonListIntoListOfProfileAwardInventoryObjects(list) is not { Count: > 0 } entries)
            return;

        (dyes, food, habitats, wearables) = ([], [], [], []);
        // Entries keep their order within each kind. From a dye, a food and an unknown award, dyes
        // and food get one entry each and the third goes nowhere.
        foreach (var entry in entries)
            EntriesFor(TivApplication.Modules.AwardManager.GetAwardByUuid(entry.award))?.Add(entry);
    }
}
