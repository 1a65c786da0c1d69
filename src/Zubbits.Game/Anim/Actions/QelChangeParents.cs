namespace Norvell.Tivora.Zubbits;

/// <summary>Gives any node a new parent, without moving it, when this place in a queue is reached.</summary>
sealed class QelChangeParents(Node queue, Node child, Node? newParent) : QelAction(queue)
{
    public override void Start(Node transform)
    {
        base.Start(transform);
        child.SetParent(newParent, keepWorldPose: true);
    }
}
