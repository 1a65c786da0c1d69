/*
 * Interpolates the angles as plain numbers rather than as quaternions, so an amount of 720 about
 * one axis makes two whole turns.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Adds degrees to a node's Euler angles.</summary>
sealed class QelRotateBy(Node obj, Vector3 amount, float timeToTake, EaseDelegate ease, Space space)
    : QelEasedAction(obj, timeToTake, ease)
{
    Vector3 start;

    protected override void Begin(Node node) => start = node.RotationIn(space).ToEuler();

    protected override void Apply(Node node, float share) => node.SetRotation(Rotations.FromEuler(start + amount * share), space);
}
