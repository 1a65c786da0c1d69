using Silk.NET.OpenGL;

namespace Zubbits.Desktop.Rendering.Gpu;

/// <summary>Colour and depth with several samples to a pixel, for <c>resolve.frag</c> to average.</summary>
sealed class SampleBuffer : IDisposable
{
    const uint Samples = 4;

    readonly GL gl;
    readonly uint framebuffer, color, depth;

    public SampleBuffer(GL gl, int width, int height)
    {
        (this.gl, Width, Height) = (gl, width, height);
        framebuffer = gl.GenFramebuffer();
        Bind();
        color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f);
    }

    public int Width { get; }
    public int Height { get; }

    public void Bind() => gl.DrawInto(framebuffer, Width, Height);

    public void BindAsTexture() => gl.BindTexture(TextureTarget.Texture2DMultisample, color);

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTextures([color, depth]);
    }

    uint Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2DMultisample, texture);
        gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, Samples, format, (uint)Width, (uint)Height, true);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, attachment, texture, 0);
        return texture;
    }
}
