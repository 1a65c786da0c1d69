using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Pet;

/// <summary>
/// The layout of the body texture: the front and the back of the trunk, an arm, a foot and the tail, each as a disc.
/// </summary>
static class PetAtlas
{
    public const int Width = 1024, Height = 768;

    public static readonly Chart[] Charts =
    [
        .. Pair(V(0, 0.95f, 0), V(0.7f, 0.9f, 0.6f), 0, 0, 512, false),
        .. Pair(V(0.62f, 0.49f, 0.13f), V(0.25f, 0.15f, 0.13f), 0, 512, 256, true),
        .. Pair(V(0.28f, 0.1f, 0.13f), V(0.2f, 0.15f, 0.25f), 512, 512, 256, true),
        new(V(0, 0.28f, -0.58f), V(0.12f, 0.12f, 0.2f), new(448, 0), 128, false),
        new(V(0, 0.28f, -0.58f), V(0.12f, 0.12f, -0.2f), new(448, 384), 128, false),
    ];

    static readonly Lazy<Vector3?[]> points = new(Rasterise);

    /// <summary>The point of the skin that a place in the texture colours, if any.</summary>
    public static Vector3? PointAt(Vector2 uv) => points.Value[(int)(uv.Y * Height) * Width + (int)(uv.X * Width)];

    public static Surface Unwrapped(Surface skin) =>
        Surface.Join(Charts.Select(chart => skin.Where(p => ChartOf(p) == chart).Mapped(chart.Uv)));

    static Chart[] Pair(Vector3 centre, Vector3 radii, int left, int top, int size, bool mirrored) =>
        [new(centre, radii, new(left, top), size, mirrored),
            new(centre, radii * V(1, 1, -1), new(left + size, top), size, mirrored)];

    static Chart ChartOf(Vector3 p)
    {
        p.X = MathF.Abs(p.X);
        var trunk = MathF.Min(PetBody.Torso.Distance(p), PetBody.Head.Distance(p));
        var pair = PetBody.Arm.Distance(p) < trunk ? 2 : PetBody.Foot.Distance(p) < trunk ? 4
            : PetBody.Tail.Distance(p) < trunk ? 6 : 0;
        return Charts[p.Z >= Charts[pair].Centre.Z ? pair : pair + 1];
    }

    /// <summary>Gives each pixel to the triangle that it is deepest inside, which also pads the discs' edges.</summary>
    static Vector3?[] Rasterise()
    {
        const int padding = 8;
        var (found, depths, size) = (new Vector3?[Width * Height], new float[Width * Height], new Vector2(Width, Height));
        foreach (var face in Unwrapped(PetBody.Skin.Where(p => p.X > 0 || !ChartOf(p).Mirrored)).Faces())
        {
            Vector2[] corners = [.. face.Select(v => v.Uv * size)];
            var low = Vector2.Max(corners.Aggregate(Vector2.Min) - new Vector2(padding), default);
            var high = Vector2.Min(corners.Aggregate(Vector2.Max) + new Vector2(padding), size);
            for (var y = (int)low.Y; y < high.Y; y++)
            {
                for (var x = (int)low.X; x < high.X; x++)
                {
                    var pixel = new Vector2(x + 0.5f, y + 0.5f);
                    var depth = padding - Outline.Distance(corners, pixel);
                    if (depth <= depths[y * Width + x])
                        continue;
                    float Area(int i, int j) => Vector2.Cross(corners[i] - pixel, corners[j] - pixel);
                    var shares = V(Area(1, 2), Area(2, 0), Area(0, 1));
                    shares = Vector3.Max(shares * MathF.Sign(Vector3.Sum(shares)), new(1e-6f));
                    shares /= Vector3.Sum(shares);
                    found[y * Width + x] = face[0].Position * shares.X + face[1].Position * shares.Y
                        + face[2].Position * shares.Z;
                    depths[y * Width + x] = depth;
                }
            }
        }

        return found;
    }

    /// <summary>
    /// Half of a roughly egg-shaped part, seen from its centre. A mirrored chart serves both sides of the body.
    /// </summary>
    public sealed record Chart(Vector3 Centre, Vector3 Radii, Vector2 Corner, int Size, bool Mirrored)
    {
        public Vector2 Uv(Vector3 p)
        {
            var direction = Unit(((Mirrored ? p with { X = MathF.Abs(p.X) } : p) - Centre) / Radii);

            // The disc reaches past a right angle, for the triangles that straddle the seam.
            var radius = MathF.Acos(Math.Clamp(direction.Z, -1, 1)) / (108 * Degree);
            var outwards = Unit(V(direction.X, -direction.Y, 0)).AsVector2() * radius;
            return (Corner + (outwards + Vector2.One) * Size / 2) / new Vector2(Width, Height);
        }
    }
}
