namespace Zubbits.Engine.Graphics;

/// <summary>A shape in its node's space that rays, and so taps, can hit while it is enabled.</summary>
public abstract class Collider : Component
{
    static readonly List<Collider> all = [];

    static Collider() => ProcessState.OnReset(all.Clear);

    public Vector3 Center { get; set; }

    /// <summary>The nearest collider that the ray enters, among those on the layers of the mask.</summary>
    public static Collider? Raycast(Ray ray, int mask, out float distance)
    {
        Collider? nearest = null;
        distance = float.PositiveInfinity;
        foreach (var collider in all)
        {
            if ((mask & (1 << collider.Node.Layer)) != 0 && collider.DistanceAlong(ray) is { } hit && hit < distance)
                (nearest, distance) = (collider, hit);
        }

        return nearest;
    }

    /// <summary>How far along the ray it enters this shape; nothing when it misses or starts inside.</summary>
    public float? DistanceAlong(Ray ray)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
            return null;

        var entry = Entry(new(Vector3.Transform(ray.Origin, toLocal) - Center, Vector3.TransformNormal(ray.Direction, toLocal)));
        return entry >= 0 ? entry : null;
    }

    /// <summary>Where the line of a ray, given about the shape's centre, enters the shape.</summary>
    protected abstract float? Entry(Ray ray);

    protected override void OnEnable() => all.Add(this);

    protected override void OnDisable() => all.Remove(this);
}
