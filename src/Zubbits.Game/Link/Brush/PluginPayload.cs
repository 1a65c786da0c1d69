namespace Norvell.Tivora.Zubbits;

/// <summary>
/// Reads a JSON object of the plugin strictly: a missing key or a wrong type is a <see cref="FormatException"/>.
/// </summary>
readonly struct PluginPayload(Dictionary<string, object?> members)
{
    public static PluginPayload Parse(string json) => From(Json.Parse(json));

    public bool Has(string key) => members.ContainsKey(key);

    public object? Any(string key) => members.TryGetValue(key, out var value) ? value : throw Bad(key, "missing");

    public string? Text(string key) => Any(key) switch
    {
        null => null,
        string text => text,
        _ => throw Bad(key, "not a text"),
    };

    /// <summary>The low 32 bits of a whole number.</summary>
    public int Integer(string key) => Any(key) is long number ? unchecked((int)number) : throw Bad(key, "not a whole number");

    public List<PluginPayload> Objects(string key) =>
        Any(key) is List<object?> items ? items.ConvertAll(From) : throw Bad(key, "not a list");

    static PluginPayload From(object? value) =>
        new(value as Dictionary<string, object?> ?? throw new FormatException("not a JSON object"));

    static FormatException Bad(string key, string problem) => new($"\"{key}\" is {problem}");
}
