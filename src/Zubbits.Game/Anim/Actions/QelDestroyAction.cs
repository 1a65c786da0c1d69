namespace Norvell.Tivora.Zubbits;

/// <summary>Destroys its node, in the frame after its turn comes.</summary>
sealed class QelDestroyAction(Node obj) : QelAction(obj)
{
    public override void Stop(Node transform)
    {
        base.Stop(transform);
        transform.Destroy();
    }
}
