/*
 * Builds and reshapes triangle meshes kept as a vertex array and a flat index array, three indices
 * to a triangle. Moves, turns and scalings end in Transformed, which works through Select and so
 * keeps the triangles, while Join, Where and Compacted rebuild the index list. Calls chain from
 * left to right, so a turn after a move swings the mesh about the origin.
 */
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Modelling;

/// <summary>A triangle mesh, anticlockwise from outside. Every operation makes a new one.</summary>
sealed partial record Surface(Vertex[] Vertices, int[] Indices)
{
    public int Triangles => Indices.Length / 3;

    public static Surface operator +(Surface a, Surface b) => Join(a, b);

    public static Surface Join(int count, Func<int, Surface> surface) => Join(Enumerable.Range(0, count).Select(surface));

    public static Surface Join(params IEnumerable<Surface> surfaces)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var surface in surfaces)
        {
            // Indices go in before this surface's vertices, because the Select reads
            // vertices.Count as it runs. With 4 vertices already joined, index 0 becomes 4.
            indices.AddRange(surface.Indices.Select(index => index + vertices.Count));
            vertices.AddRange(surface.Vertices);
        }

        return new([.. vertices], [.. indices]);
    }

    /// <summary>
    /// The new surface shares this index array, so neither may write to it in place.
    /// </summary>
    public Surface Select(Func<Vertex, Vertex> change) => new([.. Vertices.Select(change)], Indices);

    public Surface At(float x, float y, float z) => At(V(x, y, z));
    public Surface At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));
    public Surface Turned(float x, float y, float z) => Turned(Euler(x, y, z));
    public Surface Turned(Quaternion turn) => Transformed(Matrix4x4.CreateFromQuaternion(turn));
    public Surface Scaled(float by) => Scaled(by, by, by);
    public Surface Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The surface and its mirror image in x.</summary>
    public Surface Mirrored() => this + Scaled(-1, 1, 1);

    /// <summary>Copies all round the y axis.</summary>
    public Surface Ring(int count) => Join(count, i => Turned(0, 360f * i / count, 0));

    /// <summary>Inside out.</summary>
    public Surface Flipped() => Select(v => v with { Normal = -v.Normal }).Rewound();

    public Surface Transformed(Matrix4x4 matrix)
    {
        // The inverse transpose keeps normals square to the surface under uneven scaling, so the
        // matrix must be invertible.
        Matrix4x4.Invert(matrix, out var inverse);
        var moved = Select(v => v with
        {
            Position = Vector3.Transform(v.Position, matrix),
            Normal = Unit(Vector3.TransformNormal(v.Normal, Matrix4x4.Transpose(inverse))),
        });
        // A mirroring matrix, such as a scale of -1 in x, turns the triangles clockwise, so they
        // are wound back.
        return matrix.GetDeterminant() < 0 ? moved.Rewound() : moved;
    }

    /// <summary>Moves every point by a smooth function; the normals follow.</summary>
    public Surface Warped(Func<Vector3, Vector3> move) => Select(v =>
    {
        // Differences across 0.004 stand in for the slopes of move, undivided because Unit drops
        // the length. If move changes nothing, the cross products below only scale the normal by
        // 0.000016.
        Vector3 Along(Vector3 axis) => move(v.Position + axis * 0.002f) - move(v.Position - axis * 0.002f);
        var (x, y, z) = (Along(Vector3.UnitX), Along(Vector3.UnitY), Along(Vector3.UnitZ));
        var normal = Vector3.Cross(y, z) * v.Normal.X + Vector3.Cross(z, x) * v.Normal.Y + Vector3.Cross(x, y) * v.Normal.Z;
        return v with { Position = move(v.Position), Normal = Unit(normal) };
    });

    /// <summary>Takes the normals from the triangles round each point.</summary>
    public Surface Smoothed()
    {
        // Corners that round to the same 0.00005 grid point share a normal, even where their
        // vertices are separate.
        static Vector3 Key(Vertex v) => Vector3.Round(v.Position * 20000);
        var sums = new Dictionary<Vector3, Vector3>();
        foreach (var corners in Faces())
        {
            // Left at full length, twice the triangle's area, so that larger triangles count for
            // more.
            var normal = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            foreach (var key in corners.Select(Key))
                sums[key] = sums.GetValueOrDefault(key) + normal;
        }

        return Select(v => v with { Normal = Unit(sums.GetValueOrDefault(Key(v))) });
    }

    /// <summary>Gives each triangle its own flat normal: crystals and gems.</summary>
    public Surface Faceted() => Join(Faces().Select(corners => new Surface(corners, [0, 1, 2]).Smoothed()));

    /// <summary>Only the triangles whose middle passes a test.</summary>
    public Surface Where(Func<Vector3, bool> keep) => new Surface(Vertices,
        [.. Indices.Chunk(3).Where(face => keep(face.Aggregate(Vector3.Zero, (sum, i) => sum + Vertices[i].Position) / 3))
            .SelectMany(face => face)])
        .Compacted();

    /// <summary>Without the vertices that no triangle uses.</summary>
    public Surface Compacted()
    {
        // Numbered by place in this list: if it holds 7, 2, 9, they become 0, 1, 2.
        var used = Indices.Distinct().ToArray();
        var renumbered = used.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        return new([.. used.Select(i => Vertices[i])], [.. Indices.Select(i => renumbered[i])]);
    }

    public IEnumerable<Vertex[]> Faces() => Indices.Select(i => Vertices[i]).Chunk(3);

    /// <summary>
    /// Reversing the whole list turns each triangle over: 0, 1, 2, 3, 4, 5 becomes 5, 4, 3, 2, 1,
    /// 0. Normals are left to the caller.
    /// </summary>
    Surface Rewound() => new(Vertices, [.. Indices.Reverse()]);
}
