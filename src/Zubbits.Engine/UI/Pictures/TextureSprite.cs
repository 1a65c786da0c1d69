/*
 * Draws the texture's current image, fetched anew on each call, and draws nothing while there is
 * none.
 */
using SkiaSharp;
using Zubbits.Engine.Graphics;

namespace Zubbits.Engine.UI;

/// <summary>A texture as a sprite. Given a camera's render texture, it shows the latest frame.</summary>
public sealed class TextureSprite(Texture texture) : Sprite
{
    static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public override Vector2 Size => new(texture.Width, texture.Height);

    internal override void Draw(Brush brush, SKRect area)
    {
        // Mipmaps smooth a strong reduction: a texture 100 wide uses them when drawn less than 60
        // wide after scaling. A render texture keeps plain linear sampling.
        var isReduced = texture is not RenderTexture && area.Width * brush.Scale < texture.Width * 0.6f;
        if (texture.Image is { } image)
            brush.Surface.DrawImage(image, area, isReduced ? Reduced : Smooth, brush.Paint);
    }

    internal override void DrawSliced(Brush brush, SKRect area, float border)
    {
        if (texture.Image is { } image)
            DrawSliced(brush, image, area, border, 1);
    }
}
