using System.Globalization;

namespace Zubbits.Host.Store;

/// <summary>The times in the game's records. Local times carry a "Z" too, so the digits are taken as they stand.</summary>
static class Timestamp
{
    public static string Write(DateTime time) => time.ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture);

    /// <exception cref="FormatException">The text is not a time.</exception>
    public static DateTime Read(string text) =>
        DateTime.ParseExact(text[..Math.Min(text.Length, 19)], "s", CultureInfo.InvariantCulture);
}
