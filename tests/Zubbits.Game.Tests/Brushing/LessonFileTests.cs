/*
 * Feeds lesson tables and the timeline to their parsers as text and checks what comes out. Parse
 * builds a lookup whose path function supplies the shared table, a chosen text for lesson 3 and a
 * plain valid table for the other lessons. Both parsers are all or nothing: one malformed entry
 * empties the result and logs an error that names the source.
 */
namespace Zubbits.Game.Tests.Brushing;

public sealed class LessonFileTests : EngineTest
{
    const string Clean = """{"eventType":"CleanBacteria","toothIndex":3,"surfaceLocation":"top"}""";

    [Fact]
    public void Shared_events_follow_a_lessons_own_and_only_at_moments_that_it_lists()
    {
        var lookup = Parse(
            """{"7":[{"toothIndex":1},{"eventType":"spawnbacteria","toothIndex":2,"surfaceLocation":"Inside","delay":2.0}]}""");

        // The entry without an eventType is passed over, names match whatever their case, and the
        // shared event comes last.
        Assert.Equal(
            [
                new(BE_EventType.SpawnBacteria, 2, SurfaceLocation.Inside, delay: 2),
                new(BE_EventType.CleanBacteria, 3, SurfaceLocation.Top),
            ],
            lookup.FetchCurrentEventToProcess(3, "7"));
        // Moment 9 stands in the shared table alone, so lesson 3 gets null for it and not the
        // shared event.
        Assert.Null(lookup.FetchCurrentEventToProcess(3, "9"));
        AssertLogged(LogLevel.Info, "eventType key not found!");
    }

    [Theory]
    [InlineData(null)]
    [InlineData("""{"7":[""")]
    [InlineData("[]")]
    [InlineData("""{"7":{}}""")]
    [InlineData("""{"7":[3]}""")]
    [InlineData("""{"7":[{"eventType":"Dance"}]}""")]
    [InlineData("""{"7":[{"eventType":"2"}]}""")]
    [InlineData("""{"7":[{"eventType":"PlayVo","delay":2}]}""")]
    [InlineData("""{"7":[{"eventType":"PlayVo","toothIndex":2.0}]}""")]
    public void One_bad_lesson_is_named_and_leaves_all_without_tables(string? lesson3)
    {
        // The rows cover absent text, broken JSON, a wrong shape at each level, an unknown or
        // numeric type name, a missing toothIndex and a whole number written as 2.0.
        var lookup = Parse(lesson3);

        AssertLogged(LogLevel.Error, "BE_Events_Json/Lesson3");
        // The tables of the other four lessons are valid, and still they are not kept.
        Assert.All(Enumerable.Range(1, 5), lesson => Assert.Null(lookup.FetchCurrentEventToProcess(lesson, "7")));
    }

    /// <summary>
    /// Unlike the lesson tables, the timeline minds the case of its names. A bad second moment also
    /// takes the good first one with it, hence 0 and not 1.
    /// </summary>
    [Theory]
    [InlineData("""{"time":2.5,"eventIndex":1,"toothIndex":4,"eventName":"OnTopTooth"}""", 2)]
    [InlineData("""{"time":2.5,"eventIndex":1,"toothIndex":4,"eventName":"ontoptooth"}""", 0)]
    [InlineData("""{"time":2.5,"eventIndex":1.0,"toothIndex":4,"eventName":"OnTopTooth"}""", 0)]
    [InlineData("""{"eventIndex":1,"toothIndex":4,"eventName":"OnTopTooth"}""", 0)]
    public void A_timeline_is_taken_whole_or_not_at_all(string second, int moments)
    {
        var loader = new BrushingEventLoader(
            $$"""{"brushingEvents":[{"time":1,"eventIndex":0,"toothIndex":4,"eventName":"OnOutsideTooth"},{{second}}]}""");

        // Clearing the first list shows that each call hands out a list of its own.
        loader.GetNewBrushingEvents().Clear();
        Assert.Equal(moments, loader.GetNewBrushingEvents().Count);
        Assert.Equal(moments == 0, Logged.Exists(entry => entry.Message.Contains("BE_Events_Json/BrushingEvents is malformed")));
    }

    static BE_EventsLookup Parse(string? lesson3)
    {
        // Null stands for a lesson with no text. The other lessons list moment 7 with no events of
        // their own, which is enough to receive the shared one.
        var lookup = new BE_EventsLookup(path =>
            path == BE_EventsLookup.SharedPath ? $$"""{"7":[{{Clean}}],"9":[{{Clean}}]}"""
            : path == BE_EventsLookup.PathOf(3) ? lesson3
            : """{"7":[]}""");
        lookup.ParseLessonJsonFiles();
        return lookup;
    }
}
