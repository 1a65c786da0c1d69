/*
 * Keeps a mesh's indices and vertex inputs in buffers tied together by one vertex array. The
 * constructor uploads the mesh at rest; Reshape then replaces positions and normals for a bent
 * shape, and Restore puts back those at rest. All vertex data passes through Upload, which makes a
 * buffer when an input first has values.
 */
using Silk.NET.OpenGL;
using Zubbits.Engine.Graphics;

namespace Zubbits.Desktop.Rendering.Gpu;

/// <summary>Indexed triangles on the GPU, with a buffer for each vertex input.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly uint vertexArray, indexBuffer;
    /// <summary>
    /// Indexed by the input's number; 0 marks a buffer not made yet.
    /// </summary>
    readonly uint[] buffers = new uint[Enum.GetValues<VertexInput>().Length];

    public GpuMesh(GL gl, ReadOnlySpan<int> indices)
    {
        this.gl = gl;
        (vertexArray, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        // The vertex array remembers this binding, so it must be bound first, and Draw need bind
        // nothing else.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public GpuMesh(GL gl, Mesh mesh) : this(gl, mesh.Indices)
    {
        Restore(mesh);
        Upload(VertexInput.Uv, mesh.Uvs);
        Upload(VertexInput.Color, mesh.Colors);
        Upload(VertexInput.Zones, mesh.Zones);
        Upload(VertexInput.RestPosition, mesh.Zones is null ? [] : mesh.Positions);
    }

    /// <summary>Whether the positions and normals are no longer those of the mesh at rest.</summary>
    public bool IsReshaped { get; private set; }

    /// <summary>Sets what every mesh reads for the inputs that it lacks.</summary>
    public static void SetDefaults(GL gl)
    {
        // An input whose array was never enabled reads these values, so a mesh without colors is
        // drawn as white.
        gl.VertexAttrib3((uint)VertexInput.Normal, 0, 0, 1f);
        gl.VertexAttrib2((uint)VertexInput.Uv, 0, 0f);
        gl.VertexAttrib4((uint)VertexInput.Color, 1, 1, 1, 1f);
        gl.VertexAttrib4((uint)VertexInput.Zones, 0, 0, 0, 0f);
    }

    public void Reshape(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals)
    {
        Upload(VertexInput.Position, positions);
        Upload(VertexInput.Normal, normals);
        IsReshaped = true;
    }

    public void Restore(Mesh mesh)
    {
        Reshape(mesh.Positions, mesh.Normals);
        // Must come after Reshape, which sets it to true.
        IsReshaped = false;
    }

    /// <summary>Replaces the values of one input, which are vectors of floats.</summary>
    public void Upload<T>(VertexInput input, ReadOnlySpan<T> values) where T : unmanaged
    {
        // An input given nothing keeps what it had, or the default if it never had any.
        if (values.IsEmpty)
            return;

        ref var buffer = ref buffers[(int)input];
        // Chosen before the buffer is made: a second upload suggests that more will follow.
        var usage = buffer == 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        buffer = buffer == 0 ? gl.GenBuffer() : buffer;
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, values, usage);
        gl.EnableVertexAttribArray((uint)input);
        // A Vector3 is 12 bytes, so 12 / 4 gives 3 components; stride 0 means tightly packed.
        gl.VertexAttribPointer((uint)input, sizeof(T) / sizeof(float), VertexAttribPointerType.Float, false, 0, null);
    }

    public void Draw(int triangles)
    {
        gl.BindVertexArray(vertexArray);
        gl.DrawElements(PrimitiveType.Triangles, (uint)triangles * 3, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(indexBuffer);
        // OpenGL ignores the zeros of inputs never uploaded.
        gl.DeleteBuffers(buffers);
    }
}
