/*
 * Adds a share of the amount to the starting scale, so 1 with an amount of 0.5 ends at 1.5.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Adds to a node's local scale.</summary>
sealed class QelScaleBy(Node obj, Vector3 amount, float timeToTake, EaseDelegate ease) : QelEasedAction(obj, timeToTake, ease)
{
    Vector3 start;

    protected override void Begin(Node node) => start = node.LocalScale;

    protected override void Apply(Node node, float share) => node.LocalScale = start + amount * share;
}
