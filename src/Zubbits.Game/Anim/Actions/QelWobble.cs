/*
 * Swings a node about the position it held when its turn came: the inherited step supplies the
 * eased share, and five full sine periods shrink with it.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Five dying swings along a direction that end where they began.</summary>
sealed class QelWobble(Node obj, float magnitude, Vector3 direction, float timeToTake, EaseDelegate ease, Space space)
    : QelEasedAction(obj, timeToTake, ease)
{
    /// <summary>
    /// A direction too short to normalize gives a zero axis, so the node stays put rather than
    /// moving to NaN.
    /// </summary>
    readonly Vector3 axis = direction.Length() > 0.00001f ? Vector3.Normalize(direction) : Vector3.Zero;
    Vector3 start;

    protected override void Begin(Node node) => start = node.PositionIn(space);

    /// <summary>
    /// At share 1 the factor 1 - share is exactly 0, so the rounding error of the sine cannot shift
    /// the resting place.
    /// </summary>
    protected override void Apply(Node node, float share) =>
        node.SetPosition(start + axis * (magnitude * (1 - share) * MathF.Sin(share * 10 * MathF.PI)), space);
}
