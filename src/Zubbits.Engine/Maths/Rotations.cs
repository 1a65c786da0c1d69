namespace Zubbits.Engine;

/// <summary>Rotations in the terms people think in: degrees and directions.</summary>
public static class Rotations
{
    /// <summary>Degrees about z, then about x, then about y.</summary>
    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion FromEuler(float x, float y, float z) => FromEuler(new Vector3(x, y, z));

    /// <summary>The inverse of <see cref="FromEuler(Vector3)"/>, each angle from −180 to 180.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Atan2(-m.M32, float.Hypot(m.M31, m.M33));

        // Pointing straight up or down, yaw and roll are one turn; it is reported as yaw.
        return Vector3.RadiansToDegrees(MathF.Abs(m.M32) < 0.99999f
            ? new(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new(pitch, MathF.Atan2(-m.M13, m.M11), 0));
    }

    /// <summary>Turns +z to a direction, keeping +y as near to <paramref name="up"/> (the sky, by default) as it can.</summary>
    public static Quaternion Facing(Vector3 direction, Vector3? up = null)
    {
        if (direction.LengthSquared() < 1e-12f)
            return Quaternion.Identity;

        var forward = Vector3.Normalize(direction);
        var above = up ?? Vector3.UnitY;
        if (Vector3.Cross(above, forward).LengthSquared() < 1e-10f)
            above = MathF.Abs(forward.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY;
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -forward, above));
    }
}
