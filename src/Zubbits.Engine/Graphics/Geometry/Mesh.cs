namespace Zubbits.Engine.Graphics;

/// <summary>Triangles that are drawn with one material. Never changed once made, so renderers share it freely.</summary>
public sealed class Mesh(Vector3[] positions, int[] indices)
{
    public Vector3[] Positions { get; } = positions;

    /// <summary>Three to a triangle, anticlockwise seen from the front.</summary>
    public int[] Indices { get; } = indices;

    public Bounds Bounds { get; } = Bounds.Around(positions);
    public Vector3[]? Normals { get; init; }

    /// <summary>Texture coordinates, from the top left of the picture.</summary>
    public Vector2[]? Uvs { get; init; }

    /// <summary>sRGB with straight alpha.</summary>
    public Vector4[]? Colors { get; init; }

    /// <summary>How far each vertex lies in each of the three zones of a <see cref="Stain"/>.</summary>
    public Vector4[]? Zones { get; init; }

    /// <summary>Four joint numbers for each vertex.</summary>
    public Vector4[]? Joints { get; init; }

    public Vector4[]? Weights { get; init; }
    public MorphTarget[] MorphTargets { get; init; } = [];

    /// <summary>
    /// The same surface in fewer triangles, with the same joints and morph targets, for a renderer to draw where this
    /// one's triangles would each cover only a few pixels.
    /// </summary>
    public Mesh? Lighter { get; init; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>A rectangle about the origin that faces +z.</summary>
    public static Mesh Quad(Vector2 size)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        return new([new(-x, -y, 0), new(x, -y, 0), new(x, y, 0), new(-x, y, 0)], [0, 1, 2, 0, 2, 3])
        {
            Normals = [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ],
            Uvs = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)],
        };
    }
}
