namespace Norvell.Tivora.Zubbits;

/// <summary>One step in a node's queue. Unless it says otherwise it is instant: complete as soon as it has started.</summary>
class QelAction(Node obj)
{
    /// <summary>The node whose queue this action joins.</summary>
    public virtual Node Transform { get; set; } = obj;

    public virtual bool Dead { get; set; }

    /// <summary>Setting this marks the action started, whatever the value.</summary>
    public virtual bool Started { get => HasStarted; set => HasStarted = true; }

    public virtual bool Completed { get; set; } = true;

    protected bool HasStarted { get; set; }

    public virtual void Start(Node transform) => (HasStarted, Transform) = (true, transform);

    /// <summary>Applies the end state.</summary>
    public virtual void Stop(Node transform) => Dead = true;

    public virtual void Update(float dt, Node transform) { }
}
