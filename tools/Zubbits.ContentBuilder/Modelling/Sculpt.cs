namespace Zubbits.ContentBuilder.Modelling;

/// <summary>The modeller's vocabulary, meant for <c>using static</c>. Angles are in degrees throughout.</summary>
static partial class Sculpt
{
    public const float Degree = MathF.PI / 180;

    /// <summary>
    /// How many of their triangles meshed shapes and tubes are given, from 0 to 1: less for a lighter form of a model.
    /// </summary>
    public static float Detail { get; private set; } = 1;

    /// <summary>Makes something at a lower detail.</summary>
    public static T Lighter<T>(float detail, Func<T> make)
    {
        Detail = detail;
        try
        {
            return make();
        }
        finally
        {
            Detail = 1;
        }
    }

    /// <summary>A number of triangles at the present detail, never fewer than the least given.</summary>
    public static int Detailed(int count, int least = 1) => AtLeast(count * Detail, least, count);

    /// <summary>A number of sides or segments at the present detail, which thins them in both directions of a grid.</summary>
    public static int DetailedAcross(int count, int least = 1) => AtLeast(count * MathF.Sqrt(Detail), least, count);

    static int AtLeast(float count, int least, int atDetail) => Math.Max((int)MathF.Round(count), Math.Min(least, atDetail));

    public static Vector3 V(float x, float y, float z) => new(x, y, z);
    public static float Sin(float degrees) => MathF.Sin(degrees * Degree);
    public static float Cos(float degrees) => MathF.Cos(degrees * Degree);
    public static float Mix(float a, float b, float amount) => a + (b - a) * amount;

    /// <summary>Rolls about z, then pitches about x, then turns about y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Degree, x * Degree, z * Degree);

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion Swing(Vector3 from, Vector3 to)
    {
        (from, to) = (Unit(from), Unit(to));
        var w = 1 + Vector3.Dot(from, to);
        return Quaternion.Normalize(w < 1e-6f ? new(Across(from), 0) : new(Vector3.Cross(from, to), w));
    }

    /// <summary>The vector at length 1; up, if it has no length.</summary>
    public static Vector3 Unit(Vector3 v) => v.LengthSquared() > 1e-24f ? Vector3.Normalize(v) : Vector3.UnitY;

    /// <summary>The point at a fraction of the way along a quadratic curve.</summary>
    public static Vector3 Bezier(Vector3 from, Vector3 control, Vector3 to, float t) =>
        Vector3.Lerp(Vector3.Lerp(from, control, t), Vector3.Lerp(control, to, t), t);

    /// <summary>A number from 0 to 1 that looks random and depends only on the arguments.</summary>
    public static float Hash(int a, int b = 0, int c = 0)
    {
        var h = (uint)a * 0x9E3779B1 + (uint)b * 0x85EBCA77 + (uint)c * 0xC2B2AE3D + 0x27D4EB2F;
        h = (h ^ (h >> 15)) * 0x2C1B3C6D;
        h = (h ^ (h >> 12)) * 0x297A2D39;
        return ((h ^ (h >> 15)) >> 8) / (float)(1 << 24);
    }

    /// <summary>Smooth noise from -1 to 1 with about one bump to a unit.</summary>
    public static float Noise(Vector3 p)
    {
        var (x, y, z) = ((int)MathF.Floor(p.X), (int)MathF.Floor(p.Y), (int)MathF.Floor(p.Z));
        float Row(int j, int k) => Mix(Hash(x, j, k), Hash(x + 1, j, k), Ramp(p.X, x, x + 1));
        float Layer(int k) => Mix(Row(y, k), Row(y + 1, k), Ramp(p.Y, y, y + 1));
        return 2 * Mix(Layer(z), Layer(z + 1), Ramp(p.Z, z, z + 1)) - 1;
    }

    static Vector3 Across(Vector3 v) => Unit(Vector3.Cross(v, MathF.Abs(v.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX));
}
