/*
 * Turns the lesson files into tables from a moment's key to its events, and looks events up by
 * lesson number and key. ParseLessonJsonFiles has to succeed before FetchCurrentEventToProcess can
 * find anything. It reads the shared table first, because ReadTable appends the shared events to
 * each lesson's own while building that lesson. ReadEvent throws on a malformed field, which makes
 * LessonFile.TryRead reject the whole file.
 */
using static Norvell.Tivora.Zubbits.LessonFile;
using LessonTable = System.Collections.Generic.Dictionary<
    string, System.Collections.Generic.List<Norvell.Tivora.Zubbits.BE_ToothEvent>>;

namespace Norvell.Tivora.Zubbits;

/// <summary>What each lesson does at each moment of the timeline.</summary>
/// <param name="textAt">The text of the file at a resource path, or null.</param>
sealed class BE_EventsLookup(Func<string, string?> textAt)
{
    public const string SharedPath = Folder + "CleanTeeth";

    public const string eventTypeKey = "eventType", toothIndexKey = "toothIndex", surfaceLocationKey = "surfaceLocation",
        bucketIdKey = "bucketId", delayKey = "delay";

    public BE_EventsLookup() : this(Shipped) { }

    /// <summary>The events that follow a lesson's own, at the moments which that lesson lists.</summary>
    public LessonTable CleanToothDict { get; private set; } = [];

    /// <summary>Lesson 1 first. Either all have their table or none has.</summary>
    public LessonTable?[] LessonDictArray { get; } = new LessonTable?[(int)Enum.GetValues<LessonType>().Max()];

    public LessonTable? Lesson1Dict => LessonDictArray[0];
    public LessonTable? Lesson2Dict => LessonDictArray[1];
    public LessonTable? Lesson3Dict => LessonDictArray[2];
    public LessonTable? Lesson4Dict => LessonDictArray[3];
    public LessonTable? Lesson5Dict => LessonDictArray[4];

    /// <summary>
    /// Lesson numbers count from 1, so PathOf(3) gives "BE_Events_Json/Lesson3".
    /// </summary>
    public static string PathOf(int lesson) => FormattableString.Invariant($"{Folder}Lesson{lesson}");

    /// <exception cref="FormatException">No member has that name, in any letter case.</exception>
    public static T ParseEnum<T>(string value) where T : struct, Enum => Member<T>(value, StringComparison.OrdinalIgnoreCase);

    public void ParseLessonJsonFiles()
    {
        // The shared table is read against an empty one, so its lists hold only its own events.
        if (ReadTable(SharedPath, shared: []) is not { } shared)
            return;

        List<LessonTable> lessons = [];
        while (lessons.Count < LessonDictArray.Length)
        {
            // One unreadable lesson ends the whole load before anything is assigned, so the tables
            // held until then stay in place.
            if (ReadTable(PathOf(lessons.Count + 1), shared) is not { } table)
                return;
            lessons.Add(table);
        }

        CleanToothDict = shared;
        lessons.CopyTo(LessonDictArray!);
    }

    /// <param name="lesson">The number of a <see cref="LessonType"/>.</param>
    public List<BE_ToothEvent>? FetchCurrentEventToProcess(int lesson, string eventKey)
    {
        // Lesson 1 sits at index 0. A number out of range and a table not yet loaded both give
        // null here and are logged; a loaded lesson without this key returns null silently.
        if (LessonDictArray.ElementAtOrDefault(lesson - 1) is { } table)
            return table.GetValueOrDefault(eventKey);

        Log.Info("Could not find lesson dictionary!");
        return null;
    }

    LessonTable? ReadTable(string path, LessonTable shared)
    {
        // The lesson's own events come first, then the shared ones of the same key. A key that
        // occurs only in the shared table adds nothing, since only the lesson's moments are
        // walked. OfType drops the nulls that ReadEvent returns for elements without a type.
        List<BE_ToothEvent> EventsAt(KeyValuePair<string, object?> moment) =>
        [
            .. Elements(moment.Value, "moment " + moment.Key).Select(ReadEvent).OfType<BE_ToothEvent>(),
            .. shared.GetValueOrDefault(moment.Key) ?? [],
        ];

        // The lists are filled while ToDictionary runs, inside the callback, so a FormatException
        // from any element is caught by TryRead.
        return TryRead(path, textAt(path), root => root.ToDictionary(moment => moment.Key, EventsAt), out var table)
            ? table
            : null;
    }

    static BE_ToothEvent? ReadEvent(Dictionary<string, object?> element)
    {
        // An absent key gives the default, 0 or null, but a key that is present with null or the
        // wrong kind throws.
        T? Field<T>(string key) => element.TryGetValue(key, out var value) ? Expect<T>(value, key) : default;

        if (Field<string>(eventTypeKey) is not { } type)
        {
            Log.Info("eventType key not found!");
            return null;
        }

        // Without a surface the location is 0, which is no member of SurfaceLocation, as those
        // start at 1.
        return new(
            ParseEnum<BE_EventType>(type),
            (int)Field<long>(toothIndexKey),
            Field<string>(surfaceLocationKey) is { } surface ? ParseEnum<SurfaceLocation>(surface) : 0,
            (BucketListID)Field<long>(bucketIdKey),
            (float)Field<double>(delayKey));
    }
}
