namespace Norvell.Tivora.Zubbits;

/// <summary>Moves a node to a place. A UI node moves by its anchored position, whatever the space.</summary>
sealed class QelMoveTo(Node obj, Vector3 destination, float timeToTake, EaseDelegate ease, Space space)
    : QelEasedAction(obj, timeToTake, ease)
{
    Vector3 start;

    // AWAITS(UiNode): read and write the anchored position of a UI node
    protected override void Begin(Node node) => start = node.PositionIn(space);

    protected override void Apply(Node node, float share) => node.SetPosition(Vector3.Lerp(start, destination, share), space);
}
