namespace Norvell.Tivora.Zubbits;

/// <summary>A JSON list of records.</summary>
sealed class JsonDataList<T> : IJsonData where T : IJsonData, new()
{
    /// <summary>Null until it has been set, or a list has been read.</summary>
    public List<T>? Data { get; set; }

    public object CollectData() => (Data ?? []).Select(object? (record) => record.CollectData()).ToList();

    /// <summary>Takes a parsed list or its text. Anything else leaves <see cref="Data"/> as it was.</summary>
    public void ReadData(object? json)
    {
        if (json == null)
            return;

        Log.Info("called read data");
        if ((json is string text ? Json.Parse(text) : json) is List<object?> elements)
            Data = elements.ConvertAll(Read);
        else
            Log.Error($"Json formatted incorrectly for dataType {GetType()}");
    }

    static T Read(object? element)
    {
        var record = new T();
        record.ReadData(element as Dictionary<string, object?>);
        return record;
    }
}
