/*
 * Switches a capability by a condition, and binds a framebuffer together with its viewport, which
 * OpenGL would otherwise leave at the size of the last target.
 */
using Silk.NET.OpenGL;

namespace Zubbits.Desktop.Rendering.Gpu;

/// <summary>Changes of state that take OpenGL more than one line.</summary>
static class GlShorthand
{
    public static void Set(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    public static void DrawInto(this GL gl, uint framebuffer, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }
}
