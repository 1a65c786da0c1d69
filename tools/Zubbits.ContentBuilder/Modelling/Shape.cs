using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Modelling;

/// <summary>A coloured solid, given by the distance to its surface (negative inside) and a box that holds it.</summary>
sealed record Shape(Func<Vector3, float> Distance, Vector3 Min, Vector3 Max)
{
    public Func<Vector3, Tint> Color { get; init; } = _ => Tint.White;

    public static Shape operator +(Shape a, Shape b) => a.Blend(b, 0);
    public static Shape operator -(Shape a, Shape b) => a.Carve(b);

    /// <summary>Joins another shape, filling the crease between them over a distance.</summary>
    public Shape Blend(Shape other, float blend) => new(p => SmoothMin(Distance(p), other.Distance(p), blend),
        Vector3.Min(Min, other.Min) - new Vector3(blend / 4), Vector3.Max(Max, other.Max) + new Vector3(blend / 4))
    {
        Color = p => Ramp(Distance(p) - other.Distance(p), -blend / 2 - 1e-4f, blend / 2 + 1e-4f) switch
        {
            0 => Color(p),
            1 => other.Color(p),
            var amount => Color(p).Mix(other.Color(p), amount),
        },
    };

    /// <summary>Takes another shape away, rounding the edge over a distance.</summary>
    public Shape Carve(Shape other, float blend = 0) =>
        this with { Distance = p => -SmoothMin(-Distance(p), other.Distance(p), blend) };

    /// <summary>Keeps only what lies inside another shape.</summary>
    public Shape Within(Shape other, float blend = 0) => new(p => -SmoothMin(-Distance(p), -other.Distance(p), blend),
        Vector3.Max(Min, other.Min), Vector3.Min(Max, other.Max))
    { Color = Color };

    public Shape Inflated(float by) => Offset(p => Distance(p) - by, by);
    public Shape Shell(float halfThickness) => Offset(p => MathF.Abs(Distance(p)) - halfThickness, halfThickness);
    public Shape Bumpy(float height, float bumpsPerUnit) => Offset(p => Distance(p) - height * Noise(p * bumpsPerUnit), height);

    public Shape Painted(Tint tint) => this with { Color = _ => tint };
    public Shape Painted(Func<Vector3, Tint> paint) => this with { Color = paint };

    /// <summary>Airbrushes what lies inside a region. For a crisp edge paint the <see cref="Surface"/> instead.</summary>
    public Shape Painted(Shape region, Tint tint, float softness) =>
        Painted(p => Color(p).Mix(tint, Ramp(region.Distance(p), softness, -softness)));

    public Shape At(float x, float y, float z) => At(V(x, y, z));
    public Shape At(Vector3 offset) => Warped(p => p - offset) with { Min = Min + offset, Max = Max + offset };
    public Shape Turned(float x, float y, float z) => Transformed(Matrix4x4.CreateFromQuaternion(Euler(x, y, z)), 1);
    public Shape Scaled(float by) => Scaled(by, by, by);
    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z), MathF.Min(x, MathF.Min(y, z)));

    /// <summary>The shape and its mirror image in x.</summary>
    public Shape Mirrored(float blend = 0) => Blend(Transformed(Matrix4x4.CreateScale(-1, 1, 1), 1), blend);

    /// <summary>Copies all round the y axis.</summary>
    public Shape Ring(int count, float blend = 0) => Union(count, i => Turned(0, 360f * i / count, 0), blend);

    /// <summary>
    /// Bends space: each point shows what lay at <paramref name="source"/>, at most <paramref name="reach"/> away.
    /// </summary>
    public Shape Warped(Func<Vector3, Vector3> source, float reach = 0) =>
        Offset(p => Distance(source(p)), reach) with { Color = p => Color(source(p)) };

    public Vector3 Normal(Vector3 p, float step = 0.002f)
    {
        float Slope(Vector3 axis) => Distance(p + axis * step) - Distance(p - axis * step);
        return Unit(V(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ)));
    }

    /// <summary>Where a ray from a point inside comes out: the place to stick something on.</summary>
    public Vector3 Exit(Vector3 inside, Vector3 direction)
    {
        direction = Unit(direction);
        for (var i = 0; i < 60; i++)
            inside -= direction * Distance(inside) * 0.7f;
        return inside;
    }

    /// <summary>
    /// A mesh of at most so many triangles. Raise <paramref name="cells"/> along the longest side for thin parts.
    /// </summary>
    public Surface Mesh(int triangles, int cells = 96) => Mesher.Mesh(this, triangles, cells);

    Shape Offset(Func<Vector3, float> distance, float growth) =>
        this with { Distance = distance, Min = Min - new Vector3(growth), Max = Max + new Vector3(growth) };

    Shape Transformed(Matrix4x4 matrix, float scale)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var corners = Enumerable.Range(0, 8)
            .Select(i => Vector3.Transform(Min + (Max - Min) * V(i & 1, (i >> 1) & 1, i >> 2), matrix)).ToArray();
        return new(p => Distance(Vector3.Transform(p, inverse)) * scale, corners.Aggregate(Vector3.Min),
            corners.Aggregate(Vector3.Max))
        {
            Color = p => Color(Vector3.Transform(p, inverse)),
        };
    }

    static float SmoothMin(float a, float b, float blend)
    {
        var overlap = blend - MathF.Abs(a - b);
        return MathF.Min(a, b) - (overlap > 0 ? overlap * overlap / (4 * blend) : 0);
    }
}
