namespace Norvell.Tivora.Zubbits;

/// <summary>An award that the child holds.</summary>
sealed class ProfileAwardData : IJsonData
{
    public string? uuid;

    /// <summary>The award's uuid in the catalogue.</summary>
    public string? award;

    public string? dateTimeAwarded;
    public string? dateTimeAwardedLocal;

    /// <summary>It has been presented to the child.</summary>
    public bool notified;

    /// <summary>It has been queued for presentation in this run; never stored.</summary>
    public bool shown;

    public object CollectData() => new Dictionary<string, object?>(5)
    {
        ["award"] = award,
        ["dateTimeAwarded"] = dateTimeAwarded,
        ["dateTimeAwardedLocal"] = dateTimeAwardedLocal,
        ["notified"] = notified,
        ["uuid"] = uuid,
    };

    public void ReadData(object? json)
    {
        if (JsonFields.Open(json, this) is not { Count: > 0 } fields)
            return;

        uuid = fields.Text("uuid");
        award = fields.Text("award");
        dateTimeAwarded = fields.AnyAsText("dateTimeAwarded") ?? dateTimeAwarded;
        dateTimeAwardedLocal = fields.AnyAsText("dateTimeAwardedLocal") ?? dateTimeAwardedLocal;
        notified = fields.Flag("notified");
    }
}
