namespace Zubbits.Desktop.Rendering.Gpu;

/// <summary>Tells a driver that draws on the processor, where every pixel and every triangle costs, from a GPU's.</summary>
static class SoftwareRenderer
{
    static readonly string[] names = ["llvmpipe", "softpipe", "swrast", "software", "swiftshader"];

    /// <summary>Whether the name that an OpenGL driver gives its renderer is a software renderer's.</summary>
    public static bool Is(string renderer) => names.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
}
