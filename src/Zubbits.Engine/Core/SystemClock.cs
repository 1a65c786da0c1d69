namespace Zubbits.Engine;

/// <summary>The machine's clock. Unlike the runtime's own, it notices when the machine moves to another time zone.</summary>
public sealed class SystemClock : TimeProvider
{
    /// <summary>Looking means reading the zone's file again, which is too much for every frame.</summary>
    static readonly TimeSpan lookEvery = TimeSpan.FromMinutes(1);

    readonly TimeProvider time;
    DateTimeOffset looked;

    public SystemClock(TimeProvider? time = null) => looked = (this.time = time ?? System).GetUtcNow();

    public override TimeZoneInfo LocalTimeZone
    {
        get
        {
            if ((GetUtcNow() - looked).Duration() >= lookEvery)
            {
                looked = GetUtcNow();
                TimeZoneInfo.ClearCachedData();
            }

            return TimeZoneInfo.Local;
        }
    }

    public override DateTimeOffset GetUtcNow() => time.GetUtcNow();
}
