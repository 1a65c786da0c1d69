/*
 * Brings the game to the home screen with one child and offers the steps that session tests share.
 * BeginManual only queues the transition, so the session starts once game time passes;
 * BeginConnected attaches a brush first and returns it, and the test then steers the session
 * through its properties. Brush couples game time to the brush's reports.
 */
namespace Zubbits.Game.Tests.Brushing;

/// <summary>A child on the home screen, about to brush.</summary>
public abstract class SessionTest : ChildTest
{
    protected SessionTest()
    {
        Host.Kept.Add(ApplicationData.Profile);
        StartWith();
        UntilState<PlayState>();
        Seconds(1);
    }

    private protected static LessonPlayer Player => SceneObjects.LessonPlayer;
    private protected static BrushingEventHandler Mouth => Player.brushEventHandler;
    /// <summary>
    /// A new list at each call, so a kept result does not follow later changes in the mouth.
    /// </summary>
    private protected static List<Bacteria> Germs => [.. Mouth.teethList.SelectMany(tooth => tooth.Germs)];

    /// <summary>Outside, top and inside.</summary>
    protected static float[] Cleanliness(int tooth) =>
        Array.ConvertAll(Tooth.PropertyNames, property => Mouth.teethList[tooth - 1].Material.GetFloat(property));

    /// <summary>
    /// Three amounts per tooth in one row, each from 0 to 1, so the sum tells how many surfaces'
    /// worth is clean.
    /// </summary>
    protected static float[] Cleanliness() => [.. Enumerable.Range(1, MouthLayout.TeethCount).SelectMany(Cleanliness)];

    protected static void BeginManual() =>
        Flow.QueueTransitionTo<BrushingState>(TransitionDirection.Forward, TransitionOrder.ExitThenEnter);

    private protected static OrvexDevice BeginConnected(
        int routine = 120, int elapsed = 0, LessonType lesson = LessonType.TivLesson1)
    {
        var brush = new OrvexDevice(new("brush-1", "Tivora", Child.uuid), OrvexDeviceManager.TimeoutTime)
        {
            State = OrvexDevice.HandleState.Brushing,
            RoutineLength = routine,
            TimeElapsed = elapsed,
            SessionId = 7,
        };
        // Lesson and brush are in place before the transition is queued, so that the session finds
        // both when it starts.
        Child.CurrentLesson = lesson;
        Modules.OrvexDeviceManager.OnHandleAttached(brush);
        BeginManual();
        return brush;
    }

    /// <summary>Has the handle report each second as it passes.</summary>
    private protected void Brush(OrvexDevice brush, int seconds)
    {
        // The second passes first and is reported afterwards, so on return the last report is in
        // but no time has run since.
        for (; seconds > 0; seconds--)
        {
            Seconds(1);
            brush.TimeElapsed++;
        }
    }
}
