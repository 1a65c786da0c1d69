namespace Zubbits.Engine;

/// <summary>
/// Behaviour on a node. Its steps come in the order in which they are declared here, and a failure in one is
/// logged without disturbing any other component.
/// </summary>
public abstract partial class Component : IDestructible
{
    Node? node;
    bool created;
    bool started;
    bool dying;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");

    /// <summary>This component's own switch. Its routines and messages go on while it is off.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncEnabled();
        }
    } = true;

    /// <summary>Enabled on a node that is active in a scene: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Rises each time the component is enabled, which tells an old place in the frame's order from the new.</summary>
    internal int Run { get; private set; }

    /// <summary>Once, when the node is first active in a scene, even if this component is not enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, in the first frame that finds it running, before its first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Poses nodes, after every update and routine and before the late updates that follow those poses.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationQuit() { }

    protected virtual void OnDisable() { }

    /// <summary>Only if it was ever created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Removes this component from its node at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    public void DestroyNow()
    {
        if (dying)
            return;

        dying = true;
        SyncEnabled();
        if (created)
            Perform(static c => c.OnDestroy());
        StopAllRoutines();
        IsDestroyed = true;
        node?.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {node}";
}
