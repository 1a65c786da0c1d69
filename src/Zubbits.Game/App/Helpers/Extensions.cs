using System.Globalization;

namespace Norvell.Tivora.Zubbits;

/// <summary>Small helpers for sequences and texts.</summary>
static class Extensions
{
    public static void ForEach<T>(this IEnumerable<T> sequence, Action<T> action)
    {
        foreach (var element in sequence)
            action(element);
    }

    /// <summary>The decimal integer in a text, blanks and a sign allowed; null if it is none.</summary>
    public static int? AsInt(this string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;
}
