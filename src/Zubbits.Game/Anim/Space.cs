namespace Norvell.Tivora.Zubbits;

/// <summary>What a position or rotation is measured against: the world, or the node's parent.</summary>
enum Space { World, Local }

/// <summary>A node's pose in either space.</summary>
static class SpaceExtensions
{
    public static Vector3 PositionIn(this Node node, Space space) => space == Space.Local ? node.LocalPosition : node.Position;

    public static Quaternion RotationIn(this Node node, Space space) => space == Space.Local ? node.LocalRotation : node.Rotation;

    public static void SetPosition(this Node node, Vector3 position, Space space)
    {
        if (space == Space.Local)
            node.LocalPosition = position;
        else
            node.Position = position;
    }

    public static void SetRotation(this Node node, Quaternion rotation, Space space)
    {
        if (space == Space.Local)
            node.LocalRotation = rotation;
        else
            node.Rotation = rotation;
    }

    /// <summary>Euler degrees, each from 0 to 360.</summary>
    public static Vector3 ToPositiveEuler(this Quaternion rotation)
    {
        var angles = rotation.ToEuler();
        return new(Wrap(angles.X), Wrap(angles.Y), Wrap(angles.Z));

        // Rounding leaves a zero a hair below itself, which must not become a whole turn.
        static float Wrap(float degrees) => degrees < -0.005f ? degrees + 360 : degrees;
    }
}
