using Zubbits.Desktop;

namespace Zubbits.Playthrough.Tests;

/// <summary>
/// The desktop's frame loop against a display that refreshes exactly so many times a second, on a clock that moves only
/// by the loop's own work, its waits for the display and its sleeps, each of which ends a little late.
/// </summary>
/// <param name="queue">With vertical sync, how many pictures the driver takes at once before it waits for the display.</param>
sealed class SimulatedDisplay : TimeProvider
{
    const double Oversleep = 0.0003;

    readonly double refreshRate, frameSeconds;
    readonly float reportedRate;
    readonly int queue;
    readonly FramePacer pacer;
    readonly List<long> shownAt = [];
    double now;

    public SimulatedDisplay(double refreshRate, float reportedRate, double frameSeconds, int queue = 1)
    {
        (this.refreshRate, this.reportedRate, this.frameSeconds, this.queue) = (refreshRate, reportedRate, frameSeconds, queue);
        pacer = new FramePacer(this, span =>
        {
            FirstHeldAfter ??= shownAt.Count;
            now += span.TotalSeconds + Oversleep;
        });
    }

    public bool VerticalSync { get; set; }

    /// <summary>How many pictures had been handed over when the pacer first held the loop back, if it has.</summary>
    public int? FirstHeldAfter { get; private set; }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => (long)Math.Round(now * TimestampFrequency);

    /// <summary>The pictures handed to the driver in that span, in seconds.</summary>
    public int Presented(double from, double to) => shownAt.Count(refresh => refresh > from * refreshRate && refresh <= to * refreshRate);

    /// <summary>The refreshes in that span that showed a picture the one before had not.</summary>
    public int NewPictures(double from, double to) =>
        shownAt.Where(refresh => refresh > from * refreshRate && refresh <= to * refreshRate).Distinct().Count();

    public int Refreshes(double from, double to) => (int)Math.Round((to - from) * refreshRate);

    /// <summary>Runs the loop until then: a frame's work, the picture handed over, and the pacer.</summary>
    public void RunUntil(double seconds)
    {
        while (now < seconds)
        {
            now += frameSeconds;
            Present();
            pacer.Wait(reportedRate);
        }
    }

    // A picture is shown from the next refresh on. With vertical sync each waits its turn for a refresh of its own, and
    // the driver returns once no more than the queue is left waiting.
    void Present()
    {
        var next = (long)Math.Ceiling(now * refreshRate - 1e-9);
        if (!VerticalSync)
        {
            shownAt.Add(next);
            return;
        }

        shownAt.Add(shownAt.Count == 0 ? next : Math.Max(next, shownAt[^1] + 1));
        if (shownAt.Count >= queue)
            now = Math.Max(now, shownAt[^queue] / refreshRate);
    }
}
