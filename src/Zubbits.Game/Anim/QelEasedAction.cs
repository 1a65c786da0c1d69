namespace Norvell.Tivora.Zubbits;

/// <summary>A timed change from whatever it finds when it starts. Each step shows the time reached before that step.</summary>
abstract class QelEasedAction(Node obj, float timeToTake, EaseDelegate ease) : QelIntervalAction(obj, timeToTake)
{
    public override void Start(Node transform)
    {
        base.Start(transform);
        Begin(transform);
    }

    public override void Update(float dt, Node transform)
    {
        if (TimeToTake > 0)
            Apply(transform, (float)ease(Math.Clamp(CurrentTime / TimeToTake, 0, 1), 0, 1, 1));
        base.Update(dt, transform);
    }

    public override void Stop(Node transform)
    {
        // A queue that is completed early stops actions that have not had their turn, and their end may depend on their start.
        if (!Started)
            Start(transform);
        base.Stop(transform);
        Finish(transform);
    }

    protected abstract void Begin(Node node);

    /// <summary>Shows a share of the change, which an overshooting curve takes outside 0 to 1.</summary>
    protected abstract void Apply(Node node, float share);

    protected virtual void Finish(Node node) => Apply(node, 1);
}
