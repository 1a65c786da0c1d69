namespace Norvell.Tivora.Zubbits;

/// <summary>The clock that every rule of the game reads: the device's, unless a developer has moved it.</summary>
static class DateTimeProvider
{
    static DateTimeProvider() => ProcessState.OnReset(() => (UseDebugTime, DebugTimeOffset) = (false, TimeSpan.Zero));

    public static bool UseDebugTime { get; set; }
    public static TimeSpan DebugTimeOffset { get; private set; }

    public static DateTime Now => Clock.Now + Offset;
    public static DateTime UtcNow => Clock.UtcNow + Offset;

    static TimeSpan Offset => UseDebugTime ? DebugTimeOffset : TimeSpan.Zero;

    public static void SetDebugTime(DateTime time) => DebugTimeOffset = Clock.ToUtc(time) - Clock.UtcNow;

    public static bool IsWeekend(DateTime date) => date.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;
}
