using Silk.NET.OpenGL;

namespace Zubbits.Desktop.Rendering.Gpu;

/// <summary>A texture that can be drawn into: flat pictures directly, scenes through anti-aliased buffers with depth.</summary>
sealed class GpuTarget : IDisposable
{
    const uint Samples = 4;

    readonly GL gl;
    readonly uint flat;
    uint scene, sceneColor, sceneDepth;

    public GpuTarget(GL gl, int width, int height)
    {
        (this.gl, Width, Height) = (gl, width, height);
        Texture = new(gl, width, height);
        flat = gl.GenFramebuffer();
        Bind();
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture.Handle, 0);
    }

    public int Width { get; }
    public int Height { get; }
    public GpuTexture Texture { get; }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, flat);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void BeginScene()
    {
        var isNew = scene == 0;
        scene = isNew ? gl.GenFramebuffer() : scene;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, scene);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
        if (!isNew)
            return;

        sceneColor = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        sceneDepth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
    }

    /// <summary>Averages the scene's samples into the texture.</summary>
    public void EndScene()
    {
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, flat);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    public void Read(Span<byte> pixels)
    {
        Bind();
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Dispose()
    {
        Texture.Dispose();
        gl.DeleteFramebuffers([flat, scene]);
        gl.DeleteRenderbuffers([sceneColor, sceneDepth]);
    }

    uint Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
