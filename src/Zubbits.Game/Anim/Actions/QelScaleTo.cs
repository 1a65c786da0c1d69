/*
 * Blends from the scale found at the beginning; the share is not clamped, so an overshooting ease
 * carries the scale past its destination.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Takes a node to a local scale.</summary>
sealed class QelScaleTo(Node obj, Vector3 destination, float timeToTake, EaseDelegate ease)
    : QelEasedAction(obj, timeToTake, ease)
{
    Vector3 start;

    protected override void Begin(Node node) => start = node.LocalScale;

    protected override void Apply(Node node, float share) => node.LocalScale = Vector3.Lerp(start, destination, share);
}
