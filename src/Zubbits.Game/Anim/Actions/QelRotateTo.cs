namespace Norvell.Tivora.Zubbits;

/// <summary>Turns a node axis by axis without wrapping round, so from 350° to 10° is the long way.</summary>
sealed class QelRotateTo(Node obj, Quaternion destination, float timeToTake, EaseDelegate ease, Space space)
    : QelEasedAction(obj, timeToTake, ease)
{
    readonly Vector3 end = destination.ToPositiveEuler();
    Vector3 start;

    protected override void Begin(Node node) => start = node.RotationIn(space).ToPositiveEuler();

    protected override void Apply(Node node, float share) =>
        node.SetRotation(Rotations.FromEuler(Vector3.Lerp(start, end, share)), space);
}
