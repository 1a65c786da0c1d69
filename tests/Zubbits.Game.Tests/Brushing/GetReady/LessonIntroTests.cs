/*
 * Plays the lead-in to a lesson and checks that the picture on the board, the spoken title and the
 * child's stored lesson agree, and that a skip leaves nothing of it behind. Both tests look for
 * the voice through TitleLine, which asks the sound manager what is playing at that instant, so
 * they must let game time pass before they read it.
 */
namespace Zubbits.Game.Tests.Brushing.GetReady;

public sealed class LessonIntroTests : GetReadyTest
{
    static string? TitleLine => Enum.GetValues<SoundID>().Where(SoundManager.Instance.IsPlaying).Select(sound => sound.ToString())
        .FirstOrDefault(name => name.StartsWith("Title", StringComparison.Ordinal));

    [Theory]
    [InlineData(1, "TitleBiting")]
    [InlineData(2, "TitleHTR")]
    [InlineData(3, "TitleGum")]
    [InlineData(4, "TitleAngle")]
    public void The_board_and_the_voice_announce_the_lesson_that_follows(int number, string title)
    {
        var lesson = Child.CurrentLesson = (LessonType)number;
        Enter<ChalkboardState>();
        // The title need not be playing as soon as the state is queued, so the test polls for it
        // instead of reading it once.
        Until(() => TitleLine != null, 2);

        Assert.StartsWith(title, TitleLine);
        Assert.Same(Assets.Require<Texture>(ChalkboardLayout.PictureOf(lesson)),
            SceneObjects.Chalkboard.lessonPanel.Material.Texture);
        UntilState<GetReadyToBrushState>(8);
        // The introduction must not use up the lesson: the next one is still the one announced.
        Assert.Equal(lesson, Child.GetNextTivLesson());
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(0.9)]
    [InlineData(2)]
    public void Skipping_at_any_time_brings_the_pet_home_in_silence(double after)
    {
        Flow.QueueTransitionTo<ChalkboardState>(TransitionDirection.Forward, TransitionOrder.ExitThenEnter);
        Seconds(after);
        Tap(Find("SkipLesson"));
        UntilState<GetReadyToBrushState>(1.5);

        Assert.Null(TitleLine);
        Assert.Equal(0, SceneObjects.Zubbit.LocalPosition.Length(), 3);
        // A unit quaternion with W = 1 is no rotation, so together with the zero offset above the
        // pet is back in its resting pose.
        Assert.Equal(1, SceneObjects.Zubbit.LocalRotation.W, 4);
        Assert.False(Pets.zubbitAnimation.Anticipation || SceneObjects.Chalkboard.Node.Active);
    }
}
