using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zubbits.Host.Store;

/// <summary>
/// One child's records of one kind, in the order first stored. Each real change is noted for the next save. Their texts are
/// kept too, because years of them go to the game and back in a single frame.
/// </summary>
sealed class RecordTable
{
    readonly OrderedDictionary<string, JsonObject> records = [];
    readonly OrderedDictionary<string, string> texts = [];
    readonly Table table;
    readonly string child;
    readonly List<Row> unsaved;

    public RecordTable(Table table, string child, IEnumerable<Row> stored, List<Row> unsaved)
    {
        (this.table, this.child, this.unsaved) = (table, child, unsaved);
        foreach (var row in stored.Where(row => row.Table == table))
            Keep(row.Key, row.Json);
    }

    public IReadOnlyList<JsonObject> All => records.Values;

    /// <summary>The record under the key. Change a copy and put that back; null removes it.</summary>
    public JsonObject? this[string key]
    {
        get => records.GetValueOrDefault(key);
        set
        {
            if (JsonNode.DeepEquals(this[key], value))
                return;
            var json = value?.ToJsonString();
            Keep(key, json);
            unsaved.Add(new(table, child, key, json));
        }
    }

    /// <summary>Writes the list of all the records.</summary>
    public void WriteTo(Utf8JsonWriter writer)
    {
        writer.WriteStartArray();
        foreach (var text in texts.Values)
            writer.WriteRawValue(text, skipInputValidation: true);
        writer.WriteEndArray();
    }

    /// <summary>Reads a list from the game, passing over each record that repeats the stored one in its place.</summary>
    /// <exception cref="FormatException">One of the others cannot be read.</exception>
    public Difference Compare(JsonElement list)
    {
        var difference = new Difference([], []);
        var place = 0;
        foreach (var item in list.Items())
        {
            if (place >= texts.Count || !Ascii.Equals(JsonMarshal.GetRawUtf8Value(item), texts.GetAt(place).Value))
            {
                var record = item.ToNode().Record();
                Records.Check(table, record);
                difference.Incoming.Add(record);
                if (place < All.Count)
                    difference.Stored.Add(All[place]);
            }
            place++;
        }
        difference.Stored.AddRange(All.Skip(place));
        return difference;
    }

    public void Clear()
    {
        foreach (var key in records.Keys.Reverse().ToList())
            this[key] = null;
    }

    void Keep(string key, string? json)
    {
        if (json is null)
        {
            records.Remove(key);
            texts.Remove(key);
        }
        else
        {
            (records[key], texts[key]) = (RecordReader.Parse(json).Record(), json);
        }
    }

    /// <summary>A list from the game and the table, each without the records that both have word for word.</summary>
    public sealed record Difference(List<JsonObject> Incoming, List<JsonObject> Stored);
}
