namespace Norvell.Tivora.Zubbits;

/// <summary>Lets a node rise with a sideways sway, and leaves it where the last step put it.</summary>
sealed class QelBubbleUp(Node obj, float smoothing, float magnitude, float distanceToMove, float timeToTake)
    : QelEasedAction(obj, timeToTake, EaseFunctions.Linear)
{
    Vector3 start;

    protected override void Begin(Node node) => start = node.LocalPosition;

    protected override void Apply(Node node, float share) => node.LocalPosition = node.LocalPosition with
    {
        X = start.X + magnitude * MathF.Sin(CurrentTime / smoothing),
        Y = start.Y + share * distanceToMove,
    };

    protected override void Finish(Node node) { }
}
