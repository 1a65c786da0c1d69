using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Zubbits.Engine.UI;

/// <summary>
/// Bounds for a text that someone typed or that came from elsewhere, such as a name. A character as people see it may be made
/// of any number of code points, so a limit in characters alone bounds nothing: a text is held to both, and is only ever cut
/// between two characters.
/// </summary>
public static class TextLimits
{
    /// <summary>As many whole characters from the start as keep within both limits.</summary>
    public static string Take(string text, int characters, int codePoints)
    {
        // No text has more characters or code points than it has UTF-16 units.
        if (text.Length <= characters && text.Length <= codePoints)
            return text;

        var (end, counted) = (0, 0);
        for (var taken = 0; taken < characters && end < text.Length; taken++)
        {
            var character = text.AsSpan(end, StringInfo.GetNextTextElementLength(text.AsSpan(end)));
            counted += CodePoints(character);
            if (counted > codePoints)
                break;
            end += character.Length;
        }

        return text[..end];
    }

    public static int CodePoints(ReadOnlySpan<char> text)
    {
        var count = 0;
        for (var at = 0; at < text.Length; count++)
        {
            Rune.DecodeFromUtf16(text[at..], out _, out var length);
            at += length;
        }

        return count;
    }

    /// <summary>
    /// Whether nothing of the text would be seen: it holds only spaces, controls, and the characters that join, select or
    /// shape others and are drawn as nothing themselves.
    /// </summary>
    public static bool IsBlank([NotNullWhen(false)] string? text)
    {
        foreach (var rune in (text ?? "").EnumerateRunes())
        {
            if (IsSeen(rune))
                return false;
        }

        return true;
    }

    static bool IsSeen(Rune rune) => Rune.GetUnicodeCategory(rune) switch
    {
        UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.SpaceSeparator
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator => false,

        // Fillers and selectors that are letters, marks or symbols by their category, yet have no ink.
        _ => rune.Value is not (0x034F or 0x115F or 0x1160 or 0x17B4 or 0x17B5 or (>= 0x180B and <= 0x180F) or 0x2800
            or 0x3164 or (>= 0xFE00 and <= 0xFE0F) or 0xFFA0 or (>= 0xE0100 and <= 0xE01EF)),
    };
}
