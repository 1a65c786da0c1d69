namespace Norvell.Tivora.Zubbits;

/// <summary>Holds the camera at one target, but rising and falling with another.</summary>
sealed class CameraTailYPosition(Node positionTarget, Node targetToMatch) : ICameraBehaviour
{
    readonly float difference = positionTarget.Position.Y - targetToMatch.Position.Y;

    public void Apply(Camera camera, ICameraBehaviour? previous) =>
        camera.Node.Position = positionTarget.Position with { Y = targetToMatch.Position.Y + difference };
}
