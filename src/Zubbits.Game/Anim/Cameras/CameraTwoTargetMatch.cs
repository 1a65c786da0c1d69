/*
 * Snaps the camera to its two targets during a short hold, then closes a part of the remaining gap
 * in each frame. Initialize must run first, as it sets the hold's timer.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Keeps the camera at one target looking at another: exactly for a moment, then trailing smoothly.</summary>
sealed class CameraTwoTargetMatch(Node? positionTarget = null, Node? aimTarget = null) : ICameraBehaviour
{
    const float speed = 2, timerValue = 0.25f;

    float timerForAnimation;

    /// <summary>
    /// Without a position target the camera is assigned its own position, so it does not move.
    /// </summary>
    public void Initialize(Camera camera) =>
        (camera.Node.Position, timerForAnimation) = ((positionTarget ?? camera.Node).Position, timerValue);

    public void Apply(Camera camera, ICameraBehaviour? previous)
    {
        if (positionTarget == null || aimTarget == null)
            return;

        // After the hold, a frame of 0.02 s closes 2 * 0.02 = 4% of the gap; the clamp stops a
        // long frame from overshooting.
        var share = timerForAnimation > 0 ? 1 : Math.Clamp(speed * Time.Delta, 0, 1);
        timerForAnimation -= Time.Delta;

        var node = camera.Node;
        node.Position = Vector3.Lerp(node.Position, positionTarget.Position, share);
        // The aim is taken from the position just set above, so the order of these two lines
        // matters.
        node.Rotation = Quaternion.Slerp(node.Rotation, Rotations.Facing(aimTarget.Position - node.Position), share);
    }
}
