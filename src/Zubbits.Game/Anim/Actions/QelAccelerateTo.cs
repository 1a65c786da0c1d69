/*
 * Derives the distance covered from the time since the start, as ½at², and is complete once that
 * reaches the distance measured in Start. With an acceleration of 2, a distance of 9 takes 3
 * seconds.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Speeds a node up from rest towards a place, for as long as it takes to get there.</summary>
sealed class QelAccelerateTo(Node obj, Vector3 destination, float acceleration, Space space) : QelAction(obj)
{
    Vector3 start;
    float travelTime, totalDistance, currentDistance;

    public override bool Completed => totalDistance <= currentDistance;

    public override void Start(Node transform)
    {
        base.Start(transform);
        start = transform.PositionIn(space);
        totalDistance = Vector3.Distance(start, destination);
    }

    public override void Update(float dt, Node transform)
    {
        // The first step only counts time, so the node is still at its start then.
        if (travelTime != 0)
        {
            currentDistance = 0.5f * acceleration * travelTime * travelTime;
            transform.SetPosition(Vector3.Lerp(start, destination, Math.Clamp(currentDistance / totalDistance, 0, 1)), space);
        }

        travelTime += dt;
    }

    public override void Stop(Node transform)
    {
        base.Stop(transform);
        // The last step may fall short of or be clamped at the end, so the exact place is set
        // here.
        transform.SetPosition(destination, space);
    }
}
