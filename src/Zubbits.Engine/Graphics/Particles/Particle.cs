namespace Zubbits.Engine.Graphics;

/// <summary>One picture that faces the camera, somewhere in the world.</summary>
public struct Particle
{
    public Vector3 Position, Velocity;
    public Color Color;

    /// <summary>Width in world units, and the turn in radians with its rate.</summary>
    public float Size, Angle, Spin;

    /// <summary>From 0 at birth to 1 at death, and how much of that passes in a second.</summary>
    public float Age, AgeRate;
}
