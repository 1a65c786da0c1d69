/*
 * Reads the timeline once, on construction, and keeps it as a master queue that is copied for each
 * session. Since LessonFile.TryRead takes a file whole or not at all, one bad moment leaves the
 * queue empty.
 */
using static Norvell.Tivora.Zubbits.LessonFile;

namespace Norvell.Tivora.Zubbits;

/// <summary>The timeline that every lesson shares.</summary>
sealed class BrushingEventLoader
{
    public const string Path = Folder + "BrushingEvents";

    public const string brushingEventsKey = "brushingEvents", timeKey = "time", eventIndexKey = "eventIndex",
        toothIndexKey = "toothIndex", eventNameKey = "eventName";

    Queue<BrushingEvent> events = [];

    public BrushingEventLoader() : this(Shipped(Path)) { }

    public BrushingEventLoader(string? json) => Initialize(json);

    /// <summary>A copy for one session to consume.</summary>
    public Queue<BrushingEvent> GetNewBrushingEvents() => new(events);

    void Initialize(string? json)
    {
        if (TryRead(Path, json, ReadTimeline, out var timeline))
            events = timeline;
    }

    /// <summary>
    /// Keeps the order of the file without sorting. LessonPlayer looks only at the front of the
    /// queue, so the moments must be listed by rising time. A root without the key gives an empty
    /// timeline and no error.
    /// </summary>
    static Queue<BrushingEvent> ReadTimeline(Dictionary<string, object?> root) =>
        root.TryGetValue(brushingEventsKey, out var moments) ? new(Elements(moments, brushingEventsKey).Select(ReadMoment)) : [];

    static BrushingEvent ReadMoment(Dictionary<string, object?> moment)
    {
        T Field<T>(string key) => Expect<T>(moment.GetValueOrDefault(key), key);

        // A time may be parsed as a long, such as 12, or as a double, such as 12.5. A missing one
        // fails in Field.
        return new(
            moment.GetValueOrDefault(timeKey) is long whole ? whole : (float)Field<double>(timeKey),
            (int)Field<long>(eventIndexKey),
            (int)Field<long>(toothIndexKey),
            Member<BrushingEvent.Type>(Field<string>(eventNameKey), StringComparison.Ordinal));
    }
}
