namespace Norvell.Tivora.Zubbits;

/// <summary>Fades the colour of a node's UI graphic, or else of its mesh's material, never past its destination.</summary>
sealed class QelColorTo(Node obj, Color destination, float timeToTake, EaseDelegate ease) : QelEasedAction(obj, timeToTake, ease)
{
    Color start;

    protected override void Begin(Node node) => start = node.Get<Graphic>()?.Color ?? node.Require<MeshRenderer>().Material.Color;

    protected override void Apply(Node node, float share)
    {
        var color = Color.Lerp(start, destination, Math.Clamp(share, 0, 1));
        if (node.Get<Graphic>() is { } graphic)
            graphic.Color = color;
        else
            node.Require<MeshRenderer>().Material.Color = color;
    }
}
