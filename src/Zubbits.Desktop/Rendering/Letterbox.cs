/*
 * Keeps an offscreen framebuffer of fixed size, with colour and depth-stencil renderbuffers, for a
 * picture to be drawn into. Show then clears the window to the bar colour and copies the picture
 * over it unscaled. The caller works out the position and binds Framebuffer before drawing.
 */
using Silk.NET.OpenGL;

namespace Zubbits.Desktop.Rendering;

/// <summary>A picture that is drawn aside and then shown in the middle of a window too tall or too wide for it.</summary>
sealed class Letterbox : IDisposable
{
    static readonly Color Bars = Engine.UI.Theme.Ink;

    readonly GL gl;
    readonly int width, height;
    readonly uint colors, stencil;

    public Letterbox(GL gl, int width, int height)
    {
        (this.gl, this.width, this.height) = (gl, width, height);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        colors = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        stencil = Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    public uint Framebuffer { get; }

    /// <summary>Copies the picture to the window, this many pixels from its bottom left corner.</summary>
    public void Show(int x, int y)
    {
        // Zero is the window's own framebuffer. Binding the two targets separately lets the clear
        // touch only the window while the picture stays readable.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        // Scissoring would clip both the clear and the copy.
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(Bars.R, Bars.G, Bars.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        // Both rectangles have the same size, so pixels map one to one: an 800 by 600 picture at x
        // 100 in a window 1000 wide fills columns 100 to 899, with bars of 100 on either side.
        gl.BlitFramebuffer(
            0, 0, width, height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffer(colors);
        gl.DeleteRenderbuffer(stencil);
    }

    uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
