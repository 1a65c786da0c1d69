namespace Zubbits.Engine.Tests.Core;

public sealed class SystemClockTests
{
    [Fact]
    public void The_machines_zone_is_read_again_once_a_minute()
    {
        var time = new ManualClock();
        var clock = new SystemClock(time);
        var first = clock.LocalTimeZone;

        time.Advance(TimeSpan.FromSeconds(59));
        Assert.Same(first, clock.LocalTimeZone);

        // The runtime has one shared object for UTC, so only a move away from it shows.
        var usual = Environment.GetEnvironmentVariable("TZ");
        Environment.SetEnvironmentVariable("TZ", "Asia/Kathmandu");
        try
        {
            time.Advance(TimeSpan.FromSeconds(1));
            Assert.NotSame(first, clock.LocalTimeZone);
        }
        finally
        {
            Environment.SetEnvironmentVariable("TZ", usual);
            TimeZoneInfo.ClearCachedData();
        }
    }
}
