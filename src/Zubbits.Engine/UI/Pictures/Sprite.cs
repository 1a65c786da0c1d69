using SkiaSharp;
using Zubbits.Engine.Graphics;

namespace Zubbits.Engine.UI;

/// <summary>What an <see cref="Image"/> shows: a PNG, an SVG, a camera's view or a <see cref="Shape"/>.</summary>
public abstract class Sprite : IAsset<Sprite>
{
    private protected static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public static IReadOnlyList<string> Extensions { get; } = [".svg", ".png"];

    public static Sprite StandIn => field ??= new TextureSprite(Texture.Plain(SKColors.Transparent));

    /// <summary>Has a worker parse each SVG as it is loaded, so that a screen full of them opens without a halt.</summary>
    public static bool ParseAhead { get; set; }

    /// <summary>The resource path, if it was read from the content.</summary>
    public string Name { get; private set; } = "";

    /// <summary>Its own size in pixels; zero if it has none.</summary>
    public virtual Vector2 Size => Vector2.Zero;

    internal bool IsOpaque { get; private init; }

    public static Sprite Read(string file, byte[] bytes)
    {
        Sprite sprite = file.EndsWith(".svg", StringComparison.Ordinal)
            ? new VectorSprite(bytes)
            : new TextureSprite(Texture.Decode(bytes));
        sprite.Name = Path.ChangeExtension(file, null);
        return sprite;
    }

    /// <summary>Evenly spaced colours from top to bottom.</summary>
    public static Sprite Gradient(params Color[] colors)
    {
        const int Steps = 256;
        SKColor[] stops = [.. colors.Select(Brush.ToSkia)];
        using var shader = SKShader.CreateLinearGradient(new(0, 0), new(0, Steps), stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        var strip = Brush.Rasterise(1, Steps, surface => surface.DrawPaint(paint));
        return new TextureSprite(new(strip)) { IsOpaque = colors.All(color => color.A >= 1) };
    }

    /// <summary>Draws with the brush's paint, which carries the alpha and the tint.</summary>
    internal abstract void Draw(Brush brush, SKRect area);

    /// <summary>Stretches only what lies inside a border, which is measured in the picture's own pixels.</summary>
    internal virtual void DrawSliced(Brush brush, SKRect area, float border) => Draw(brush, area);

    private protected static void DrawSliced(Brush brush, SKImage image, SKRect area, float border, float scale)
    {
        var inset = (int)(border * scale);
        var middle = new SKRectI(inset, inset, image.Width - inset, image.Height - inset);
        var target = new SKRect(area.Left * scale, area.Top * scale, area.Right * scale, area.Bottom * scale);
        brush.Surface.Save();
        brush.Surface.Scale(1 / scale);
        brush.Surface.DrawImageNinePatch(image, middle, target, SKFilterMode.Linear, brush.Paint);
        brush.Surface.Restore();
    }

    /// <summary>Draws a part in a way of its own, with round ends; false leaves it to be cut straight.</summary>
    internal virtual bool DrawPart(Brush brush, SKRect area, FillMethod method, float amount) => false;
}
