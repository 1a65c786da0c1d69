namespace Norvell.Tivora.Zubbits;

/// <summary>Holds the camera at one target, but rising and falling with another.</summary>
sealed class CameraTailYPosition(Node? positionTarget = null, Node? targetToMatch = null) : ICameraBehaviour
{
    readonly float difference = (positionTarget?.Position.Y - targetToMatch?.Position.Y) ?? 0;

    public void Apply(Camera camera, ICameraBehaviour? previous)
    {
        if (positionTarget != null && targetToMatch != null)
            camera.Node.Position = positionTarget.Position with { Y = targetToMatch.Position.Y + difference };
    }
}
