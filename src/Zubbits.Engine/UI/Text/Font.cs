using System.Collections.Concurrent;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Zubbits.Engine.UI;

/// <summary>A typeface. Characters that it lacks come from the theme's font or from one of the system's.</summary>
public sealed class Font : IAsset<Font>
{
    /// <summary>Text is shaped once at this size and scaled to any other.</summary>
    internal const float ShapingSize = 512;

    static readonly ConcurrentDictionary<string, Font?> SystemFonts = [];
    static readonly ConcurrentDictionary<int, Font?> SystemFontOf = [];

    Font(SKTypeface typeface, string name) => (Typeface, Name, Measuring) = (typeface, name, new(typeface, ShapingSize));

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
    internal Font For(int codePoint) =>
        Has(codePoint) ? this
        : Theme.Medium.Has(codePoint) ? Theme.Medium
        : SystemFontOf.GetOrAdd(codePoint, FindInSystem) ?? this;

    // Not every platform's font manager can search by character, so the families are tried in turn after it.
    static Font? FindInSystem(int codePoint)
    {
        var system = SKFontManager.Default;
        IEnumerable<string?> families = [system.MatchCharacter(codePoint)?.FamilyName, .. system.FontFamilies];
        return families.OfType<string>()
            .Select(family => SystemFonts.GetOrAdd(family, Open))
            .FirstOrDefault(font => font?.Has(codePoint) == true);

        Font? Open(string family) => system.MatchFamily(family, SKFontStyle.Bold) is { } face ? new(face, family) : null;
    }
}
