using System.Globalization;

namespace Norvell.Tivora.Zubbits;

/// <summary>The timestamp text of the records that are exchanged with the host.</summary>
static class DateTimeConverter
{
    public const string StringNoOffsetFormat = "yyyy'-'MM'-'dd'T'HH':'mm':'ss";
    public const string StringFormat = StringNoOffsetFormat + "K";

    /// <summary>The instant, in universal time.</summary>
    public static string ToString(DateTime time) => ToStringForceUtc(Clock.ToUtc(time));

    /// <summary>The clock reading as it stands, marked "Z" whatever its zone.</summary>
    public static string ToStringForceUtc(DateTime time) =>
        time.ToString(StringNoOffsetFormat, CultureInfo.InvariantCulture) + "Z";

    /// <summary>The instant, in universal time. A text without a zone is in the device's.</summary>
    /// <exception cref="FormatException">The text is not exactly in <see cref="StringFormat"/>.</exception>
    public static DateTime FromString(string text) =>
        Clock.ToUtc(DateTime.ParseExact(text, StringFormat, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal));

    /// <summary>Reads back what <see cref="ToStringForceUtc"/> wrote.</summary>
    public static DateTime FromStringForceLocal(string text) => DateTime.SpecifyKind(FromString(text), DateTimeKind.Local);
}
