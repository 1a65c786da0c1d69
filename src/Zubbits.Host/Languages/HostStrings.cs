using System.Globalization;

namespace Zubbits.Host.Languages;

/// <summary>
/// The texts of the host's own screens. A language bundle may hold the same table; what it lacks stays English.
/// </summary>
static class HostStrings
{
    public const string English = "en_US";
    public const string TablePath = "Host/strings";

    static Dictionary<string, object?>? english;
    static Dictionary<string, object?> translated = [];

    static HostStrings() => ProcessState.OnReset(() => (english, translated) = (null, []));

    public static void Use(AssetBundle? bundle) => translated = TableOf(bundle?.Load<TextAsset>(TablePath));

    public static string Get(string key) => Find(key) ?? throw new KeyNotFoundException($"The host has no text named {key}");

    public static string? Find(string key) =>
        translated.GetValueOrDefault(key) as string
        ?? (english ??= TableOf(Assets.Require<TextAsset>(TablePath))).GetValueOrDefault(key) as string;

    /// <summary>Fills in {0}, {1} and so on. A stray brace in a translation stays as it is.</summary>
    public static string Format(string key, params object[] values)
    {
        var text = Get(key);
        for (var i = values.Length - 1; i >= 0; i--)
            text = text.Replace($"{{{i}}}", Convert.ToString(values[i], CultureInfo.InvariantCulture));
        return text;
    }

    public static Dictionary<string, object?> TableOf(TextAsset? asset) =>
        Json.Parse(asset?.Text) as Dictionary<string, object?> ?? [];
}
