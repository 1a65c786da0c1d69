using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Lessons;

/// <summary>Where the brush and the camera are at one moment, for a pet that holds its head straight.</summary>
/// <param name="Tip">The middle of the bristles' ends.</param>
/// <param name="Grip">Takes +y from the tips to the back of the brush's head, and +z along its handle.</param>
/// <param name="View">The direction from <paramref name="Aim"/> to the camera.</param>
/// <param name="Twist">With <paramref name="Splay"/>, see <see cref="OpenMouth.Arrange"/>.</param>
readonly record struct Stance(
    Vector3 Tip, Quaternion Grip, Vector3 Aim, Vector3 View, float Distance, float Twist = 0, float Splay = 0)
{
    public Vector3 Camera => Aim + View * Distance;

    public Stance Towards(Stance other, float amount) => new(
        Vector3.Lerp(Tip, other.Tip, amount),
        Quaternion.Slerp(Grip, other.Grip, amount),
        Vector3.Lerp(Aim, other.Aim, amount),
        Unit(Vector3.Lerp(View, other.View, amount)),
        Mix(Distance, other.Distance, amount),
        Mix(Twist, other.Twist, amount),
        Mix(Splay, other.Splay, amount));
}
