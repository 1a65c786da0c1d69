/*
 * Acts out timeline moments as tooth cleaning, germ spawning or a spoken line.
 * InitializeBrushingEventData has to run first, because ProcessEvent finds a moment's entries in
 * eventsLookup by the current lesson and the moment's index. CarryOut then routes each entry to
 * PlayVoice, CleanTooth or SpawnBacteria. The last two reach their tooth through ToothAt, so an
 * entry whose tooth number is out of range changes nothing.
 */
using System.Globalization;

namespace Norvell.Tivora.Zubbits;

/// <summary>Acts out the current lesson in the pet's mouth, a moment of the timeline at a time.</summary>
sealed class BrushingEventHandler : Component
{
    const float CleanTime = 0.5f;

    /// <summary>Tooth 1 first.</summary>
    public required IReadOnlyList<Tooth> teethList { get; init; }

    public required IReadOnlyList<Template> bacteriaList { get; init; }
    public required Template bacteriaBoss { get; init; }

    public BE_EventsLookup? eventsLookup { get; private set; }
    public bool HavePlayedVO { get; set; }
    public SoundID LastPlayedVO { get; private set; }

    public void InitializeBrushingEventData()
    {
        eventsLookup = new();
        eventsLookup.ParseLessonJsonFiles();
    }

    /// <param name="preBrushingEvents">The moment passed before the lesson began: its teeth get clean, and no more.</param>
    public void ProcessEvent(BrushingEvent brushingEvent, bool preBrushingEvents)
    {
        if (eventsLookup == null)
        {
            Log.Info("UH OH EVENTS LOOK UP IS NULL");
            return;
        }

        var lesson = (int)ProfileManager.Instance.Current.CurrentLesson;
        var key = brushingEvent.eventIndex.ToString(CultureInfo.InvariantCulture);
        if (eventsLookup.FetchCurrentEventToProcess(lesson, key) is not { } events)
            return;

        if (events.Count == 0)
            Log.Info("No brushing events found.");
        foreach (var each in events)
        {
            // Catching up drops the voice lines and germs of the moment. Its cleaning sets all
            // three surfaces of the tooth at once, where CarryOut fades only the surface named.
            if (!preBrushingEvents)
                CarryOut(each);
            else if (each.eventType == BE_EventType.CleanBacteria)
                ToothAt(each.toothIndex)?.SetToothCleanliness(1);
        }
    }

    /// <summary>Cuts off the line before it.</summary>
    public void PlayVoice(BucketListID bucketID)
    {
        // Both stay as they were when no line comes back, so a pause asks about the last line that
        // was really spoken.
        if (bucketID != 0 && Coach.Say(Node, bucketID) is { } line)
            (HavePlayedVO, LastPlayedVO) = (true, line);
    }

    public void SpawnBacteria(int toothIndex, SurfaceLocation spawnLocation, float delay, BE_EventType spawnType)
    {
        var template = spawnType switch
        {
            BE_EventType.SpawnBacteriaBoss => bacteriaBoss,
            BE_EventType.SpawnBacteria when bacteriaList.Count > 0 => Rng.Pick(bacteriaList),
            _ => null,
        };
        // For a missing tooth the ?. also skips template.Copy(), so no germ is made that nobody
        // owns.
        if (template != null)
            ToothAt(toothIndex)?.SpawnBacteria(template.Copy(), spawnLocation, delay);
    }

    public void CleanTooth(int toothIndex, SurfaceLocation location, float cleanTime) =>
        ToothAt(toothIndex)?.Clean(location, cleanTime);

    public void RemoveBacteriaFromMouth() => ForEachTooth(tooth => tooth.RemoveBacteria());

    /// <summary>Makes every tooth dirty.</summary>
    public void ResetTeeth() => ForEachTooth(tooth => tooth.SetToothToDirty());

    public void CleanAllTeeth() => ForEachTooth(tooth => tooth.SetToothCleanliness(1));

    /// <summary>
    /// Whatever is neither voice nor cleaning goes to SpawnBacteria, which ignores the types it
    /// does not know.
    /// </summary>
    void CarryOut(BE_ToothEvent toothEvent)
    {
        var (type, tooth, surface, bucket, delay) = toothEvent;
        if (type == BE_EventType.PlayVo)
            PlayVoice(bucket);
        else if (type == BE_EventType.CleanBacteria)
            CleanTooth(tooth, surface, CleanTime);
        else
            SpawnBacteria(tooth, surface, delay, type);
    }

    /// <summary>
    /// Number 1 is index 0. Number 0 gives index -1, which yields null like one past the end.
    /// </summary>
    Tooth? ToothAt(int number) => teethList.ElementAtOrDefault(number - 1);

    void ForEachTooth(Action<Tooth> act)
    {
        foreach (var tooth in teethList)
            act(tooth);
    }
}
