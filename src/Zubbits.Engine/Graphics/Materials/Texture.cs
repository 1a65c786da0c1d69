using SkiaSharp;

namespace Zubbits.Engine.Graphics;

/// <summary>A picture for a material.</summary>
public class Texture : IAsset<Texture>
{
    public Texture(SKImage image) : this(image.Width, image.Height) => Image = image;

    protected Texture(int width, int height) => (Width, Height) = (width, height);

    public static IReadOnlyList<string> Extensions { get; } = [".png"];

    /// <summary>White, which leaves a material its own colour.</summary>
    public static Texture StandIn => field ??= Plain(SKColors.White);

    public int Width { get; }
    public int Height { get; }

    /// <summary>Absent only from a render texture that nothing has drawn yet.</summary>
    public SKImage? Image { get; protected set; }

    /// <summary>Whether it tiles beyond its edges; otherwise the edge pixels stretch.</summary>
    public bool Repeats { get; init; }

    /// <summary>The layout of pixels on their way to and from a renderer: premultiplied RGBA, top row first.</summary>
    protected SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static Texture Read(string file, byte[] bytes) => Decode(bytes);

    public static Texture Decode(ReadOnlySpan<byte> file, bool repeats = false) =>
        new(SKImage.FromEncodedData(file) ?? throw new InvalidDataException("Not a picture.")) { Repeats = repeats };

    internal static Texture Plain(SKColor color)
    {
        using var pixel = new SKBitmap(1, 1);
        pixel.Erase(color);
        return new(SKImage.FromBitmap(pixel));
    }

    /// <summary>The pixels as premultiplied RGBA, top row first.</summary>
    public byte[] ReadPixels()
    {
        using var bitmap = new SKBitmap(Layout);
        using var pixels = bitmap.PeekPixels();
        return Image?.ReadPixels(pixels, 0, 0, SKImageCachingHint.Disallow) == true ? bitmap.Bytes : new byte[Layout.BytesSize];
    }
}
