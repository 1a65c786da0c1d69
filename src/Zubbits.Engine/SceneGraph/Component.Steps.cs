/*
 * Takes a component through its life. Node.Add attaches it, then calls CreateIfDue and
 * SyncEnabled; enabling hands it to Lifecycle, which later calls StartIfDue and Step. The first
 * three of those checks read the state flags themselves, so a repeated call does nothing.
 * Callbacks run through Perform, which logs an exception instead of letting it break the caller's
 * loop.
 */
using System.Reflection;

namespace Zubbits.Engine;

public abstract partial class Component
{
    static readonly Dictionary<Type, FrameSteps> stepsByType = [];

    /// <summary>The per-frame steps that this type overrides; the others are never called.</summary>
    internal FrameSteps Steps
    {
        get
        {
            if (!stepsByType.TryGetValue(GetType(), out var steps))
            {
                stepsByType[GetType()] = steps = IfOverridden(nameof(OnUpdate), FrameSteps.Update)
                    | IfOverridden(nameof(OnAnimate), FrameSteps.Animate)
                    | IfOverridden(nameof(OnLateUpdate), FrameSteps.LateUpdate);
            }

            return steps;
        }
    }

    internal void AttachTo(Node owner) =>
        node = node == null ? owner : throw new InvalidOperationException($"{this} cannot move to {owner}.");

    internal void CreateIfDue()
    {
        if (created || dying || !Node.IsActiveInScene)
            return;

        // Set before the callback, so OnCreate runs once even if it throws or leads back here.
        created = true;
        Perform(static c => c.OnCreate());
    }

    internal void SyncEnabled()
    {
        var due = created && Enabled && !dying && Node.IsActiveInScene;
        if (due == IsRunning)
            return;

        // Stored before the callbacks, so that an OnEnable that sets Enabled to false re-enters
        // with the new state and gets its OnDisable.
        IsRunning = due;
        if (due)
        {
            // Must rise before Join, which records it: an entry from an earlier enabling then no
            // longer matches and is skipped, so switching off and on cannot update twice.
            Run++;
            Lifecycle.Join(this, started);
            Perform(static c => c.OnEnable());
        }
        else
        {
            Perform(static c => c.OnDisable());
        }
    }

    internal void StartIfDue()
    {
        if (started || !IsRunning)
            return;

        started = true;
        Perform(static c => c.OnStart());
    }

    internal void Step(FrameSteps step)
    {
        if (!started)
            return;

        Perform(step switch
        {
            FrameSteps.Update => static c => c.OnUpdate(),
            FrameSteps.Animate => static c => c.OnAnimate(),
            _ => static c => c.OnLateUpdate(),
        });
    }

    internal void NotifyPause(bool paused) => Perform(paused ? c => c.OnApplicationPause(true) : c => c.OnApplicationPause(false));

    internal void NotifyQuit() => Perform(static c => c.OnApplicationQuit());

    /// <summary>
    /// The lookup finds the most derived version, so Component as declaring type means no override.
    /// Overriding only OnUpdate and OnLateUpdate gives 1 | 4 = 5.
    /// </summary>
    FrameSteps IfOverridden(string method, FrameSteps step) =>
        GetType().GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(Component)
            ? 0 : step;

    void Perform(Action<Component> step)
    {
        try
        {
            step(this);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }
}
