using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Zubbits.ContentBuilder.Awards;

/// <summary>One award of the catalogue, with the defaults that most awards share.</summary>
/// <param name="Id">Names the award's files and seeds its uuid, which children's records hold: never change one.</param>
sealed record AwardEntry(string Type, string Id, string Name, string Description, string Criteria, int Value = 0)
{
    /// <summary>A uuid that the game knows the award by; the others are derived from the type and the id.</summary>
    public string? KnownAs { get; init; }

    public string? Badge { get; init; }
    public string? ThumbnailPath { get; init; }
    public bool Consumable { get; init; }
    public int InventoryAwarded { get; init; }
    public int Rank { get; init; }
    public bool Legacy { get; init; }

    /// <summary>The keys that only this kind of award has.</summary>
    public JsonObject Own { get; init; } = [];

    public string Uuid => KnownAs ?? DerivedUuid();

    public JsonObject ToJson()
    {
        var className = string.Concat(Type.Split('-').Select(word => char.ToUpperInvariant(word[0]) + word[1..]));
        var json = new JsonObject
        {
            ["$type"] = $"Norvell.Tivora.Zubbits.{className}",
            ["type"] = Type,
            ["uuid"] = Uuid,
            ["name"] = Name,
            ["description"] = Description,
            ["badge"] = Badge,
            ["thumbnailPath"] = ThumbnailPath,
            ["criteria"] = Criteria,
            ["value"] = Value,
            ["consumable"] = Consumable,
            ["inventoryAwarded"] = InventoryAwarded,
            ["awardRank"] = Rank,
            ["enabled"] = true,
        };
        if (Legacy)
            json["legacy"] = true;
        foreach (var (key, value) in Own)
            json[key] = value?.DeepClone();
        return json;
    }

    string DerivedUuid()
    {
        var bytes = SHA256.HashData(Encoding.UTF8.GetBytes($"{Type}/{Id}"))[..16];
        bytes[6] = (byte)(bytes[6] & 0x0F | 0x80);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes, bigEndian: true).ToString();
    }
}
