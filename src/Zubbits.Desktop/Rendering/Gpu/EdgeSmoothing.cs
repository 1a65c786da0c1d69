using Silk.NET.OpenGL;

namespace Zubbits.Desktop.Rendering.Gpu;

/// <summary>
/// Makes pixels of a picture drawn with one sample to a pixel, softening the steps along its edges (<c>smooth.frag</c>).
/// Where the target has a stencil, flat pixels are written first and marked, so that the walk along the edges costs only
/// the blocks that have an edge in them: a software renderer skips a block whose every pixel fails the stencil test.
/// </summary>
sealed class EdgeSmoothing(GL gl) : IDisposable
{
    readonly GpuMesh screen = new(gl, [0, 1, 2, 2, 1, 3]);
    readonly GpuProgram sort = new(gl, "screen", "smooth", "SORT");
    readonly GpuProgram smooth = new(gl, "screen", "smooth");

    /// <summary>Draws the bound picture over the viewport of the bound framebuffer.</summary>
    public void Draw(bool withStencil)
    {
        if (!withStencil)
        {
            smooth.Use();
            screen.Draw(2);
            return;
        }

        gl.Enable(EnableCap.StencilTest);
        gl.StencilMask(0xFF);
        gl.ClearStencil(0);
        gl.Clear(ClearBufferMask.StencilBufferBit);
        gl.StencilFunc(StencilFunction.Always, 1, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        sort.Use();
        screen.Draw(2);

        gl.StencilFunc(StencilFunction.Equal, 0, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        smooth.Use();
        screen.Draw(2);

        // The UI's painter takes the stencil to be clear.
        gl.Clear(ClearBufferMask.StencilBufferBit);
        gl.Disable(EnableCap.StencilTest);
    }

    public void Dispose()
    {
        screen.Dispose();
        sort.Dispose();
        smooth.Dispose();
    }
}
