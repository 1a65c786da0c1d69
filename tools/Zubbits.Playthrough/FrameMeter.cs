/*
 * Times frames one by one as Step advances and draws the game, then sums them up in Report.
 * Without a window only the update is timed, and the figures for empty frames and triangles stay
 * 0. Report itself draws up to 120 empty frames, as a baseline for what presenting alone costs.
 */
using System.Diagnostics;
using Zubbits.Desktop;

namespace Zubbits.Playthrough;

/// <summary>Draws and times every frame of a stretch of play.</summary>
sealed class FrameMeter(GameWindow? window)
{
    readonly List<(double UpdateMs, double FrameMs, double Bytes)> frames = new(capacity: 10_000);
    readonly int collectionsBefore = GC.CollectionCount(2);
    int triangles;

    public void Step(float seconds)
    {
        // Both readings are taken before the update, so the frame's time and bytes include the
        // update as well as the drawing. Only this thread's allocations count.
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        Application.Step(seconds);
        var update = MillisecondsSince(start);
        window?.Draw();
        Finish();
        frames.Add((update, MillisecondsSince(start), GC.GetAllocatedBytesForCurrentThread() - allocated));
        triangles = Math.Max(triangles, window?.Triangles ?? 0);
    }

    public Dictionary<string, object?> Report(string name) => new()
    {
        ["name"] = name,
        ["updateMs"] = Percentile(frames.Select(frame => frame.UpdateMs), 50),
        ["frameMs"] = Percentile(frames.Select(frame => frame.FrameMs), 50),
        ["emptyFrameMs"] = Percentile(EmptyFrames(), 50),
        ["frameMsP99"] = Percentile(frames.Select(frame => frame.FrameMs), 99),
        ["bytesPerFrame"] = Percentile(frames.Select(frame => frame.Bytes), 50),
        ["workingSetMb"] = Math.Round(Environment.WorkingSet / 1048576.0, 1),
        ["frameMsMax"] = Percentile(frames.Select(frame => frame.FrameMs), 100),
        ["updateMsMax"] = Percentile(frames.Select(frame => frame.UpdateMs), 100),
        ["fullCollections"] = GC.CollectionCount(2) - collectionsBefore,
        ["triangles"] = triangles,
    };

    static double MillisecondsSince(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    /// <summary>
    /// Takes the sorted value at a rank rounded down: of 200 frames, the 99th percentile is index
    /// 199 * 99 / 100 = 197. 100 gives the maximum, and no values give 0.
    /// </summary>
    static double Percentile(IEnumerable<double> values, int percent) =>
        values.Order().ToArray() is { Length: > 0 } sorted ? Math.Round(sorted[(sorted.Length - 1) * percent / 100], 3) : 0;

    IEnumerable<double> EmptyFrames()
    {
        for (var i = 0; window != null && i < 120; i++)
        {
            var start = Stopwatch.GetTimestamp();
            window.DrawEmpty();
            Finish();
            yield return MillisecondsSince(start);
        }
    }

    /// <summary>
    /// Waits until the graphics commands are done; otherwise the clock would stop while drawing was
    /// still queued.
    /// </summary>
    void Finish()
    {
        window?.Native.Present();
        window?.Native.Gl.Finish();
    }
}
