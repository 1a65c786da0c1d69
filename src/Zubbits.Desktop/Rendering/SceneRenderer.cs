using System.Buffers;
using Silk.NET.OpenGL;
using Zubbits.Desktop.Rendering.Gpu;
using Zubbits.Engine.Graphics;

namespace Zubbits.Desktop.Rendering;

/// <summary>Draws what the engine's cameras see, with OpenGL 3.3. It assumes nothing about the context's state.</summary>
public sealed class SceneRenderer : IDisposable
{
    /// <summary>The spread from which a blurred picture hides the sharp one, which then need not be drawn.</summary>
    const float OpaqueBlur = 0.3f;

    /// <summary>A blurred picture is drawn this many pixels high, whatever the window.</summary>
    const int BlurHeight = 200;

    readonly GL gl;
    readonly GpuResources gpu;
    readonly CameraPass pass;

    /// <param name="fourSamples">Four samples to a pixel even where the driver draws on the processor.</param>
    public SceneRenderer(GL gl, bool fourSamples = false)
    {
        this.gl = gl;
        var inSoftware = SoftwareRenderer.Is(gl.GetStringS(StringName.Renderer));
        gpu = new(gl, inSoftware, inSoftware && !fourSamples ? EdgeTreatment.Smoothing : EdgeTreatment.Multisampling);
        pass = new(gl, gpu);
    }

    /// <summary>The triangles of the last frame's fullest view.</summary>
    public int Triangles => pass.MostTriangles;

    /// <summary>Draws every camera, and leaves <paramref name="framebuffer"/> bound with all its pixels written.</summary>
    public void Render(uint framebuffer, int width, int height)
    {
        RenderTextures();
        gl.DrawInto(framebuffer, width, height);
        var cleared = false;
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i] is not { Target: null } camera || (camera.CullingMask == 0 && camera.ClearMode == ClearMode.Nothing))
                continue;

            // A view that clears writes every pixel, so only one that draws over what is there needs the window cleared first.
            if (!cleared && camera.ClearMode == ClearMode.Nothing)
                Clear(framebuffer, width, height);
            cleared = true;
            Show(camera, framebuffer, width, height);
        }

        if (!cleared)
            Clear(framebuffer, width, height);
    }

    /// <summary>Draws only the cameras that have a texture for their target.</summary>
    public void RenderTextures()
    {
        gpu.EndFrame();
        ResetState();
        pass.MostTriangles = 0;
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i] is not { Target: { } texture } camera)
                continue;

            var (target, size) = (gpu.Targets[texture], texture.Width * texture.Height * 4);
            var pixels = ArrayPool<byte>.Shared.Rent(size);
            Capture(camera, target, topRowFirst: true);
            target.Read(pixels);
            texture.Receive(pixels.AsSpan(0, size));
            ArrayPool<byte>.Shared.Return(pixels);
        }
    }

    public void Dispose()
    {
        pass.Dispose();
        gpu.Dispose();
    }

    void Clear(uint framebuffer, int width, int height)
    {
        gl.DrawInto(framebuffer, width, height);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    void Show(Camera camera, uint framebuffer, int width, int height)
    {
        var spread = camera.Node.Get<BlurEffect>() is { Enabled: true } blur ? blur.Spread : 0;
        var covers = camera.ClearMode != ClearMode.Nothing;
        if (spread < OpaqueBlur)
        {
            var sharp = pass.Draw(camera, width, height);
            gl.DrawInto(framebuffer, width, height);
            Resolve(sharp, covers, withStencil: true);

            // A software renderer would otherwise wait for the UI to be painted before it starts on the picture.
            if (gpu.InSoftware)
                gl.Flush();
        }

        if (spread > 0)
        {
            Blurred(camera, Math.Max(1, BlurHeight * width / height), spread).Texture.Bind();
            gl.DrawInto(framebuffer, width, height);
            gl.Set(EnableCap.Blend, !covers || spread < OpaqueBlur);
            gpu.Copy.Use();
            gpu.Copy.Set("opacity", Math.Min(1, spread / OpaqueBlur));
            gpu.FillViewport();
        }
    }

    void Capture(Camera camera, GpuTarget target, bool topRowFirst)
    {
        var samples = pass.Draw(camera, target.Width, target.Height, topRowFirst);
        target.Bind();
        Resolve(samples, covers: true, withStencil: false);
    }

    /// <param name="withStencil">Whether the bound framebuffer has a stencil that the smoothing may use.</param>
    void Resolve(SampleBuffer samples, bool covers, bool withStencil)
    {
        gl.Set(EnableCap.Blend, !covers);
        samples.BindAsTexture();
        if (gpu.Smoothing is { } smoothing)
        {
            smoothing.Draw(withStencil);
            return;
        }

        gpu.Resolve.Use();
        gpu.FillViewport();
    }

    GpuTarget Blurred(Camera camera, int width, float spread)
    {
        var (picture, halfway) = (gpu.Scratch[("blur", width, BlurHeight)], gpu.Scratch[("smear", width, BlurHeight)]);
        Capture(camera, picture, topRowFirst: false);
        gpu.Blur.Use();
        Smear(picture, halfway, new(spread / width, 0));
        Smear(halfway, picture, new(0, spread / BlurHeight));
        return picture;
    }

    void Smear(GpuTarget from, GpuTarget to, Vector2 stride)
    {
        to.Bind();
        from.Texture.Bind();
        gpu.Blur.Set("stride", stride);
        gpu.FillViewport();
    }

    // The UI's painter shares the context and leaves it as it pleases.
    void ResetState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Enable(EnableCap.Multisample);
        gl.ColorMask(true, true, true, true);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        GpuMesh.SetDefaults(gl);
    }
}
