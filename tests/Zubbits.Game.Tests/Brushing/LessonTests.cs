/*
 * Checks the content of the lessons against the pet they are played on: coverage, germs, spoken
 * lines, and the position of brush and teeth. Some tests play a lesson in game time, while others
 * only read its script through EventsOf, which joins the common timeline with the lesson's own
 * events. Script times are seconds of a 120 s routine, and the mouth is worked in four quarters of
 * 30 s, 15 surfaces in each.
 */
namespace Zubbits.Game.Tests.Brushing;

/// <summary>The shipped lessons, played on the shipped pet.</summary>
public sealed class LessonTests : SessionTest
{
    /// <summary>
    /// Leaves out the lowest value of the enum. The triangle budget test takes its lessons from
    /// here too.
    /// </summary>
    public static TheoryData<int> Lessons => [.. Enum.GetValues<LessonType>().Skip(1).Cast<int>()];

    [Theory, MemberData(nameof(Lessons))]
    public void A_lesson_cleans_every_surface_and_leaves_no_germ_and_ends_with_the_boss(int lesson)
    {
        // The second at which each kind of germ first shows itself.
        Dictionary<string, int> seen = [];
        var brush = BeginConnected(lesson: (LessonType)lesson);
        Assert.All(Cleanliness(), amount => Assert.Equal(0, amount));

        for (var second = 0; second < 120; second++)
        {
            Brush(brush, 1);
            // A germ can be in the list before it shows, so only those with an enabled skin count.
            // TryAdd keeps the first second and ignores later ones.
            foreach (var germ in Germs.Where(germ => germ.bacteriaSM.Enabled))
                seen.TryAdd(germ.Node.Name, second);
            // At the end of each quarter the sum must be exactly 15, 30, 45 and then 60: the
            // surfaces due are fully clean and no other has been started.
            if (second % 30 == 29)
                Assert.Equal((second + 1) / 2, Cleanliness().Sum());
        }

        Assert.Empty(Germs);
        Assert.Equal(["Bean", "Burr", "King", "Sprout"], seen.Keys.Order());
        // The boss may first show only in the last quarter.
        Assert.InRange(seen["King"], 90, 119);
    }

    [Theory, MemberData(nameof(Lessons))]
    public void No_line_cuts_off_the_one_before(int lesson)
    {
        var silentFrom = 0f;
        var lines = EventsOf(lesson).Where(each => each.Event.eventType == BE_EventType.PlayVo).ToList();
        foreach (var (time, line) in lines)
        {
            Assert.True(time >= silentFrom, $"{line.bucketId} at {time} s cuts off a line that may last until {silentFrom} s");
            // Takes the longest sound of the bucket, so the rule holds whichever of them is
            // played.
            silentFrom = time + BucketLines.All[line.bucketId].Max(sound => SoundManager.Instance.GetSoundLength(sound));
            // A line has to last at least 0.3 s and be over by the end of the routine.
            Assert.InRange(silentFrom, time + 0.3f, 120);
        }

        // Picks buckets 10 to 16 out of the script. Each quarter opens with a bucket of its own,
        // 11, 14, 15 or 16, and goes on with 10, 12 and 13.
        int[] moves = [.. lines.Select(line => (int)line.Event.bucketId).Where(bucket => bucket is >= 10 and <= 16)];
        Assert.Equal([11, 10, 12, 13, 14, 10, 12, 13, 15, 10, 12, 13, 16, 10, 12, 13], moves);
    }

    [Fact]
    public void The_lessons_differ_in_their_germs_and_their_lines()
    {
        // Writes a lesson's events of one kind, with their times, as one string, so five distinct
        // strings mean that no two lessons are alike.
        int Kinds(BE_EventType type) => Enumerable.Range(1, 5)
            .Select(lesson => string.Join(' ', EventsOf(lesson).Where(each => each.Event.eventType == type))).Distinct().Count();

        Assert.Equal((5, 5), (Kinds(BE_EventType.SpawnBacteria), Kinds(BE_EventType.PlayVo)));
    }

