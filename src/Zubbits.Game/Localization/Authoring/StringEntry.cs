namespace QelEngine.QelEditor;

/// <summary>One line of a CSV string table.</summary>
sealed class StringEntry(string key, string value)
{
    public string Key { get; private set; } = key;
    public string Value { get; private set; } = value;

    public void ApplyLocalizationFormatFilter() => (Key, Value) = (Key.Replace("\"", ""), Value.Replace("\"", "''"));

    public void TrimQuotes()
    {
        ApplyLocalizationFormatFilter();
        if (Value.EndsWith('\''))
            Value = Value[..^1];
        if (Value.StartsWith('\''))
            Value = Value[1..];
    }

    /// <summary>Applies the format filter on the way.</summary>
    public bool HasEnclosedQuotes()
    {
        if (Value == "")
            return false;

        ApplyLocalizationFormatFilter();
        return Value.StartsWith('\'') || Value.EndsWith('\'');
    }

    /// <summary>The value with each backslash and n made into a line break.</summary>
    public string getDisplayValue()
    {
        if (!Value.Contains(@"\n"))
            return Value;

        Log.Info("splitting string");
        return string.Join(Environment.NewLine, Value.Split(@"\n", StringSplitOptions.RemoveEmptyEntries));
    }
}
