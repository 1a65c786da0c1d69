namespace Zubbits.Engine.Graphics;

/// <summary>How a surface's alpha joins it to what lies behind.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Opaque, with holes wherever the alpha is below <see cref="Material.Cutoff"/>.</summary>
    Cutout,
    Transparent,
    Additive,
}
