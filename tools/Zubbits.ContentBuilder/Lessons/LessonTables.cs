using Norvell.Tivora.Zubbits;
using Zubbits.Engine;
using static Norvell.Tivora.Zubbits.BE_EventsLookup;
using static Norvell.Tivora.Zubbits.BrushingEventLoader;

namespace Zubbits.ContentBuilder.Lessons;

/// <summary>Writes the timeline, the cleaning that all lessons share, and each lesson's germs and lines.</summary>
static class LessonTables
{
    // The longest that a line announcing a move may be, and the breath after it.
    const float CallSeconds = 3.2f;

    // A moment at 0 would be swallowed by the catching up with which a session begins.
    const float Opening = 0.05f;

    static readonly Dictionary<SurfaceLocation, (int Call, BrushingEvent.Type Name)> Surfaces = new()
    {
        [SurfaceLocation.Outside] = (10, BrushingEvent.Type.OnOutsideTooth),
        [SurfaceLocation.Top] = (12, BrushingEvent.Type.OnTopTooth),
        [SurfaceLocation.Inside] = (13, BrushingEvent.Type.OnInsideTooth),
    };

    public static void Write(string content, Pass[] route)
    {
        var moments = route.SelectMany((_, index) => MomentsOf(route, index)).OrderBy(moment => moment.Time).Index().ToList();
        void Save(string path, string open, IEnumerable<string> lines, string close)
        {
            var file = new FileInfo(System.IO.Path.Combine(content, path + ".json"));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, $"{open}\n  {string.Join(",\n  ", lines)}\n{close}\n");
        }

        static string Row(int index, IEnumerable<BE_ToothEvent> events) =>
            FormattableString.Invariant($"\"{index}\": {Json.Write(events.Select(Fields))}");

        Save(BrushingEventLoader.Path, $"{{ \"{brushingEventsKey}\": [",
            moments.Select(entry => Json.Write(Fields(entry))), "] }");
        Save(SharedPath, "{", from m in moments where m.Item.Shared != null select Row(m.Index, [m.Item.Shared!]), "}");
        foreach (var plan in LessonPlan.All)
        {
            // A lesson must list a moment, if only with no events, to take part in what is shared at it.
            var rows =
                from m in moments
                let own = m.Item.Own?.Invoke(plan).ToList() ?? []
                where own.Count > 0 || m.Item.Shared != null
                select Row(m.Index, own);
            Save(PathOf((int)plan.Lesson), "{", rows, "}");
        }
    }

    static IEnumerable<Moment> MomentsOf(Pass[] route, int index)
    {
        var pass = route[index];
        var time = Math.Max(pass.Start, Opening);
        if (pass.OpensQuarter)
        {
            yield return new(time, pass, Shared: Voice(Pass.Quarters[pass.Quarter].Call));
            time += CallSeconds;
        }

        yield return new(time, pass, Shared: Voice(Surfaces[pass.Surface].Call));
        time += CallSeconds;
        yield return new(time, pass, Own: plan => plan.Remarks[index] == 0 ? [] : [Voice(plan.Remarks[index])]);

        // Cleaning a tooth drives off the germs of all its surfaces, so these must wait until the pass before is done.
        yield return new(Math.Max(pass.Start - 0.5f, Opening), pass,
            Own: plan => Germs(plan, pass, last: index == route.Length - 1));

        foreach (var (place, tooth) in pass.Teeth.Index())
            yield return new(pass.CleanTime(place), pass, place, new(BE_EventType.CleanBacteria, tooth, pass.Surface));
    }

    static IEnumerable<BE_ToothEvent> Germs(LessonPlan plan, Pass pass, bool last)
    {
        var germs = plan.Germs[pass.Surface].Index().Where(germ => germ.Item != 0)
            .Select(germ => new BE_ToothEvent(
                BE_EventType.SpawnBacteria, pass.Teeth[germ.Index], germ.Item, delay: germ.Index / 4f));
        if (!last)
            return germs;

        // The boss needs the room of two teeth.
        return germs.Where(germ => !pass.Teeth[^2..].Contains(germ.toothIndex))
            .Append(new(BE_EventType.SpawnBacteriaBoss, pass.Teeth[^1], plan.Boss, delay: 2.5f));
    }

    static BE_ToothEvent Voice(int bucket) => new(BE_EventType.PlayVo, bucketId: (BucketListID)bucket);

    static Dictionary<string, object> Fields((int Index, Moment Moment) entry) => new()
    {
        [timeKey] = Math.Round(entry.Moment.Time, 2),
        [eventIndexKey] = entry.Index,
        [BrushingEventLoader.toothIndexKey] = entry.Moment.Pass.Teeth[entry.Moment.Place],
        [eventNameKey] = Surfaces[entry.Moment.Pass.Surface].Name,
    };

    static Dictionary<string, object> Fields(BE_ToothEvent toothEvent)
    {
        Dictionary<string, object> fields = new() { [eventTypeKey] = toothEvent.eventType };
        if (toothEvent.eventType == BE_EventType.PlayVo)
            fields[bucketIdKey] = (int)toothEvent.bucketId;
        else
            (fields[BE_EventsLookup.toothIndexKey], fields[surfaceLocationKey]) =
                (toothEvent.toothIndex, toothEvent.surfaceLocation);
        if (toothEvent.delay > 0)
            fields[delayKey] = toothEvent.delay;
        return fields;
    }

    /// <param name="Place">Of the tooth in its pass.</param>
    sealed record Moment(
        float Time, Pass Pass, int Place = 0, BE_ToothEvent? Shared = null,
        Func<LessonPlan, IEnumerable<BE_ToothEvent>>? Own = null);
}
