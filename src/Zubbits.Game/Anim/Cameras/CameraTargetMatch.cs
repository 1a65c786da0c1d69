namespace Norvell.Tivora.Zubbits;

/// <summary>Holds the camera at a target's position and rotation.</summary>
sealed class CameraTargetMatch(Node target) : ICameraBehaviour
{
    public void Apply(Camera camera, ICameraBehaviour? previous) =>
        (camera.Node.Position, camera.Node.Rotation) = (target.Position, target.Rotation);
}
