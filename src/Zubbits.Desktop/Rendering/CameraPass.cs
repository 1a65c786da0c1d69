using Silk.NET.OpenGL;
using Zubbits.Desktop.Rendering.Gpu;
using Zubbits.Engine.Graphics;

namespace Zubbits.Desktop.Rendering;

/// <summary>Draws one camera's view: solid things, then the sky behind them, then see-through things.</summary>
sealed partial class CameraPass(GL gl, GpuResources gpu) : IDisposable
{
    const int TrianglesPerFlush = 12_000;

    /// <summary>The first flush comes sooner, so that the other cores are not idle while the rest of the view is sent.</summary>
    const int FirstFlush = 2_000;

    /// <summary>
    /// Fewer pixels than this to each triangle, over the box that a mesh fills on the screen, and a software renderer
    /// draws the mesh's lighter form: its finer triangles would only cost time where they are too small to show.
    /// </summary>
    const float PixelsPerTriangle = 60;

    readonly DrawList list = new();
    readonly ParticleBatch particles = new(gl);
    Vector3[] positions = [], normals = [];
    View view;
    Vector2 pixels;
    int triangles;

    public int MostTriangles { get; set; }

    public SampleBuffer Draw(Camera camera, int width, int height, bool topRowFirst = false)
    {
        var target = gpu.Samples[(width, height)];
        view = new(camera, (float)width / height, topRowFirst ? -1 : 1);
        pixels = new(width, height);
        list.Gather(camera, view.ToClip);
        target.Bind();
        triangles = 0;
        Clear(camera);

        var next = 0;
        for (; next < list.Items.Count && list.Items[next].Queue < Material.TransparentQueue; next++)
            Draw(list.Items[next]);
        if (camera.ClearMode == ClearMode.Sky)
            DrawSky();
        for (; next < list.Items.Count; next++)
            Draw(list.Items[next]);

        MostTriangles = Math.Max(MostTriangles, triangles);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        return target;
    }

    public void Dispose() => particles.Dispose();

    void Clear(Camera camera)
    {
        var color = camera.ClearMode == ClearMode.Color ? camera.Background : Color.Clear;
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.DepthBufferBit | (camera.ClearMode == ClearMode.Sky ? 0 : ClearBufferMask.ColorBufferBit));
    }

    void Draw(in DrawList.Item item)
    {
        if (item.Renderer is MeshRenderer renderer)
            Draw(renderer, renderer.Meshes[item.Index], renderer.Materials[item.Index]);
        else if (item.Renderer is ParticleEmitter emitter)
            Draw(emitter);
    }

    void Draw(MeshRenderer renderer, Mesh mesh, Material material)
    {
        if (gpu.InSoftware && mesh.Lighter is { } lighter && TooSmallToShow(mesh, renderer.Node.WorldMatrix))
            mesh = lighter;

        var (buffers, count) = (gpu.Meshes[mesh], mesh.Positions.Length);
        if (renderer.IsDeformed)
        {
            // Bending on the processor is several times faster than a software renderer's vertex shader would be.
            if (positions.Length < count)
                (positions, normals) = (new Vector3[count], new Vector3[count]);
            renderer.Deform(mesh, positions, normals);
            buffers.Reshape(positions.AsSpan(0, count), normals.AsSpan(0, mesh.Normals?.Length ?? 0));
        }
        else if (buffers.IsReshaped)
        {
            buffers.Restore(mesh);
        }

        Use(material, renderer.ToWorld);
        buffers.Draw(mesh.TriangleCount);
        triangles += mesh.TriangleCount;

        // A software renderer fills pixels on other cores, but only starts on what has been flushed.
        var before = triangles - mesh.TriangleCount;
        if (triangles / TrianglesPerFlush != before / TrianglesPerFlush || (before < FirstFlush && triangles >= FirstFlush))
            gl.Flush();
    }

    /// <summary>Whether the mesh's triangles would be too small to show, judged by its box at rest.</summary>
    bool TooSmallToShow(Mesh mesh, in Matrix4x4 toWorld)
    {
        var (toClip, low, high) = (toWorld * view.ToClip, new Vector2(1), new Vector2(-1));
        for (var i = 0; i < 8; i++)
        {
            var corner = Vector4.Transform(mesh.Bounds.Corner(i), toClip);
            if (corner.W <= 0)
                return false;

            var onScreen = new Vector2(corner.X, corner.Y) / corner.W;
            (low, high) = (Vector2.Min(low, onScreen), Vector2.Max(high, onScreen));
        }

        var covered = Vector2.Clamp(high, -Vector2.One, Vector2.One) - Vector2.Clamp(low, -Vector2.One, Vector2.One);
        return covered.X * covered.Y / 4 * pixels.X * pixels.Y < mesh.TriangleCount * PixelsPerTriangle;
    }

    void Draw(ParticleEmitter emitter)
    {
        Use(particles.MaterialFor(emitter.Style), Matrix4x4.Identity);
        triangles += particles.Draw(emitter, view.Camera.Node);
    }

    void DrawSky()
    {
        var (sky, lighting, corner) = (gpu.Sky, view.Lighting, view.Through(-1, -1));
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        sky.Use();
        sky.Set("corner", corner);
        sky.Set("across", view.Through(1, -1) - corner);
        sky.Set("up", view.Through(-1, 1) - corner);
        sky.Set("skyTop", lighting.SkyTop);
        sky.Set("skyHorizon", lighting.SkyHorizon);
        sky.Set("skyRange", new Vector2(lighting.SkyBase, 1 / (lighting.SkyHeight - lighting.SkyBase)));
        gpu.FillViewport();
    }
}
