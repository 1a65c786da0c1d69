/*
 * Holds the handle's identity and its association and connection times as plain texts, which pass
 * between host and profile unparsed. Profile nests it under "brushHandle" and creates a new one
 * before each read.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The toothbrush handle that belongs to the child.</summary>
sealed class ProfileHandleData : IJsonData
{
    public string? uuid;
    public string? associationDateTime;
    public string? associationDateTimeLocal;
    public string? lastAttach;
    public string? lastConnectLocal;

    public object CollectData() => new Dictionary<string, object?>
    {
        ["uuid"] = uuid,
        ["associationDatetime"] = associationDateTime,
        ["associationDatetimeLocal"] = associationDateTimeLocal,
        ["lastConnect"] = lastAttach,
        ["lastConnectLocal"] = lastConnectLocal,
    };

    public void ReadData(object? json)
    {
        // An empty object passes, since every member below has a fallback. An absent member keeps
        // its value, but an explicit null overwrites it.
        if (JsonFields.Open(json, this, "Profile handle data mismatch") is not { } fields)
            return;

        uuid = fields.Text("uuid", uuid);
        associationDateTime = fields.Text("associationDatetime", associationDateTime);
        associationDateTimeLocal = fields.Text("associationDatetimeLocal", associationDateTimeLocal);
        // The key differs from the field name, so change it here and in CollectData together.
        lastAttach = fields.Text("lastConnect", lastAttach);
        lastConnectLocal = fields.Text("lastConnectLocal", lastConnectLocal);
    }
}
