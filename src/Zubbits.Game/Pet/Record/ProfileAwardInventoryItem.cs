namespace Norvell.Tivora.Zubbits;

/// <summary>How many of one item the child holds. It stays in the pet record when none are left.</summary>
sealed class ProfileAwardInventoryItem : IJsonData
{
    public string? uuid;

    /// <summary>The item's uuid in the catalogue.</summary>
    public string? award;

    public int count;

    public int Count
    {
        get => count;
        set => count = value;
    }

    public static ProfileAwardInventoryItem Create(string award, int count) =>
        new() { uuid = Rng.NewGuid().ToString(), award = award, count = count };

    public object CollectData() => new Dictionary<string, object?> { ["uuid"] = uuid, ["award"] = award, ["count"] = count };

    /// <summary>Keeps whatever can be made sense of, so that one odd entry does not cost the child their pet.</summary>
    public void ReadData(object? json)
    {
        if (JsonFields.Open(json, this) is not { Count: > 0 } fields)
            return;

        uuid = fields.AnyAsText("uuid");
        award = fields.AnyAsText("award");
        try
        {
            count = fields.Number("count");
        }
        catch (FormatException e)
        {
            Log.Warning($"The inventory entry of {award} counts as empty: {e.Message}");
        }
    }
}
