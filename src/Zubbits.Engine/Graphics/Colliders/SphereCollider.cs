namespace Zubbits.Engine.Graphics;

/// <summary>A ball that can be hit; an ellipsoid when its node is scaled unevenly.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    protected override float? Entry(Ray ray)
    {
        var closest = -Vector3.Dot(ray.Origin, ray.Direction) / ray.Direction.LengthSquared();
        var inside = Radius * Radius - ray.At(closest).LengthSquared();
        return inside < 0 ? null : closest - MathF.Sqrt(inside) / ray.Direction.Length();
    }
}
