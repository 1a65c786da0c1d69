/*
 * Start runs a routine to its first yield and lists it here; Resume and ResumeAtEndOfFrame then
 * walk that shared list.
 */
namespace Zubbits.Engine;

/// <summary>Resumes the routines under way, oldest first.</summary>
static class Scheduler
{
    static readonly List<Routine> routines = [];

    static Scheduler() => ProcessState.OnReset(routines.Clear);

    public static void Start(Routine routine)
    {
        routines.Add(routine);
        routine.ResumeIfDue(endOfFrame: false);
    }

    public static void Resume() => ResumeAll(endOfFrame: false);

    public static void ResumeAtEndOfFrame()
    {
        ResumeAll(endOfFrame: true);
        routines.RemoveAll(static routine => routine.IsDone);
    }

    static void ResumeAll(bool endOfFrame)
    {
        // With the count taken beforehand, a routine started during this pass is not resumed again
        // by it.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(endOfFrame);
    }
}
