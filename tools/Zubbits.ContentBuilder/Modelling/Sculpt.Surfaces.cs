/*
 * Makes meshes by bending a flat grid: each builder hands Grid a function from u and v to a point,
 * and gets back vertices joined row by row. Builders that think in whole rows and columns recover
 * these by rounding u and v times the count. Where exact normals are known, a second pass over the
 * vertices sets them, reading v back as 1 - Uv.Y because Grid stores it flipped. Among these
 * builders only Tube thins its counts by Detail.
 */
namespace Zubbits.ContentBuilder.Modelling;

// Meshes made directly, which are quicker and leaner than meshed shapes. Grids and what is made of them come with texture
// coordinates.
static partial class Sculpt
{
    /// <summary>A sheet over u and v from 0 to 1, seen from the side where u runs right and v runs up.</summary>
    public static Surface Grid(int columns, int rows, Func<float, float, Vector3> point)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        // Rows and columns run one past the cell count, so a closed form has two vertices at its
        // seam, with u at 0 and at 1. Each cell gives two triangles: with 1 column, the first cell
        // is 0, 1, 3 and 0, 3, 2.
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (u, v, i) = ((float)column / columns, (float)row / rows, vertices.Count);
                vertices.Add(new(point(u, v), default) { Uv = new(u, 1 - v) });
                if (row < rows && column < columns)
                    indices.AddRange(i, i + 1, i + columns + 2, i, i + columns + 2, i + columns + 1);
            }
        }

        return new Surface([.. vertices], [.. indices]).Smoothed();
    }

    /// <summary>A rectangle that faces +z.</summary>
    public static Surface Quad(float width, float height) => Grid(1, 1, (u, v) => V((u - 0.5f) * width, (v - 0.5f) * height, 0));

    /// <summary>Spins a profile, given from the bottom up, about y. A point given twice makes a sharp edge.</summary>
    public static Surface Lathe(int sides, params (double Radius, double Y)[] profile)
    {
        // Each profile point becomes one grid row, so v * last rounds back to its index. Spin puts
        // the seam at -z and the middle of the texture at +z.
        var (points, last) = (Outline.Of(profile), profile.Length - 1);
        Vector3 Spin(Vector2 p, float u) => V(-p.X * Sin(360 * u), p.Y, -p.X * Cos(360 * u));
        Vector3 Step(int i) =>
            i < 0 || i >= last || points[i] == points[i + 1] ? default : Unit(new(points[i + 1] - points[i], 0));
        return Grid(sides, last, (u, v) => Spin(points[(int)MathF.Round(v * last)], u)).Select(vertex =>
        {
            // The normal is square to the sum of the two neighbouring directions. A repeated point
            // adds a zero direction, so each copy follows its own side only: in (0, 0), (1, 0),
            // (1, 0), (1, 1) the first copy faces down and the second outwards. On the axis the
            // radial part is dropped, so the pole points straight along y.
            var i = (int)MathF.Round((1 - vertex.Uv.Y) * last);
            var along = Step(i - 1) + Step(i);
            return vertex with { Normal = Unit(Spin(new(points[i].X < 1e-5f ? 0 : along.Y, -along.X), vertex.Uv.X)) };
        });
    }

    public static Surface Ball(float radius, int sides = 16) => Ball(radius, radius, radius, sides);

    /// <summary>
    /// The profile is a half circle from the bottom pole to the top; 16 sides give 9 points, 22.5
    /// degrees apart.
    /// </summary>
    public static Surface Ball(float x, float y, float z, int sides = 16) => Lathe(sides,
        [.. Enumerable.Range(0, sides / 2 + 1).Select(i => 180f * i / (sides / 2)).Select(a => (Sin(a), -Cos(a)))])
            .Scaled(x, y, z);

    /// <summary>A box of the given half sizes with rounded edges.</summary>
    public static Surface RoundedBox(float x, float y, float z, float round, int steps = 3)
    {
        // The surface is this smaller box pushed out by round along the normal, so round should
        // not exceed the smallest half size.
        var core = V(x, y, z) - new Vector3(round);
        var (columns, rows) = (4 * (steps + 1), 2 * (steps + 1) + 1);
        (Vector3, Vector3) Point(float u, float v)
        {
            // Every corner owns steps + 1 columns, and neighbouring corners share an angle: with 3
            // steps, columns 3 and 4 both face 90 degrees but sit on different corners, and the
            // gap between them is a flat side. The rows do the same for the lower and upper
            // halves. Both angles divide by steps, so it must be at least 1.
            var (column, row) = ((int)MathF.Round(u * columns) % columns, (int)MathF.Round(v * rows));
            var (corner, upper) = (column / (steps + 1), row > rows / 2);
            var around = 90f * (column - corner) / steps;
            var up = Math.Clamp(90f * (row - (upper ? 2 : 1)) / steps - 90, -90, 90);
            // The first and last rows have cap 0, which draws all their columns to the axis and
            // closes the flat bottom and top.
            var (normal, cap) = (V(Sin(around) * Cos(up), Sin(up), Cos(around) * Cos(up)), row % rows == 0 ? 0 : 1);
            return (core * V(corner < 2 ? cap : -cap, upper ? 1 : -1, corner % 3 == 0 ? cap : -cap) + normal * round, normal);
        }

        return Grid(columns, rows, (u, v) => Point(u, v).Item1).Select(v => v with { Normal = Point(v.Uv.X, 1 - v.Uv.Y).Item2 });
    }

    public static Surface Tube(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8) =>
        Tube(t => Vector3.Lerp(from, to, t), t => Mix(radius, endRadius ?? radius, t), 1, sides);

    /// <summary>A tube with round ends along a path over 0 to 1.</summary>
    public static Surface Tube(Func<float, Vector3> path, Func<float, float> radius, int segments = 12, int sides = 8)
    {
        (segments, sides) = (DetailedAcross(segments, 4), DetailedAcross(sides, 6));
        Vector3 Heading(float t) => Unit(path(MathF.Min(t + 0.01f, 1)) - path(MathF.Max(t - 0.01f, 0)));
        // Each cross direction is the previous one turned by the change in heading, which keeps
        // the tube from twisting along a bend. The list ends up with segments + 1 entries, one for
        // each ring.
        var across = new List<Vector3> { Across(Heading(0)) };
        for (var i = 0f; i < segments; i++)
            across.Add(Vector3.Transform(across[^1], Swing(Heading(i / segments), Heading((i + 1) / segments))));

        var cap = Math.Max(sides / 4, 1);
        return Grid(sides, segments + 2 * cap, (u, v) =>
        {
            // Rows before 0 and after segments stay on the end rings and tilt towards the axis to
            // form the round ends: with 8 sides cap is 2, so the first rows tilt by -90, -45 and 0
            // degrees.
            var row = (int)MathF.Round(v * (segments + 2 * cap)) - cap;
            var i = Math.Clamp(row, 0, segments);
            var (t, over) = ((float)i / segments, 90f * (row - i) / cap);
            var outwards = across[i] * Cos(360 * u) + Vector3.Cross(Heading(t), across[i]) * Sin(360 * u);
            return path(t) + (outwards * Cos(over) + Heading(t) * Sin(over)) * radius(t);
        });
    }

    /// <summary>A ring lying flat.</summary>
    public static Surface Hoop(float radius, float thickness, int segments = 24, int sides = 8) => Grid(segments, sides, (u, v) =>
        V(Sin(360 * u), 0, Cos(360 * u)) * (radius + thickness * Cos(360 * v)) + V(0, thickness * Sin(360 * v), 0));

    /// <summary>An anticlockwise outline in x and y, given thickness in z, with a soft bevel.</summary>
    public static Surface Extrude(Vector2[] outline, float halfDepth, float bevel = 0)
    {
        var count = outline.Length;
        Vertex Rim(int i, float angle, int side)
        {
            var along = Unit(new(outline[(i + 1) % count] - outline[i], 0))
                + Unit(new(outline[i] - outline[(i + count - 1) % count], 0));
            // Right of the direction of travel is outside only for an anticlockwise outline.
            var outwards = Unit(V(along.Y, -along.X, 0));
            var normal = outwards * Cos(angle) + V(0, 0, side * Sin(angle));
            // At angle 0 the point lies on the outline; at 90 it has moved inwards by bevel and
            // reaches the full halfDepth.
            return new(new Vector3(outline[i], side * (halfDepth - bevel)) + (normal - outwards) * bevel, normal);
        }

        (float Angle, int Side)[] rows = [(90, -1), (45, -1), (0, -1), (0, 1), (45, 1), (90, 1)];
        Vertex Wall(float u, float v)
        {
            var (angle, side) = rows[(int)MathF.Round(v * 5)];
            return Rim((int)MathF.Round(u * count) % count, angle, side);
        }

        var front = new Surface([.. outline.Select((_, i) => Rim(i, 90, 1))], [.. Outline.Triangulate(outline)]);
        // The grid's points are dummies: it supplies the indices and the u and v from which Wall
        // builds each vertex. The back face is the front one mirrored in z.
        return Grid(count, 5, (_, _) => default).Select(v => Wall(v.Uv.X, 1 - v.Uv.Y)) + front + front.Scaled(1, 1, -1);
    }

    /// <summary>A soft shadow on the ground, for <see cref="Finish.Shadow"/>.</summary>
    public static Surface BlobShadow(float radius, float opacity = 0.45f) =>
        Lathe(20, (1, 0), (0.85, 0), (0.7, 0), (0.5, 0), (0.3, 0), (0, 0))
            .Painted(p => ((Tint)"#3A2A5C").Alpha(opacity * Ramp(p.Length(), 1, 0.25f))).Scaled(radius).At(0, 0.01f, 0);
}
