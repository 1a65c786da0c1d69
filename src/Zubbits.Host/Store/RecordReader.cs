using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zubbits.Host.Store;

/// <summary>
/// Strict reading of the game's JSON records: whatever is missing or of the wrong kind is a
/// <see cref="FormatException"/>.
/// </summary>
static partial class RecordReader
{
    static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    public static JsonNode? Parse(string json) => Reading(() => JsonNode.Parse(json, documentOptions: Strict));

    public static JsonObject Record(this JsonNode? node) => node as JsonObject ?? throw new FormatException("Not an object.");

    /// <summary>The records of a list; none for a list that is absent.</summary>
    public static List<JsonObject> Records(this JsonNode? node) => node switch
    {
        null => [],
        JsonArray list => [.. list.Select(Record)],
        _ => throw new FormatException("Not a list."),
    };

    public static string Text(this JsonObject record, string key) =>
        record.Optional<string>(key) is { Length: > 0 } text ? text : throw Missing(key);

    public static int Number(this JsonObject record, string key) => record.Optional<int?>(key) ?? throw Missing(key);

    /// <summary>The value, or the type's default when it is absent or null.</summary>
    public static T? Optional<T>(this JsonObject record, string key) => record[key] switch
    {
        null => default,
        JsonValue value when value.TryGetValue<T>(out var result) => result,
        // The game also reads numbers and flags that were written as texts.
        JsonValue value when value.TryGetValue<string>(out var text) && Parse(text) is JsonValue inner
            && inner.TryGetValue<T>(out var result) => result,
        _ => throw new FormatException($"\"{key}\" is of the wrong kind."),
    };

    /// <summary>What a setting's record holds, unless it is absent or of another kind.</summary>
    public static T SettingValue<T>(this JsonObject? record, T fallback) =>
        record?["value"] is JsonValue value && value.TryGetValue<T>(out var result) ? result : fallback;

    public static JsonObject Copy(this JsonObject record) => (JsonObject)record.DeepClone();

    public static JsonArray ToJsonArray(this IEnumerable<JsonObject> records) => [.. records.Select(Copy)];

    public static void WriteNode(this Utf8JsonWriter writer, JsonNode? node)
    {
        if (node is null)
            writer.WriteNullValue();
        else
            node.WriteTo(writer);
    }

    static T Reading<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is JsonException or ArgumentException or InvalidOperationException)
        {
            throw new FormatException(error.Message, error);
        }
    }

    static FormatException Missing(string key) => new($"\"{key}\" is missing.");
}
