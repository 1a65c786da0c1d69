namespace Zubbits.Desktop.Rendering.Gpu;

/// <summary>The symbols that the surface shaders test for, so that a material pays only for what it uses.</summary>
[Flags]
enum SurfaceFeatures
{
    Plain = 0,
    Lit = 1,
    Textured = 2,
    Glossy = 4,
    Stained = 8,
    Cutout = 16,
}
