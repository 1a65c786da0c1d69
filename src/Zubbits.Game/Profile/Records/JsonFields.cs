using System.Globalization;

namespace Norvell.Tivora.Zubbits;

/// <summary>Reads the members of a parsed JSON object. A missing or ill-fitting one raises a format failure.</summary>
static class JsonFields
{
    /// <summary>The object in a JSON text or parsed value, or null. A value that is neither is logged.</summary>
    public static Dictionary<string, object?>? Open(object? json, IJsonData reader, string? mismatch = null)
    {
        if (json is not (null or string or Dictionary<string, object?>))
            Log.Error(mismatch ?? "Json formatted incorrectly for dataType " + reader.GetType().FullName);
        return AsObject(json);
    }

    public static Dictionary<string, object?>? AsObject(object? json) =>
        (json is string text ? Json.Parse(text) : json) as Dictionary<string, object?>;

    extension(Dictionary<string, object?> fields)
    {
        public object? Required(string key) =>
            fields.TryGetValue(key, out var value) ? value : throw new FormatException($"\"{key}\" is missing");

        public T Required<T>(string key) => fields.Required(key) is T value ? value : throw Misfit(key);

        public string? Text(string key) => fields.Required(key) is null ? null : fields.Required<string>(key);

        public string? Text(string key, string? absent) => fields.ContainsKey(key) ? fields.Text(key) : absent;

        /// <summary>Any value as its text; null if it is absent.</summary>
        public string? AnyAsText(string key) => fields.GetValueOrDefault(key) switch
        {
            null => null,
            string text => text,
            var other => Json.Write(other),
        };

        public Dictionary<string, object?>? Members(string key) =>
            fields.Required(key) is null ? null : fields.Required<Dictionary<string, object?>>(key);

        public List<object?> Items(string key) => fields.Required<List<object?>>(key);

        /// <summary>Only a JSON integer.</summary>
        public int Integer(string key) => Narrow(fields.Required<long>(key), key);

        public int Integer(string key, int absent) => fields.ContainsKey(key) ? fields.Integer(key) : absent;

        /// <summary>Whatever converts to an integer; null counts as 0.</summary>
        public int Number(string key) => fields.Required(key) switch
        {
            null => 0,
            long whole => Narrow(whole, key),
            double real => Narrow(real, key),
            bool flag => flag ? 1 : 0,
            string text when double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) =>
                Narrow(real, key),
            _ => throw Misfit(key),
        };

        public int Number(string key, int absent) => fields.ContainsKey(key) ? fields.Number(key) : absent;

        /// <summary>Whatever converts to a boolean; null counts as false.</summary>
        public bool Flag(string key) => fields.Required(key) switch
        {
            bool flag => flag,
            string text when bool.TryParse(text, out var flag) => flag,
            _ => fields.Number(key) != 0,
        };

        public bool Flag(string key, bool absent) => fields.ContainsKey(key) ? fields.Flag(key) : absent;
    }

    static int Narrow(double value, string key) =>
        value is >= int.MinValue and <= int.MaxValue ? (int)Math.Round(value) : throw Misfit(key);

    static FormatException Misfit(string key) => new($"\"{key}\" holds a value of the wrong kind");
}
