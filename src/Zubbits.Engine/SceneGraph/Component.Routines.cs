using System.Collections;

namespace Zubbits.Engine;

public abstract partial class Component
{
    List<Routine>? routines;

    /// <summary>
    /// Runs <paramref name="steps"/> up to their first yield now and the rest over the coming frames, until this
    /// component is destroyed or its node is switched off. See <see cref="Routine"/> for what may be yielded.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps);
        if (dying || !Node.IsActiveInScene)
        {
            Log.Warning($"{this} is not active and cannot start a routine");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static r => r.IsDone);
        routines.Add(routine);
        Scheduler.Start(routine);
        return routine;
    }

    /// <summary>A routine that waits for some scaled time and then acts.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopAllRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }
}
