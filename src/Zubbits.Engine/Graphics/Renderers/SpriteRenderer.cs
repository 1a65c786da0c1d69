namespace Zubbits.Engine.Graphics;

/// <summary>A flat, unlit picture that stands in the world facing +z.</summary>
public sealed class SpriteRenderer : MeshRenderer
{
    public SpriteRenderer() =>
        Materials = [new("Sprite") { Shader = Shader.Unlit, Blend = Blend.Transparent, DoubleSided = true }];

    /// <summary>The picture, one unit high before the node's scale.</summary>
    public Texture? Texture
    {
        get => Materials[0].Texture;
        set
        {
            Material.Texture = value;
            Meshes = value is null ? [] : [Mesh.Quad(new((float)value.Width / value.Height, 1))];
        }
    }
}
