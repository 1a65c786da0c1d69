using Silk.NET.OpenGL;
using Zubbits.Engine.Graphics;
using Texture = Zubbits.Engine.Graphics.Texture;

namespace Zubbits.Desktop.Rendering.Gpu;

/// <summary>Everything that the renderer keeps on the GPU.</summary>
/// <param name="inSoftware">Whether the driver draws on the processor, where every pixel and triangle costs.</param>
/// <param name="edges">How the views' edges are kept from showing steps.</param>
sealed class GpuResources(GL gl, bool inSoftware, EdgeTreatment edges) : IDisposable
{
    /// <summary>Seconds to keep what has the size of the window, which changes every frame while it is dragged.</summary>
    const double Briefly = 0.05;

    readonly Dictionary<SurfaceFeatures, GpuProgram> surfaces = [];
    readonly GpuCache<Texture, GpuTexture> textures = new(texture => new(gl, texture));

    // The vertex shader makes its corners from the indices alone.
    readonly GpuMesh screen = new(gl, [0, 1, 2, 2, 1, 3]);

    public bool InSoftware => inSoftware;

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new(gl, mesh));
    public GpuCache<RenderTexture, GpuTarget> Targets { get; } = new(texture => new(gl, texture.Width, texture.Height));

    /// <summary>Intermediate pictures, by what they are for and their size.</summary>
    public GpuCache<(string Use, int Width, int Height), GpuTarget> Scratch { get; } =
        new(key => new(gl, key.Width, key.Height), Briefly);

    /// <summary>The window's own is dear to make again, so it outlasts a blurred screen that has no use for it.</summary>
    public GpuCache<(int Width, int Height), SampleBuffer> Samples { get; } =
        new(key => new(gl, key.Width, key.Height, edges), Briefly, spared: 4);

    public GpuProgram Sky { get; } = new(gl, "screen", "sky");
    /// <summary>Makes pixels of what <see cref="Samples"/> hold with four samples to a pixel.</summary>
    public GpuProgram Resolve { get; } = new(gl, "screen", "resolve");

    /// <summary>Makes pixels of what <see cref="Samples"/> hold with one sample to a pixel, or null with four.</summary>
    public EdgeSmoothing? Smoothing { get; } = edges == EdgeTreatment.Smoothing ? new(gl) : null;
    public GpuProgram Copy { get; } = new(gl, "screen", "copy");
    public GpuProgram Blur { get; } = new(gl, "screen", "blur");

    public GpuProgram Surface(SurfaceFeatures features) => surfaces.TryGetValue(features, out var program)
        ? program
        : surfaces[features] = new(gl, "surface", "surface", features.ToString().ToUpperInvariant().Split(", "));

    public void Bind(Texture texture) => (texture is RenderTexture drawn ? Targets[drawn].Texture : textures[texture]).Bind();

    /// <summary>Covers the viewport, at the far plane, with the program in use.</summary>
    public void FillViewport() => screen.Draw(2);

    public void EndFrame()
    {
        Meshes.EndFrame();
        textures.EndFrame();
        Targets.EndFrame();
        Scratch.EndFrame();
        Samples.EndFrame();
    }

    public void Dispose()
    {
        IDisposable[] all = [Meshes, textures, Targets, Scratch, Samples, screen, Sky, Resolve, Copy, Blur, .. surfaces.Values];
        Smoothing?.Dispose();
        foreach (var resource in all)
            resource.Dispose();
    }
}
