/*
 * Checks that SoftwareRenderer.Is can tell drawing on the processor from a GPU by the renderer's
 * name alone.
 */
using Zubbits.Desktop.Rendering.Gpu;

namespace Zubbits.Playthrough.Tests;

public sealed class SoftwareRendererTests
{
    /// <summary>
    /// Neither "LLVM" nor "Mesa" decides it, as GPU drivers name them too, and an empty name counts
    /// as a GPU.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Apple Software Renderer", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("AMD Radeon RX 6600 (navi23, LLVM 15.0.6, DRM 3.49, 6.1.0-13-amd64)", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("virgl (Mesa Intel(R) Xe Graphics)", false)]
    [InlineData("", false)]
    public void Is_told_from_a_gpu_by_the_renderer_that_the_driver_names(string renderer, bool software) =>
        Assert.Equal(software, SoftwareRenderer.Is(renderer));
}
