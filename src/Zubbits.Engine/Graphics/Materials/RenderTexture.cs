using SkiaSharp;

namespace Zubbits.Engine.Graphics;

/// <summary>What a camera sees, as a texture for a material or a picture for the UI.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>Takes a newly drawn frame from the renderer. The previous <see cref="Texture.Image"/> is disposed of.</summary>
    public void Receive(ReadOnlySpan<byte> pixels)
    {
        Image?.Dispose();
        Image = SKImage.FromPixelCopy(Layout, pixels);
    }
}
