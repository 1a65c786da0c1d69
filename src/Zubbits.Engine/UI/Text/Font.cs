using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Zubbits.Engine.UI;

/// <summary>A typeface. Characters that it lacks come from the theme's font or from one of the system's.</summary>
public sealed class Font : IAsset<Font>
{
    /// <summary>Text is shaped once at this size and scaled to any other.</summary>
    internal const float ShapingSize = 512;

    internal Font(SKTypeface typeface, string name) =>
        (Typeface, Name, Measuring) = (typeface, name, new(typeface, ShapingSize));

    public static IReadOnlyList<string> Extensions { get; } = [".ttf", ".otf"];

    public string Name { get; }

    internal SKTypeface Typeface { get; }
    internal SKFont Measuring { get; }
    internal SKShaper Shaper => field ??= new(Typeface);

    public static Font Read(string file, byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        var typeface = SKTypeface.FromData(data) ?? throw new InvalidDataException($"{file} is not a font.");
        return new(typeface, Path.GetFileNameWithoutExtension(file));
    }

    public bool Has(int codePoint) => Measuring.ContainsGlyph(codePoint);

    /// <summary>The font to draw a character with: this one if it can, or if no other can.</summary>
    internal Font For(int codePoint)
    {
        if (Has(codePoint))
            return this;

        var themed = Typeface.FontWeight >= (int)SKFontStyleWeight.Bold ? Theme.Bold : Theme.Medium;
        return themed.Has(codePoint) ? themed : SystemFonts.Installed.Find(codePoint) ?? this;
    }
}
