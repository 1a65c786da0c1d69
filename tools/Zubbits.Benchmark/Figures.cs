/*
 * Runs the benchmarks and turns their measurements into rows that set each figure beside its aim.
 * All maps the name of a benchmark to the method that yields its rows; those methods get their
 * numbers from Measure, which plays a script, or from Subject, which times or watches a process.
 * Frames and Edges also measure an earlier build when FrameRuns.Baseline names one, and judge this
 * build against it.
 */
namespace Zubbits.Benchmark;

/// <summary>What is measured, and what we aim for.</summary>
static class Figures
{
    /// <param name="Met">Whether the figure meets its aim; null where there is nothing to judge it by.</param>
    public sealed record Row(string What, string Measured, string Aim, bool? Met);

    /// <summary>
    /// The methods that use yield measure nothing until their rows are enumerated, and would
    /// measure again if enumerated twice; FiveYears calls Measure.Play as soon as it is invoked.
    /// </summary>
    public static Dictionary<string, Func<IEnumerable<Row>>> All { get; } = new()
    {
        ["frames"] = Frames,
        ["start"] = Start,
        ["memory"] = Memory,
        ["five-years"] = FiveYears,
        ["minimised"] = Minimised,
        ["edges"] = Edges,
    };

    static IEnumerable<Row> Frames()
    {
        var undrawn = Measure.Play("frames", drawn: false);
        // ToList makes each run happen once, although the loop below goes through the runs again
        // for each screen.
        var runs = FrameRuns.CoreCounts.Select(cores => (Cores: cores, Now: Measure.Play("frames", cores: cores),
            Before: FrameRuns.Baseline is { } baseline ? Measure.Play("frames", cores: cores, build: baseline) : null)).ToList();
        // Allocation, triangles and collections are reported from the last core count only; the
        // frame times are reported for each.
        var measures = runs[^1].Now;
        foreach (var screen in (string[])["Home", "Lesson"])
        {
            var key = screen.ToLowerInvariant();
            foreach (var (cores, now, before) in runs)
            {
                foreach (var row in Drawing($"{screen} on {Cores.Name(cores)}", now[key], before?[key]))
                    yield return row;
            }

            var (m, update) = (measures[key], undrawn[key].UpdateMs);
            yield return new($"{screen}: median update, without drawing", $"{update:0.00} ms", "under 0.3 ms", update < 0.3);
            yield return new($"{screen}: median allocation", $"{m.BytesPerFrame:0} bytes", "under 1 KB", m.BytesPerFrame < 1024);
            yield return new($"{screen}: most triangles in a view", $"{m.Triangles:N0}", "at most 60,000", m.Triangles <= 60_000);
        }

        var collections = measures["lesson"].FullCollections;
        yield return new("Lesson: full collections", $"{collections}", "none", collections == 0);
    }

    /// <summary>What the frames of one screen cost on some cores, and against an earlier build's.</summary>
    static IEnumerable<Row> Drawing(string what, Measure m, Measure? before)
    {
        // Relative figures: a median of 8 ms over an empty frame of 1 ms costs 8 ×, and a 99th
        // percentile of 15 ms is then a spread of about 1.9 ×.
        var (cost, spread) = (m.FrameMs / m.EmptyFrameMs, m.FrameMsP99 / m.FrameMs);
        yield return new($"{what}: median frame",
            $"{m.FrameMs:0.0} ms, {cost:0.0} × an empty frame of {m.EmptyFrameMs:0.0} ms", "at most 10 ×", cost <= 10);
        yield return new($"{what}: 99th percentile",
            $"{m.FrameMsP99:0.0} ms, {spread:0.0} × the median", "at most 2 ×", spread <= 2);
        // An absolute limit beside the relative ones: that same 99th percentile of 15 ms passes
        // the row above but fails here, where 14 ms is the most. Sixty frames a second leave 16.7
        // ms for each.
        yield return new($"{what}: sixty frames a second, with room to spare",
            $"median {m.FrameMs:0.0} ms, 99th percentile {m.FrameMsP99:0.0} ms", "at most 11 ms and 14 ms",
            m.FrameMs <= 11 && m.FrameMsP99 <= 14);
        if (before == null)
            yield break;

        // Old time over new, so above 1 is faster: 15 ms before and 10 ms now give 1.5 ×.
        var speed = before.FrameMs / m.FrameMs;
        yield return new($"{what}: against the build before",
            $"{speed:0.00} × as fast as its median {before.FrameMs:0.0} ms (99th percentile {before.FrameMsP99:0.0} ms)",
            "at least 1.2 ×", speed >= 1.2);
    }

