/*
 * Turns phrases into identifiers by keeping ASCII letters and digits and spelling out a leading
 * digit.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Makes identifiers, such as those of <see cref="localStringID"/>, out of phrases.</summary>
static class ParserExtension
{
    static readonly string[] digitWords = ["Zero", "One", "Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine"];

    /// <summary>
    /// Removes charsToRemove as one whole string, not letter by letter. The empty case returns
    /// early because Replace throws on an empty search string.
    /// </summary>
    public static string Remove(string src, string charsToRemove) => charsToRemove == "" ? src : src.Replace(charsToRemove, "");

    public static string CapitalizeWord(string src) => src == "" ? src : char.ToUpperInvariant(src[0]) + src[1..];

    public static string GetCompilableString(string src, bool pascalCasing = false)
    {
        var words = src.Split(' ').Select(word => string.Concat(word.Where(IsNumberOrLetter)));
        var name = string.Concat(pascalCasing ? words.Select(CapitalizeWord) : words);
        // An identifier cannot begin with a digit: with pascalCasing, "3 stars" becomes "3Stars"
        // and then "ThreeStars".
        return name is [var first, ..] && IsNumber(first) ? name.Replace(first.ToString(), digitWords[first - '0']) : name;
    }

    public static bool IsNumberOrLetter(char c) => IsNumber(c) || IsLetter(c);

    public static bool IsNumber(char c) => char.IsAsciiDigit(c);

    public static bool IsLetter(char c) => char.IsAsciiLetter(c);
}
