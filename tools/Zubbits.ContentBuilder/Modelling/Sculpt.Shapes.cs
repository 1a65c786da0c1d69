namespace Zubbits.ContentBuilder.Modelling;

// Solids to blend and carve. Those without a position are centred on the origin.
static partial class Sculpt
{
    public static Shape Sphere(float radius) => new(p => p.Length() - radius, new(-radius), new(radius));

    public static Shape Ellipsoid(float x, float y, float z)
    {
        var radii = V(x, y, z);
        return new(p =>
        {
            var (k0, k1) = ((p / radii).Length(), (p / (radii * radii)).Length());
            return k1 > 0 ? k0 * (k0 - 1) / k1 : -MathF.Min(x, MathF.Min(y, z));
        }, -radii, radii);
    }

    /// <summary>A box of the given half sizes with rounded edges.</summary>
    public static Shape Box(float x, float y, float z, float round = 0) => new(p =>
    {
        var q = Vector3.Abs(p) - V(x, y, z) + new Vector3(round);
        return Vector3.Max(q, default).Length() + MathF.Min(MathF.Max(q.X, MathF.Max(q.Y, q.Z)), 0) - round;
    }, -V(x, y, z), V(x, y, z));

    /// <summary>A limb between two balls.</summary>
    public static Shape Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null)
    {
        var (axis, length, end) = (Unit(to - from), Vector3.Distance(from, to), endRadius ?? radius);
        var taper = Math.Clamp((end - radius) / MathF.Max(length, 1e-6f), -0.999f, 0.999f);
        var lean = taper / MathF.Sqrt(1 - taper * taper);
        return new(p =>
        {
            var along = Vector3.Dot(p - from, axis);
            along = Math.Clamp(along + lean * (p - from - axis * along).Length(), 0, length);
            return (p - from - axis * along).Length() - radius - taper * along;
        }, Vector3.Min(from - new Vector3(radius), to - new Vector3(end)),
            Vector3.Max(from + new Vector3(radius), to + new Vector3(end)));
    }

    /// <summary>A limb that bends towards a control point.</summary>
    public static Shape Horn(Vector3 from, Vector3 control, Vector3 to, float radius, float endRadius) => Union(8, i => Capsule(
        Bezier(from, control, to, i / 8f), Bezier(from, control, to, (i + 1) / 8f),
        Mix(radius, endRadius, i / 8f), Mix(radius, endRadius, (i + 1) / 8f)));

    /// <summary>An upright cylinder with rounded edges.</summary>
    public static Shape Cylinder(float radius, float halfHeight, float round = 0) => new(
        p => Corner(new Vector2(p.X, p.Z).Length() - radius, MathF.Abs(p.Y) - halfHeight, round),
        -V(radius, halfHeight, radius), V(radius, halfHeight, radius));

    /// <summary>A ring lying flat.</summary>
    public static Shape Torus(float radius, float thickness) => new(
        p => new Vector2(new Vector2(p.X, p.Z).Length() - radius, p.Y).Length() - thickness,
        -V(radius + thickness, thickness, radius + thickness), V(radius + thickness, thickness, radius + thickness));

    /// <summary>An outline in x and y, given thickness in z, with rounded edges.</summary>
    public static Shape Prism(Vector2[] outline, float halfDepth, float round = 0) => new(
        p => Corner(Outline.Distance(outline, new(p.X, p.Y)), MathF.Abs(p.Z) - halfDepth, round),
        new(outline.Aggregate(Vector2.Min), -halfDepth), new(outline.Aggregate(Vector2.Max), halfDepth));

    /// <summary>All that lies below a height, for cutting and painting.</summary>
    public static Shape Below(float y) => Region(p => p.Y - y);

    /// <summary>All points where a function is negative, for cutting and painting.</summary>
    public static Shape Region(Func<Vector3, float> distance) => new(distance, new(-1000), new(1000));

    public static Shape Union(int count, Func<int, Shape> shape, float blend = 0) =>
        Blend(blend, [.. Enumerable.Range(0, count).Select(shape)]);

    /// <summary>Melts shapes together over a distance.</summary>
    public static Shape Blend(float blend, params Shape[] shapes) => shapes.Aggregate((a, b) => a.Blend(b, blend));

    static float Corner(float a, float b, float round) =>
        Vector2.Max(new(a + round, b + round), default).Length() + MathF.Min(MathF.Max(a, b) + round, 0) - round;
}
