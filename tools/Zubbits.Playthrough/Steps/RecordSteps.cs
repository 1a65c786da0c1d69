using System.Diagnostics;
using Zubbits.Desktop;

namespace Zubbits.Playthrough.Steps;

/// <summary>The steps that leave pictures and figures behind.</summary>
static class RecordSteps
{
    public static void Shot(Step step)
    {
        if (step.Player.Window is { } window && step.Player.OutFile($"{step.Text}.png") is { } file)
            File.WriteAllBytes(file, window.Photograph());
    }

    public static void Measure(Step step)
    {
        var (name, seconds) = Step.FirstWord(step.Text);
        var (player, window) = (step.Player, step.Player.Window);
        var count = Math.Max(1, (int)Math.Round(Step.Number(seconds) * 60));
        var (updates, frames, bytes) = (new double[count], new double[count], new double[count]);
        var (collections, triangles) = (GC.CollectionCount(2), 0);
        for (var i = 0; i < count; i++)
        {
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            player.Update();
            updates[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            window?.Draw();
            Finish(window);
            frames[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - allocated;
            triangles = Math.Max(triangles, window?.Triangles ?? 0);
        }

        var line = Json.Write(new Dictionary<string, object?>
        {
            ["name"] = name,
            ["updateMs"] = Percentile(updates, 50),
            ["frameMs"] = Percentile(frames, 50),
            ["emptyFrameMs"] = window == null ? 0.0 : EmptyFrame(window),
            ["frameMsP99"] = Percentile(frames, 99),
            ["bytesPerFrame"] = Percentile(bytes, 50),
            ["workingSetMb"] = Math.Round(Environment.WorkingSet / 1048576.0, 1),
            ["frameMsMax"] = Percentile(frames, 100),
            ["fullCollections"] = GC.CollectionCount(2) - collections,
            ["triangles"] = triangles,
        });
        if (player.OutFile("measures.jsonl") is { } file)
            File.AppendAllLines(file, [line]);
    }

    static double EmptyFrame(GameWindow window)
    {
        var frames = new double[60];
        foreach (ref var frame in frames.AsSpan())
        {
            var start = Stopwatch.GetTimestamp();
            window.DrawEmpty();
            Finish(window);
            frame = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return Percentile(frames, 50);
    }

    static void Finish(GameWindow? window)
    {
        window?.Native.Present();
        window?.Native.Gl.Finish();
    }

    static double Percentile(double[] values, int percent) =>
        Math.Round(values.Order().ElementAt((values.Length - 1) * percent / 100), 3);
}
