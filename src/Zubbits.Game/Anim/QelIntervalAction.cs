namespace Norvell.Tivora.Zubbits;

/// <summary>An action that takes time. By itself it is a wait.</summary>
class QelIntervalAction(Node obj, float timeToTake) : QelAction(obj)
{
    public override bool Completed => TimeToTake <= CurrentTime;

    protected float TimeToTake { get; } = timeToTake;
    protected float CurrentTime { get; private set; }

    public override void Update(float dt, Node transform)
    {
        if (Started)
            CurrentTime += dt;
    }
}
