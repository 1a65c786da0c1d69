using System.Runtime.InteropServices;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Zubbits.Engine.UI;

/// <summary>A typeface. Characters that it lacks come from the theme's font or from one of the system's.</summary>
public sealed class Font : IAsset<Font>
{
    /// <summary>Text is shaped once at this size and scaled to any other.</summary>
    internal const float ShapingSize = 512;

    SKShaper? shaper;

    // HarfBuzz's objects give their native memory back when disposed, never when collected, and one that the collector
    // has finalized ignores a later Dispose. The handle keeps the shaper uncollected until this font's own finalizer
    // has released it; without it each font of a bundle that is let go would keep a copy of its face for good.
    GCHandle keeper;

    internal Font(SKTypeface typeface, string name) =>
        (Typeface, Name, Measuring) = (typeface, name, new(typeface, ShapingSize));

    public static IReadOnlyList<string> Extensions { get; } = [".ttf", ".otf"];

    public string Name { get; }

    internal SKTypeface Typeface { get; }
    internal SKFont Measuring { get; }
    internal SKShaper Shaper
    {
        get
        {
            if (shaper == null)
                keeper = GCHandle.Alloc(shaper = new(Typeface));
            return shaper;
        }
    }

    ~Font()
    {
        shaper?.Dispose();
        if (keeper.IsAllocated)
            keeper.Free();
    }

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
