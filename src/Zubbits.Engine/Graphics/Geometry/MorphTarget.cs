namespace Zubbits.Engine.Graphics;

/// <summary>A change of shape, kept only for the vertices that it moves.</summary>
public sealed class MorphTarget
{
    readonly (int Vertex, Vector3 Position, Vector3 Normal)[] offsets;

    /// <summary>Takes an offset for every vertex; either list may be absent.</summary>
    public MorphTarget(Vector3[]? positions, Vector3[]? normals) => offsets =
    [
        .. Enumerable.Range(0, (positions ?? normals)?.Length ?? 0)
            .Select(i => (Vertex: i, Position: positions?[i] ?? default, Normal: normals?[i] ?? default))
            .Where(offset => offset.Position != default || offset.Normal != default),
    ];

    public void AddTo(Span<Vector3> positions, Span<Vector3> normals, float weight)
    {
        foreach (var (vertex, position, normal) in offsets)
        {
            positions[vertex] += position * weight;
            normals[vertex] += normal * weight;
        }
    }
}
