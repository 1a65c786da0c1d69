using Silk.NET.OpenGL;

namespace Zubbits.Desktop.Rendering.Gpu;

/// <summary>Turns OpenGL's capabilities on and off by a condition.</summary>
static class GlSwitches
{
    public static void Set(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
