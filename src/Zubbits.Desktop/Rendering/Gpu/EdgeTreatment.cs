namespace Zubbits.Desktop.Rendering.Gpu;

/// <summary>How the renderer keeps the edges of what it draws from showing steps.</summary>
enum EdgeTreatment
{
    /// <summary>Four samples to a pixel, averaged: what a GPU does almost for free.</summary>
    Multisampling,

    /// <summary>One sample to a pixel, then a pass that softens the steps it finds along the edges.</summary>
    Smoothing,
}

static class EdgeTreatments
{
    // Drawn on the processor, four samples to a pixel took over a quarter of the processor's time for a frame, and
    // smoothing gives much the same edges for little. A GPU keeps the samples, which cost it next to nothing.
    static readonly string[] softwareRenderers = ["llvmpipe", "softpipe", "swrast", "software", "swiftshader"];

    /// <summary>Chooses by the name that the OpenGL driver gives its renderer.</summary>
    public static EdgeTreatment For(string renderer) =>
        softwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase))
            ? EdgeTreatment.Smoothing
            : EdgeTreatment.Multisampling;
}
