namespace Norvell.Tivora.Zubbits;

/// <summary>Throws a node, and leaves it wherever it is when the time is up.</summary>
sealed class QelBallisticsAction(Node obj, Vector3 velocity, Vector3 acceleration, float timeToTake, Space space)
    : QelIntervalAction(obj, timeToTake)
{
    public override void Update(float dt, Node transform)
    {
        if (TimeToTake > 0)
        {
            transform.SetPosition(transform.PositionIn(space) + velocity * dt, space);
            velocity += acceleration * dt;
        }

        base.Update(dt, transform);
    }
}
