/*
 * Builds closed polygons as point arrays and answers geometric questions about them. Polar places
 * points by angle and radius, Star rests on it, and Rounded reworks a finished outline. In Sculpt,
 * Distance gives Prism its solid and Triangulate fills the faces of Extrude. The last point joins
 * back to the first without being repeated. Triangulate needs the anticlockwise order, while
 * Distance works either way round.
 */
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Modelling;

/// <summary>Closed flat outlines, anticlockwise, for prisms and extrusions.</summary>
static class Outline
{
    public static Vector2[] Of(params (double X, double Y)[] points) =>
        [.. points.Select(p => new Vector2((float)p.X, (float)p.Y))];

    /// <summary>The radius at each angle, starting straight up.</summary>
    public static Vector2[] Polar(int points, Func<float, float> radius) =>
        [.. Enumerable.Range(0, points).Select(i => 360f * i / points).Select(a => new Vector2(-Sin(a), Cos(a)) * radius(a))];

    /// <summary>
    /// Samples lie 180 / points degrees apart, so the cosine alternates between 1 and -1: with 5
    /// points, 0 degrees gives outer, 36 inner and 72 outer.
    /// </summary>
    public static Vector2[] Star(int points, float outer, float inner) =>
        Polar(points * 2, a => Cos(a * points) > 0 ? outer : inner);

    public static Vector2[] Heart(float halfWidth) => [.. Enumerable.Range(0, 32).Select(i => i * 11.25f).Select(a =>
        new Vector2(-16 * MathF.Pow(Sin(a), 3), 2 + 13 * Cos(a) - 5 * Cos(2 * a) - 2 * Cos(3 * a) - Cos(4 * a))
        * halfWidth / 16)];

    /// <summary>Cuts every corner off, some times over.</summary>
    public static Vector2[] Rounded(this Vector2[] outline, int times = 2, float cut = 0.25f) => times == 0 ? outline : Rounded(
        [.. outline.SelectMany((p, i) =>
            new[] { cut, 1 - cut }.Select(t => Vector2.Lerp(p, outline[(i + 1) % outline.Length], t)))],
        times - 1);

    /// <summary>The distance to the outline, negative inside.</summary>
    public static float Distance(Vector2[] outline, Vector2 p)
    {
        var (nearest, sign, a) = (float.MaxValue, 1, outline[^1]);
        // Starting with a at the last point brings in the closing edge.
        foreach (var b in outline)
        {
            var edge = b - a;
            var along = Math.Clamp(Vector2.Dot(p - a, edge) / MathF.Max(edge.LengthSquared(), 1e-12f), 0, 1);
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(p, a + edge * along));
            // Each edge crossed by a ray from p towards +x flips the sign, so an odd count ends
            // negative. The uneven comparison counts a shared corner once and skips level edges,
            // which keeps edge.Y from being zero in the division.
            if (a.Y > p.Y != b.Y > p.Y && p.X < a.X + edge.X * (p.Y - a.Y) / edge.Y)
                sign = -sign;
            a = b;
        }

        return sign * MathF.Sqrt(nearest);
    }

    /// <summary>Fills an outline with triangles by clipping its ears.</summary>
    public static IEnumerable<int> Triangulate(Vector2[] outline)
    {
        float Side(int a, int b, int c) => Vector2.Cross(outline[b] - outline[a], outline[c] - outline[a]);
        var left = Enumerable.Range(0, outline.Length).ToList();
        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
        while (left.Count > 2)
        {
            // An ear turns left and holds no other remaining point, not even on its border. If
            // none is found the default 0 clips the first corner, so the loop still ends, after
            // outline.Length - 2 triangles.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => Corner(i) is var (a, b, c) && Side(a, b, c) > 0
                && !left.Any(p => p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0));
            var (first, second, third) = Corner(ear);
            left.RemoveAt(ear);
            yield return first;
            yield return second;
            yield return third;
        }
    }
}
