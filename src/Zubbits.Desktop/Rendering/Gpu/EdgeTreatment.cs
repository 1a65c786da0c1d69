namespace Zubbits.Desktop.Rendering.Gpu;

/// <summary>How the renderer keeps the edges of what it draws from showing steps.</summary>
enum EdgeTreatment
{
    /// <summary>Four samples to a pixel, averaged: what a GPU does almost for free.</summary>
    Multisampling,

    /// <summary>
    /// One sample to a pixel, then a pass that softens the steps that it finds along edges. Drawn on the processor, four
    /// samples to a pixel took over a quarter of the processor's time for a frame, and smoothing looks much the same.
    /// </summary>
    Smoothing,
}
