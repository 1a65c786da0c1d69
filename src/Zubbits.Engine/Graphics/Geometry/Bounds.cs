namespace Zubbits.Engine.Graphics;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, so that a union with it is the other box.</summary>
    public static readonly Bounds Empty = new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        var (min, max) = Empty;
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return new(min, max);
    }

    public Bounds Union(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>One of the eight corners.</summary>
    public Vector3 Corner(int index) =>
        new((index & 1) == 0 ? Min.X : Max.X, (index & 2) == 0 ? Min.Y : Max.Y, (index & 4) == 0 ? Min.Z : Max.Z);

    /// <summary>Whether the box lies wholly beyond one side of the view that <paramref name="toClip"/> projects into.</summary>
    public bool IsOutside(in Matrix4x4 toClip)
    {
        var sides = 0b11111;
        for (var i = 0; i < 8 && sides != 0; i++)
        {
            var p = Vector4.Transform(Corner(i), toClip);
            sides &= (p.X < -p.W ? 1 : 0) | (p.X > p.W ? 2 : 0) | (p.Y < -p.W ? 4 : 0) | (p.Y > p.W ? 8 : 0)
                | (p.Z < -p.W ? 16 : 0);
        }

        return sides != 0;
    }
}
