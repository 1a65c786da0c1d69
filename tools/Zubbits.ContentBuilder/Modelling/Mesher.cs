/*
 * Meshes a shape given by a signed distance, negative inside. Net samples it on a grid and joins
 * one vertex per crossed cell into a closed surface. Mesh moves those vertices onto the shape, has
 * a Decimator thin them, then settles them again and reads normals and colours afresh.
 */
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Modelling;

/// <summary>Turns a shape into triangles: a fine surface net, thinned out to a budget and laid back on the shape.</summary>
static class Mesher
{
    public static Surface Mesh(Shape shape, int triangles, int cells)
    {
        var extent = shape.Max - shape.Min;
        // Cells are cubes, with the given number along the longest side.
        var cell = MathF.Max(extent.X, MathF.Max(extent.Y, extent.Z)) / cells;
        var (points, indices) = Net(shape, cell);
        if (indices.Count == 0)
            throw new InvalidOperationException("The shape is empty, endless or thinner than a cell.");

        // Steps back along the normal by the signed distance, but by at most one cell, so that a
        // bad estimate cannot throw a vertex far.
        Vector3 Settle(Vector3 p) => p - shape.Normal(p, cell / 4) * Math.Clamp(shape.Distance(p), -cell, cell);
        Vertex At(Vector3 p) => new(p, shape.Normal(p, cell / 2)) { Color = shape.Color(p) };
        // AsOrdered is essential, as the indices refer to positions in the list.
        var fine = new Surface([.. points.AsParallel().AsOrdered().Select(p => At(Settle(p)))], [.. indices]);
        return new Decimator(fine, cell * cells).Reduce(Detailed(triangles)).Select(v => At(Settle(Settle(v.Position))));
    }

    static (List<Vector3>, List<int>) Net(Shape shape, float cell)
    {
        // The odd margin keeps flat faces off the grid's planes.
        var origin = shape.Min - new Vector3(cell * 1.63f);
        var size = (shape.Max - origin) / cell;
        // Leaves room beyond the maximum: a side of 10 cells measures 11.63 with the margin and
        // gets 15 corners, the last 2.37 cells outside.
        var (nx, ny, nz) = ((int)size.X + 4, (int)size.Y + 4, (int)size.Z + 4);
        int[] stride = [1, nx, nx * ny];
        Vector3 Corner(int i) => origin + V(i % nx, i / nx % ny, i / (nx * ny)) * cell;

        var field = new float[nx * ny * nz];
        Parallel.For(0, ny * nz, row =>
        {
            // Starting at 0 forces a real sample first. From 10 cells away the next values are
            // estimated as 8, 6 and 4, then sampling resumes. The estimate shrinks twice as fast
            // as a true distance can, so no surface is skipped.
            var distance = 0f;
            for (var x = 0; x < nx; x++)
            {
                // Far from the surface only the sign matters. The border counts as outside, which closes the mesh.
                distance = MathF.Abs(distance) > 5 * cell
                    ? distance - MathF.CopySign(2 * cell, distance)
                    : shape.Distance(Corner(row * nx + x));
                var border = x % (nx - 1) == 0 || row % ny % (ny - 1) == 0 || row / ny % (nz - 1) == 0;
                field[row * nx + x] = border ? MathF.Max(distance, cell) : distance;
            }
        });

        var (vertexOfCell, sums, indices) = (new Dictionary<int, int>(), new List<Vector4>(), new List<int>());
        // Finds or makes the vertex of a cell and adds a crossing to its sum; W counts them for
        // the mean at the end.
        int Touch(int at, Vector3 crossing)
        {
            if (vertexOfCell.TryAdd(at, sums.Count))
                sums.Add(default);
            sums[vertexOfCell[at]] += new Vector4(crossing, 1);
            return vertexOfCell[at];
        }

        // At the end of a row i + 1 wraps into the next, but both corners are border and so
        // outside, and no crossing arises.
        for (var i = 0; i < field.Length - stride[2]; i++)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                var j = i + stride[axis];
                if (field[i] < 0 == field[j] < 0)
                    continue;
                // Distances of -1 and 3 put the crossing a quarter of the way along.
                var p = Vector3.Lerp(Corner(i), Corner(j), field[i] / (field[i] - field[j]));
                var (u, v) = (stride[(axis + 1) % 3], stride[(axis + 2) % 3]);
                // These four cells surround the edge, each named by its lowest corner. One end of
                // a crossed edge is off the border, so the subtractions stay within the grid.
                var (a, b, c, d) = (Touch(i - u - v, p), Touch(i - v, p), Touch(i, p), Touch(i - u, p));
                // The order of corners depends on which end is inside, so that the triangles face
                // outwards.
                indices.AddRange(field[i] < 0 ? [a, b, c, a, c, d] : [a, c, b, a, d, c]);
            }
        }

        return ([.. sums.Select(sum => sum.AsVector3() / sum.W)], indices);
    }
}
