namespace Norvell.Tivora.Zubbits;

/// <summary>Moves a node by an offset from wherever it is when its turn comes.</summary>
sealed class QelMoveBy(Node obj, Vector3 amount, float timeToTake, EaseDelegate ease, Space space)
    : QelEasedAction(obj, timeToTake, ease)
{
    Vector3 start;

    protected override void Begin(Node node) => start = node.PositionIn(space);

    protected override void Apply(Node node, float share) => node.SetPosition(start + amount * share, space);
}
