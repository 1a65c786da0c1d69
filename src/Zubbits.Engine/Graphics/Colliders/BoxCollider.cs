/*
 * Finds where a ray's line enters the box, from its three pairs of faces.
 */
namespace Zubbits.Engine.Graphics;

/// <summary>A box that can be hit.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    protected override float? Entry(Ray ray)
    {
        var (low, high) = ((-Size / 2 - ray.Origin) / ray.Direction, (Size / 2 - ray.Origin) / ray.Direction);
        var (enter, leave) = (Vector3.Min(low, high), Vector3.Max(low, high));
        // Inside begins at the last entry: size 2, from z -5 along +z, enters at 4, leaves at 6.
        var entry = Math.Max(enter.X, Math.Max(enter.Y, enter.Z));
        return entry <= Math.Min(leave.X, Math.Min(leave.Y, leave.Z)) ? entry : null;
    }
}
