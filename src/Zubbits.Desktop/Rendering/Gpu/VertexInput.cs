namespace Zubbits.Desktop.Rendering.Gpu;

/// <summary>The attribute locations of <c>surface.vert</c>.</summary>
enum VertexInput : uint
{
    Position,
    Normal,
    Uv,
    Color,
    Zones,
    RestPosition,
}
