/*
 * Owns a colour texture and the framebuffer that draws into it, with no depth attachment. Others
 * draw after Bind and then sample Texture, or copy the pixels out with Read.
 */
using Silk.NET.OpenGL;

namespace Zubbits.Desktop.Rendering.Gpu;

/// <summary>A texture that can be drawn into.</summary>
sealed class GpuTarget : IDisposable
{
    readonly GL gl;
    readonly uint framebuffer;

    public GpuTarget(GL gl, int width, int height)
    {
        (this.gl, Width, Height) = (gl, width, height);
        Texture = new(gl, width, height);
        framebuffer = gl.GenFramebuffer();
        Bind();
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture.Handle, 0);
    }

    public int Width { get; }
    public int Height { get; }
    public GpuTexture Texture { get; }

    public void Bind() => gl.DrawInto(framebuffer, Width, Height);

    /// <summary>
    /// Needs room for Width * Height * 4 bytes, and gets the bottom row first in OpenGL's order.
    /// </summary>
    public void Read(Span<byte> pixels)
    {
        Bind();
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Dispose()
    {
        Texture.Dispose();
        gl.DeleteFramebuffer(framebuffer);
    }
}
