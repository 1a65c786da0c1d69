namespace Zubbits.Desktop;

/// <summary>
/// Keeps the loop to one picture for each that the display shows, where the driver hands pictures over without waiting
/// for the display: there, pictures that would never be shown would only warm the processor. Where vertical sync does
/// wait, the display keeps the time; a sleep of our own would count by the rate that the display reports, which is
/// seldom quite its real one, and drop a refresh each time that the two clocks drift a picture apart.
/// </summary>
/// <param name="clock">Only its timestamps are read.</param>
/// <param name="sleep">Holds the loop for about the time given.</param>
public sealed class FramePacer(TimeProvider clock, Action<TimeSpan> sleep)
{
    /// <summary>The rate of a display that does not say its own.</summary>
    const float UsualRefreshRate = 60;

    // A frame that comes round in less of a refresh than this cannot have waited for the display.
    const double Quick = 0.75;

    // Where the driver keeps a queue, its first pictures are taken at once until the queue is full; so the frames must
    // come round quickly several times running before the loop holds them back itself.
    const int QuickRun = 4;

    // While it holds frames back, the pacer cannot see whether the driver has begun to wait, as it does again when a
    // hidden window shows; so it lets a few through unheld every two seconds or so.
    const int HeldBetweenLooks = 120;

    long due = clock.GetTimestamp(), last = clock.GetTimestamp();
    int quickFrames, held;
    bool pacing, sleptLast;

    public FramePacer() : this(TimeProvider.System, Thread.Sleep) { }

    /// <summary>The time for one picture of a display with that refresh rate.</summary>
    public static TimeSpan Period(float refreshRate) =>
        TimeSpan.FromSeconds(1 / (refreshRate is > 1 and < 1000 ? refreshRate : UsualRefreshRate));

    /// <summary>Called right after each picture is handed over; sleeps until the next is due where the driver did not wait.</summary>
    public void Wait(float refreshRate)
    {
        var (now, period) = (clock.GetTimestamp(), (long)(Period(refreshRate).TotalSeconds * clock.TimestampFrequency));
        if (!sleptLast)
            Look(now - last < period * Quick);

        var hold = pacing && held < HeldBetweenLooks;
        if (hold)
            held++;

        // Counting from when the last was due, not from now, keeps the rate even though a sleep ends a little early or late.
        due = hold ? Math.Max(due + period, now - period) : now;
        sleptLast = due > now;
        if (sleptLast)
            sleep(TimeSpan.FromSeconds((double)(due - now) / clock.TimestampFrequency));
        last = clock.GetTimestamp();
    }

    /// <summary>Starts again from now, after the loop has stood still.</summary>
    public void Restart() => (due, last, sleptLast) = (clock.GetTimestamp(), clock.GetTimestamp(), false);

    // A frame that was not held back shows whether the driver waited for the display before it took the picture.
    void Look(bool quick)
    {
        quickFrames = quick ? quickFrames + 1 : 0;
        if (!quick)
            pacing = false;
        else if (quickFrames >= QuickRun)
            (pacing, quickFrames, held) = (true, 0, 0);
    }
}
