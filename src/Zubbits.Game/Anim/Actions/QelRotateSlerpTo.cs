namespace Norvell.Tivora.Zubbits;

/// <summary>Turns a node to a rotation by the shortest arc, never past it.</summary>
sealed class QelRotateSlerpTo(Node obj, Quaternion destination, float timeToTake, EaseDelegate ease, Space space)
    : QelEasedAction(obj, timeToTake, ease)
{
    Quaternion start;

    protected override void Begin(Node node) => start = node.RotationIn(space);

    protected override void Apply(Node node, float share) =>
        node.SetRotation(Quaternion.Slerp(start, destination, Math.Clamp(share, 0, 1)), space);

    protected override void Finish(Node node) => node.SetRotation(destination, space);
}
