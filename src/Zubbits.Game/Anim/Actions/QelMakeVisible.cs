namespace Norvell.Tivora.Zubbits;

/// <summary>Switches its node on or off. The queue of a node that is off runs like any other.</summary>
sealed class QelMakeVisible(Node obj, bool active) : QelAction(obj)
{
    public override void Start(Node transform)
    {
        base.Start(transform);
        transform.Active = active;
    }
}