    // Fails when the pet has been rebuilt and the lessons have not.
    [Fact]
    public void The_bristles_are_on_the_surface_that_is_getting_clean_and_the_picture_is_a_mirror()
    {
        BeginManual();
        var (bristles, camera) = (Player.brushDisplay.Node.Require("brush"), SceneObjects.HabitatCamera);
        var cleans = EventsOf(5).Where(each => each.Event.eventType == BE_EventType.CleanBacteria).ToList();
        Assert.Equal(60, cleans.Count);

        foreach (var (time, clean) in cleans)
        {
            // Progress times 120 gives the script's second. The check waits a quarter of a second
            // past the event so that the brush can get there, and relies on the events being in
            // order of time.
            Until(() => Player.completionPercentage * 120 >= time + 0.25f);
            // Tooth numbers count from one and the list from zero.
            var tooth = Mouth.teethList[clean.toothIndex - 1];
            var spot = tooth.GetSpawnTransform(clean.surfaceLocation)!;
            Assert.True(Vector3.Distance(bristles.Position, spot.Position) < 0.045f, $"The brush misses {clean} at {time} s");

            // Straight down on a biting surface, and leaning towards the gum on the others.
            var lean = float.RadiansToDegrees(MathF.Acos(Math.Min(Vector3.Dot(bristles.Up, tooth.Node.Up), 1)));
            var (least, most) = clean.surfaceLocation == SurfaceLocation.Top ? (0, 20) : (25, 55);
            Assert.InRange(lean, least, most);
            // Distance alone would also accept a brush on the far side of the surface.
            Assert.True(Vector3.Dot(bristles.Up, spot.Forward) > 0.3f, $"The brush comes from behind {clean}");

            // Divided by the screen size, the point runs from 0 to 1, and it has to lie within a
            // quarter of the middle.
            var onScreen = camera.WorldToScreenPoint(spot.Position).AsVector2() / Screen.Size;
            Assert.InRange(Vector2.Distance(onScreen, new(0.5f)), 0, 0.25f);

            // Top left, top right, bottom right, bottom left, as the voice says.
            var mouth = Mouth.teethList.Select(each => each.Node.Position).Aggregate(Vector3.Add) / 20;
            var arch = tooth.Node.Parent!;
            var left = Vector3.Dot(tooth.Node.Position - arch.Position, Vector3.Cross(arch.Forward, Vector3.UnitY)) > 0;
            // Upper teeth come in the first 60 s; the left side comes before 30 s and after 90 s.
            // At 95 s, for instance, a lower left tooth is due.
            Assert.Equal((time < 60, time is < 30 or > 90), (tooth.Node.Position.Y > mouth.Y, left));
        }
    }

    [Fact]
    public void Teeth_that_lean_to_show_their_insides_stand_up_again_when_the_session_is_cut_short()
    {
        // Each tooth's own up direction turned by its local rotation. Comparing it with the start
        // ignores movements of the whole pet.
        Vector3[] Tilts() => [.. Mouth.teethList.Select(tooth => Vector3.Transform(Vector3.UnitY, tooth.Node.LocalRotation))];
        var upright = Tilts();
        int Leaning() => Tilts().Zip(upright, Vector3.Distance).Count(distance => distance > 0.02f);

        var brush = BeginConnected(elapsed: 25);
        Seconds(0.5f);
        Assert.Equal(10, Leaning());

        // Cuts the session short while the teeth lean, so nothing later in the lesson can set them
        // upright.
        brush.State = OrvexDevice.HandleState.Charging;
        UntilState<PlayState>();
        Assert.Equal(0, Leaning());
    }

    /// <summary>
    /// A moment for which the lesson has no events yields null and is skipped. The result follows
    /// the order of the timeline.
    /// </summary>
    static IEnumerable<(float Time, BE_ToothEvent Event)> EventsOf(int lesson) =>
        from moment in new BrushingEventLoader().GetNewBrushingEvents()
        from each in Mouth.eventsLookup!.FetchCurrentEventToProcess(lesson, $"{moment.eventIndex}") ?? []
        select (moment.time, each);
}
