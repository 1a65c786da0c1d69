using System.Collections.Concurrent;
using SkiaSharp;

namespace Zubbits.Engine.UI;

/// <summary>Finds a font on this computer for a character that ours lack, as in a typed name.</summary>
/// <param name="folders">Searched when the platform's font manager has no answer. Our build of Skia has none on Linux.</param>
sealed class SystemFonts(SKFontManager? manager, params string[] folders)
{
    static readonly EnumerationOptions Everywhere = new() { RecurseSubdirectories = true };

    readonly ConcurrentDictionary<int, Font?> byCharacter = [];
    readonly ConcurrentDictionary<string, Font?> opened = [];

    public static SystemFonts Installed { get; } = new(SKFontManager.Default,
        "/usr/share/fonts", "/usr/local/share/fonts", InHome(".local/share/fonts"), InHome(".fonts"));

    // Upright sans-serif faces come first, and the bold ones among them, as those look most like ours.
    string[] Files => field ??=
    [
        .. from folder in folders
           where Directory.Exists(folder)
           from file in Directory.EnumerateFiles(folder, "*", Everywhere)
           where Path.GetExtension(file).ToLowerInvariant() is ".ttf" or ".otf" or ".ttc"
           let name = Path.GetFileName(file)
           orderby name.Contains("Italic") || name.Contains("Oblique") || name.Contains("Mono"),
               !name.Contains("Sans"), !name.Contains("Bold"), name.Length
           select file,
    ];

    public Font? Find(int codePoint) => byCharacter.GetOrAdd(codePoint, Search);

    static string InHome(string path) => Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), path);

    static Font? Open(string file) => SKTypeface.FromFile(file) is { } face ? new(face, face.FamilyName) : null;

    Font? Search(int codePoint) => manager?.MatchCharacter(null, SKFontStyle.Bold, null, codePoint) is { } face
        ? opened.GetOrAdd(face.FamilyName, family => new(face, family))
        : Files.Select(file => opened.GetOrAdd(file, Open)).FirstOrDefault(font => font?.Has(codePoint) == true);
}
