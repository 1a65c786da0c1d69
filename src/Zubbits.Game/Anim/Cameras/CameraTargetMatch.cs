namespace Norvell.Tivora.Zubbits;

/// <summary>Holds the camera at a target's position and rotation.</summary>
sealed class CameraTargetMatch(Node? target = null) : ICameraBehaviour
{
    public void Apply(Camera camera, ICameraBehaviour? previous)
    {
        if (target != null)
            (camera.Node.Position, camera.Node.Rotation) = (target.Position, target.Rotation);
    }
}
