namespace Zubbits.Engine;

/// <summary>The device's date, time of day and time zone.</summary>
public static class Clock
{
    internal static TimeProvider Source { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;
    public static DateTime Now => ToLocal(UtcNow);
    public static TimeZoneInfo Zone => Source.LocalTimeZone;

    /// <summary>The local reading of a time; one of unspecified kind is taken as universal.</summary>
    public static DateTime ToLocal(DateTime time) => time.Kind == DateTimeKind.Local
        ? time
        : Shift(time, Zone.GetUtcOffset(DateTime.SpecifyKind(time, DateTimeKind.Utc)), DateTimeKind.Local);

    /// <summary>The universal reading of a time; one of unspecified kind is taken as local.</summary>
    public static DateTime ToUtc(DateTime time) => time.Kind == DateTimeKind.Utc
        ? time
        : Shift(time, -Zone.GetUtcOffset(DateTime.SpecifyKind(time, DateTimeKind.Unspecified)), DateTimeKind.Utc);

    static DateTime Shift(DateTime time, TimeSpan offset, DateTimeKind kind) =>
        new(Math.Clamp(time.Ticks + offset.Ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), kind);
}
