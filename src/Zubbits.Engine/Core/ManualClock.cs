namespace Zubbits.Engine;

/// <summary>A device clock that moves only when told to, for repeatable runs.</summary>
public sealed class ManualClock : TimeProvider
{
    DateTimeOffset now = new(2027, 3, 1, 7, 0, 0, TimeSpan.Zero);

    /// <summary>Two hours east by default, so that mistaking local for universal time shows.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), null, null);

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan by) => now += by;

    public void SetLocal(DateTime local)
    {
        var reading = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        now = new DateTimeOffset(reading, Zone.GetUtcOffset(reading)).ToUniversalTime();
    }
}