    static IEnumerable<Row> Edges()
    {
        var reference = Measure.Run("edges", drawn: true, Cores.All, build: null, "--four-samples");
        var ours = Pictures(null);
        var before = FrameRuns.Baseline is { } baseline ? Pictures(baseline) : null;
        // Must wait until both builds have been compared, as Pictures reads this folder each time
        // it is called.
        Directory.Delete(reference, recursive: true);

        yield return EdgesRow(ours, before);

        List<EdgeError.Picture> Pictures(string? build)
        {
            var smoothed = Measure.Run("edges", drawn: true, Cores.All, build);
            var pictures = EdgeError.Compare(smoothed, reference);
            Directory.Delete(smoothed, recursive: true);
            return pictures;
        }
    }

    /// <summary>How near our pictures come to four samples, against the build before's where it drew them as well.</summary>
    public static Row EdgesRow(List<EdgeError.Picture> ours, List<EdgeError.Picture>? before)
    {
        // Only the moments that both builds show alike can be set side by side: a build whose game plays otherwise shows
        // other germs in the lesson, and differs from the four-sample picture in far more than its edges.
        var alike = ours.Where((picture, i) => picture.ShowsTheSameMoment && before?[i].ShowsTheSameMoment != false)
            .Select(picture => picture.Name).ToHashSet();
        // Without an earlier build the null passes the test above, and only our own picture
        // decides. With one, the index pairs the same picture in both lists, because Compare walks
        // the same reference folder in order of name. Of throws if no picture is left, or none
        // with an edge.
        var error = EdgeError.Of(ours.Where(picture => alike.Contains(picture.Name)));
        var theirs = before is null ? (double?)null : EdgeError.Of(before.Where(picture => alike.Contains(picture.Name)));
        var within = alike.Count == ours.Count ? ""
            : $", in the {alike.Count} of {ours.Count} pictures that show the same moment {(before is null ? "as four samples" : "in both")}";
        // Met stays null without an earlier build, since the aim is relative to it; with an error
        // of 6.00 before, 3.00 just meets it.
        return new("Edges: error against four samples to a pixel, in the pictures of `edges.play`",
            (theirs is { } b ? $"{error:0.00} against the build before's {b:0.00}" : $"{error:0.00}") + within,
            "at most half the build before's", theirs is null ? null : error <= theirs / 2);
    }

    static IEnumerable<Row> Start()
    {
        var (empty, game) = (Median(Subject.Role.EmptyWindow), Median(Subject.Role.Game));
        yield return new("Start to a usable picker",
            $"{game:0.00} s, {game / empty:0.0} × an empty window's {empty:0.00} s", "at most 4 ×", game <= 4 * empty);

        // Of seven starts in order of time, index 3 is the middle one, so a single slow start does
        // not move the result.
        static double Median(Subject.Role role) =>
            Enumerable.Range(0, 7).Select(_ => Subject.SecondsToStart(role)).Order().ElementAt(3);
    }

    static IEnumerable<Row> Memory()
    {
        var measures = Measure.Play("memory");
        var (before, after) = (measures["before"].WorkingSetMb, measures["after"].WorkingSetMb);
        yield return new("Working set", $"{before:0} MB", "under 400 MB", before < 400);
        // Growth is judged as a share here: 300 MB before allows 330 MB after.
        yield return new("After 100 brushings, 100 habitat changes and 50 changes of child",
            $"{after:0} MB, {after / before - 1:+0%;−0%}", "within 10%", after <= 1.1 * before);

        var visits = Measure.Play("host-screens");
        var (ten, thousand) = (visits["ten"].WorkingSetMb, visits["thousand"].WorkingSetMb);
        // Judged in megabytes rather than as a share: 300 MB after ten visits allows 305 MB after
        // a thousand.
        yield return new("After 1,000 visits to each of the host's screens and pages, against 10",
            $"{thousand:0} MB, {thousand - ten:+0.0;−0.0} MB", "within 5 MB", thousand - ten <= 5);
    }

    /// <summary>
    /// Gives one row for each measure of the script, judged by its single longest frame; the
    /// warm-up is played but not reported.
    /// </summary>
    static IEnumerable<Row> FiveYears() => Measure.Play("five-years").Values.Where(m => m.Name != "warm-up")
        .Select(m => new Row($"Five years of history, {m.Name.Replace('-', ' ')}: longest frame",
            $"{m.FrameMsMax:0} ms", "at most 100 ms", m.FrameMsMax <= 100));

    static IEnumerable<Row> Minimised()
    {
        // A share of one core, not of the whole machine: 0.01 is 10 ms of work in each second.
        var share = Subject.ShareOfACoreWhileMinimised();
        yield return new("Minimised", $"{share:0.0%} of a core", "under 1%", share < 0.01);
    }
}
