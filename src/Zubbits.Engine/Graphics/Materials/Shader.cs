namespace Zubbits.Engine.Graphics;

/// <summary>How a surface answers the light.</summary>
public enum Shader
{
    /// <summary>The soft-toy look: a wide soft key light, tinted shade and a faint rim.</summary>
    Lit,
    Unlit,

    /// <summary>Lit, under the material's <see cref="Stain"/>.</summary>
    Stained,

    /// <summary>Draws nothing.</summary>
    Undrawn,
}
