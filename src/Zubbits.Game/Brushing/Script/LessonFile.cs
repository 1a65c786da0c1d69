using System.Diagnostics.CodeAnalysis;

namespace Norvell.Tivora.Zubbits;

/// <summary>Reads the JSON files of the lessons strictly: one is taken whole, or reported and not used at all.</summary>
static class LessonFile
{
    public const string Folder = "BE_Events_Json/";

    /// <summary>The text of a shipped file, or null if there is none.</summary>
    public static string? Shipped(string path) => Assets.Load<TextAsset>(path)?.Text;

    /// <param name="read">Throws <see cref="FormatException"/> for whatever breaks the format.</param>
    public static bool TryRead<T>(
        string path, string? json, Func<Dictionary<string, object?>, T> read, [NotNullWhen(true)] out T? result) where T : class
    {
        result = null;
        try
        {
            if (json == null)
                Log.Error($"The lesson file {path} is missing");
            else
                result = read(Expect<Dictionary<string, object?>>(Json.Parse(json), "the root"));
        }
        catch (FormatException e)
        {
            Log.Error($"The lesson file {path} is malformed: {e.Message}");
        }

        return result != null;
    }

    public static T Expect<T>(object? value, string what) =>
        value is T typed ? typed : throw new FormatException($"{what} is missing or of the wrong kind");

    /// <summary>The objects of an array.</summary>
    public static IEnumerable<Dictionary<string, object?>> Elements(object? array, string what) =>
        Expect<List<object?>>(array, what)
            .Select(element => Expect<Dictionary<string, object?>>(element, $"an element of {what}"));

    /// <summary>By name only: <see cref="Enum.Parse{T}(string)"/> would also take numbers and lists.</summary>
    public static T Member<T>(string name, StringComparison comparison) where T : struct, Enum =>
        Array.Find(Enum.GetNames<T>(), member => member.Equals(name, comparison)) is { } found
            ? Enum.Parse<T>(found)
            : throw new FormatException($"{name} is no {typeof(T).Name}");
}
