namespace Zubbits.Engine;

/// <summary>The steps that a component can take part in every frame.</summary>
[Flags]
enum FrameSteps { Update = 1, Animate = 2, LateUpdate = 4 }

/// <summary>Steps the running components, in the order in which they were enabled.</summary>
static class Lifecycle
{
    static readonly List<(Component Component, int Run, FrameSteps Steps)> running = [];
    static readonly Queue<Component> unstarted = [];
    static readonly Queue<IDestructible> doomed = [];

    static Lifecycle() => ProcessState.OnReset(() =>
    {
        running.Clear();
        unstarted.Clear();
        doomed.Clear();
    });

    public static void Join(Component component, bool started)
    {
        if (!started)
            unstarted.Enqueue(component);
        if (component.Steps is var steps and not 0)
            running.Add((component, component.Run, steps));
    }

    public static void Doom(IDestructible thing) => doomed.Enqueue(thing);

    public static void Update()
    {
        running.RemoveAll(static entry => !entry.Component.IsRunning || entry.Run != entry.Component.Run);
        Step(FrameSteps.Update);
    }

    public static void Animate() => Step(FrameSteps.Animate);

    public static void LateUpdate() => Step(FrameSteps.LateUpdate);

    public static void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var thing))
        {
            (thing as Node)?.DestroyNow();
            (thing as Component)?.DestroyNow();
        }
    }

    /// <summary>Tells every component of every active node.</summary>
    public static void Broadcast(Action<Component> tell)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (!component.IsDestroyed)
                tell(component);
        }
    }

    static void Step(FrameSteps step)
    {
        while (unstarted.TryDequeue(out var newcomer))
            newcomer.StartIfDue();

        // Whatever is enabled during a step joins in from the next one.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var (component, run, steps) = running[i];
            if ((steps & step) != 0 && component.IsRunning && run == component.Run)
                component.Step(step);
        }
    }
}
