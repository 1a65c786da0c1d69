using System.Text.Json.Nodes;

namespace Zubbits.Host.Store;

/// <summary>One child's records of one kind, in the order first stored. Each real change is noted for the next save.</summary>
sealed class RecordTable(Table table, string child, IEnumerable<Row> stored, List<Row> unsaved)
{
    readonly OrderedDictionary<string, JsonObject> records = new(stored.Where(row => row.Table == table)
        .Select(row => KeyValuePair.Create(row.Key, RecordReader.Parse(row.Json!).Record())));

    public IReadOnlyList<JsonObject> All => records.Values;

    /// <summary>The record under the key. Change a copy and put that back; null removes it.</summary>
    public JsonObject? this[string key]
    {
        get => records.GetValueOrDefault(key);
        set
        {
            if (JsonNode.DeepEquals(this[key], value))
                return;
            if (value is null)
                records.Remove(key);
            else
                records[key] = value.Copy();
            unsaved.Add(new(table, child, key, value?.ToJsonString()));
        }
    }

    public void Clear()
    {
        foreach (var key in records.Keys.ToList())
            this[key] = null;
    }
}
