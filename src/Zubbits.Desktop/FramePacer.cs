using System.Diagnostics;

namespace Zubbits.Desktop;

/// <summary>
/// Keeps the loop to one picture for each that the display shows. With vertical sync the driver already waits; where
/// the display ignores it, pictures that would never be shown would only warm the processor.
/// </summary>
public sealed class FramePacer
{
    /// <summary>The rate of a display that does not say its own.</summary>
    const float UsualRefreshRate = 60;

    long due = Stopwatch.GetTimestamp();

    /// <summary>The time for one picture of a display with that refresh rate.</summary>
    public static TimeSpan Period(float refreshRate) =>
        TimeSpan.FromSeconds(1 / (refreshRate is > 1 and < 1000 ? refreshRate : UsualRefreshRate));

    /// <summary>Sleeps until the next picture is due.</summary>
    public void Wait(float refreshRate)
    {
        // Counting from when the last was due, not from now, keeps the rate even though a sleep ends a little early or late.
        var (now, period) = (Stopwatch.GetTimestamp(), (long)(Period(refreshRate).TotalSeconds * Stopwatch.Frequency));
        due = Math.Max(due + period, now - period);
        if (due > now)
            Thread.Sleep(TimeSpan.FromSeconds((double)(due - now) / Stopwatch.Frequency));
    }

    /// <summary>Starts again from now, after the loop has stood still.</summary>
    public void Restart() => due = Stopwatch.GetTimestamp();
}
