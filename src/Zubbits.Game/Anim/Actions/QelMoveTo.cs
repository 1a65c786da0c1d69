namespace Norvell.Tivora.Zubbits;

/// <summary>Moves a node to a place. A UI node moves by its anchored position, whatever the space.</summary>
sealed class QelMoveTo(Node obj, Vector3 destination, float timeToTake, EaseDelegate ease, Space space)
    : QelEasedAction(obj, timeToTake, ease)
{
    Vector3 start;

    protected override void Begin(Node node) => start = node is UiNode ui ? new(ui.AnchoredPosition, 0) : node.PositionIn(space);

    protected override void Apply(Node node, float share)
    {
        var position = Vector3.Lerp(start, destination, share);
        if (node is UiNode ui)
            ui.AnchoredPosition = position.AsVector2();
        else
            node.SetPosition(position, space);
    }
}
