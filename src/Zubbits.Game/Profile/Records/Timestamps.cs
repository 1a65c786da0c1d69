namespace Norvell.Tivora.Zubbits;

/// <summary>The two forms of timestamp that records hold, taken from the app clock.</summary>
static class Timestamps
{
    public static string UtcNow => DateTimeConverter.ToString(DateTimeProvider.UtcNow);
    public static string LocalNow => DateTimeConverter.ToStringForceUtc(DateTimeProvider.Now);

    /// <summary>Null if the text is no timestamp.</summary>
    public static DateTime? ReadLocal(string? text)
    {
        try
        {
            return string.IsNullOrEmpty(text) ? null : DateTimeConverter.FromStringForceLocal(text);
        }
        catch (Exception e) when (e is FormatException or ArgumentException)
        {
            return null;
        }
    }
}
