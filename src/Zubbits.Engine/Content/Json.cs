using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Zubbits.Engine;

/// <summary>
/// JSON as plain values: <c>Dictionary&lt;string, object?&gt;</c> in the order of its keys, <c>List&lt;object?&gt;</c>,
/// string, bool, null, long for a whole number and double for any other.
/// </summary>
public static partial class Json
{
    /// <summary>Null if the text is not JSON.</summary>
    public static object? Parse(string? text)
    {
        var bytes = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetByteCount(text ??= ""));
        try
        {
            var reader = new Utf8JsonReader(bytes.AsSpan(0, Encoding.UTF8.GetBytes(text, bytes)));
            reader.Read();
            var value = ReadValue(ref reader, like: null);
            return reader.Read() ? null : value;
        }
        catch (Exception e) when (IsBadText(e))
        {
            return null;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    /// <summary>Takes one member out of an object as compact text, which is null if it is null or absent.</summary>
    /// <returns>False if the text is not a JSON object.</returns>
    public static bool TryExtract(string text, string key, out string? member)
    {
        member = null;
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.TryGetProperty(key, out var value) && value.ValueKind != JsonValueKind.Null)
                member = Compose(value.WriteTo);
            return true;
        }
        catch (Exception e) when (IsBadText(e))
        {
            return false;
        }
    }

    static bool IsBadText(Exception e) => e is JsonException or InvalidOperationException or FormatException or ArgumentException;

    /// <param name="like">The item before this one in a list. Records share with it the keys and texts that they repeat.</param>
    static object? ReadValue(ref Utf8JsonReader reader, object? like)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.StartObject:
                return ReadObject(ref reader, like as Dictionary<string, object?> ?? []);
            case JsonTokenType.StartArray:
                List<object?> items = [];
                while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                    items.Add(ReadValue(ref reader, items.Count > 0 ? items[^1] : null));
                return items;
            case JsonTokenType.Number:
                return reader.TryGetInt64(out var whole) ? whole : (object)reader.GetDouble();
            case JsonTokenType.True or JsonTokenType.False:
                return reader.GetBoolean();
            case JsonTokenType.Null:
                return null;
            default:
                var same = like is string text && !reader.ValueIsEscaped && Ascii.Equals(reader.ValueSpan, text);
                return same ? like : reader.GetString();
        }
    }

    static Dictionary<string, object?> ReadObject(ref Utf8JsonReader reader, Dictionary<string, object?> like)
    {
        var members = new Dictionary<string, object?>(like.Count);
        using var earlier = like.GetEnumerator();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var (likeKey, likeValue) = earlier.MoveNext() ? earlier.Current : default;
            var key = (string)ReadValue(ref reader, likeKey)!;
            reader.Read();
            members[key] = ReadValue(ref reader, likeValue);
        }

        return members;
    }
}
