using Silk.NET.OpenGL;

namespace Zubbits.Desktop.Rendering.Gpu;

/// <summary>A target that follows the size of the window.</summary>
sealed class ScratchTarget(GL gl) : IDisposable
{
    GpuTarget? target;

    public GpuTarget Sized(int width, int height)
    {
        if (target?.Width == width && target.Height == height)
            return target;

        Dispose();
        return target = new(gl, width, height);
    }

    public void Dispose() => target?.Dispose();
}
