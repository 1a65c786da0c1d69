using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zubbits.Host.Store;

// A long history is looked through as elements, which cost far less than nodes. Only what is new in it is parsed.
static partial class RecordReader
{
    public static JsonDocument Open(string json) => Reading(() => JsonDocument.Parse(json));

    public static JsonNode? ToNode(this JsonElement element) => Parse(element.GetRawText());

    /// <summary>An object's member; an undefined element if it has none.</summary>
    public static JsonElement Member(this JsonElement record, string key) =>
        Reading(() => record.TryGetProperty(key, out var member) ? member : default);

    /// <summary>The items of a list; none for a list that is absent.</summary>
    public static IEnumerable<JsonElement> Items(this JsonElement list) =>
        list.ValueKind is JsonValueKind.Undefined or JsonValueKind.Null ? [] : Reading(list.EnumerateArray);

    /// <summary>The record with these members left unread, as nulls.</summary>
    public static JsonObject RecordWithout(this JsonElement record, params string[] keys) => Reading(() => new JsonObject(
        record.EnumerateObject().Select(member =>
            KeyValuePair.Create(member.Name, keys.Contains(member.Name) ? null : member.Value.ToNode()))));
}
