namespace Norvell.Tivora.Zubbits;

/// <summary>Glides the camera to a target's local position, bending the path of an unfinished glide before it.</summary>
/// <param name="speed">Distance per second.</param>
sealed class CameraTargetSeek(Node? target = null, float speed = 0) : ICameraBehaviour
{
    BezierSeeker<Vector3> seeker = new(Vector3.Multiply, Vector3.Add, Vector3.Subtract, Vector3.Distance);
    bool started;

    public void Apply(Camera camera, ICameraBehaviour? previous)
    {
        if (target == null)
            return;

        if (previous is CameraTargetSeek { seeker.Complete: false } unfinished && unfinished != this)
        {
            (seeker, started) = (unfinished.seeker, unfinished.started);
            seeker.ChangeTarget(target.LocalPosition);
        }

        if (!started)
            seeker.Start(camera.Node.LocalPosition, target.LocalPosition, launchSpeed: 0);
        started = true;
        camera.Node.LocalPosition = seeker.Advance(Time.Delta * speed);
    }
}
