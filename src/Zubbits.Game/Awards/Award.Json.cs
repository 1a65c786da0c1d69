/*
 * Turns an award into a dictionary of JSON fields and fills one from such a dictionary. The base
 * class handles the shared keys; a kind with keys of its own overrides MapToThisObject to read
 * them and AddOwnFields to write them. The two sides use the same key names, so a renamed key must
 * change in both.
 */
namespace Norvell.Tivora.Zubbits;

partial class Award
{
    /// <summary>The warning of a kind with keys of its own when it is given something that is no award.</summary>
    protected virtual string? ImproperDataWarning => null;

    public object SerializeToObject()
    {
        var fields = new Dictionary<string, object?>
        {
            ["type"] = Type,
            ["name"] = Name,
            ["uuid"] = Uuid,
            ["badge"] = Badge,
            ["description"] = Description,
            ["consumable"] = Consumable,
            ["criteria"] = Criteria,
            ["value"] = Value,
            ["inventoryAwarded"] = InventoryAwarded,
            ["$type"] = typeString,
            ["thumbnailPath"] = thumbnailPath,
            ["awardRank"] = AwardRank,
            ["enabled"] = Enabled,
            ["excludeFromRewardPool"] = ExcludeFromRewardPool,
            ["legacy"] = Legacy,
            ["isItem"] = IsItem,
        };
        // Runs last, so a kind can also replace a shared entry by setting its key again.
        AddOwnFields(fields);
        return fields;
    }

    /// <summary>The catalogue is shipped with the game and trusted: a missing key raises a format failure.</summary>
    public void Deserialize(object? jsonObject)
    {
        if (JsonFields.AsObject(jsonObject) is { } fields)
        {
            MapToThisObject(fields);
            return;
        }

        // Anything but a JSON object leaves the award's properties as they were, and the caller
        // gets no exception, only the log.
        Log.Info("Improper data for Awards");
        if (ImproperDataWarning is { } warning)
            Log.Warning(warning);
    }

    protected virtual void MapToThisObject(Dictionary<string, object?> fields)
    {
        Type = fields.Text("type") ?? "";
        // Both names start out equal; a later change to Name alone leaves EnglishName for
        // analytics.
        EnglishName = Name = fields.Text("name");
        Uuid = fields.Text("uuid") ?? "";
        Badge = fields.Text("badge");
        Description = fields.Text("description");
        Consumable = fields.Flag("consumable");
        Criteria = fields.Text("criteria");
        Value = fields.Integer("value");
        InventoryAwarded = fields.Integer("inventoryAwarded");
        typeString = fields.Text("$type");
        thumbnailPath = fields.Text("thumbnailPath");
        AwardRank = fields.Integer("awardRank");
        Enabled = fields.Flag("enabled");
        ExcludeFromRewardPool = fields.Flag("excludeFromRewardPool", false);
        // "isItem" is written but not read back, as IsItem is worked out from Type.
        Legacy = fields.Flag("legacy", false);
    }

    protected virtual void AddOwnFields(Dictionary<string, object?> fields) { }
}
