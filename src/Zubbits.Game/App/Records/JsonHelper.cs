/*
 * Copies the text character by character, adding line breaks, indents and a space after a colon
 * only outside quoted strings. It neither parses nor validates, and whitespace already in the text
 * stays.
 */
using System.Text;

namespace Norvell.Tivora.Zubbits;

/// <summary>Indents compact JSON for reading.</summary>
static class JsonHelper
{
    public const string INDENT_STRING = "    ";

    public static string FormatJson(string text)
    {
        var result = new StringBuilder();
        var (quoted, escaped, level) = (false, false, 0);
        foreach (var c in text)
        {
            if (!quoted && c is ('}' or ']'))
                NewLine(level = Math.Max(level - 1, 0));
            result.Append(c);

            // Uses the flag left by the previous character, so it must run before the next line
            // updates it. After two backslashes the flag is clear again, and a quote there does
            // close the string.
            quoted ^= c == '"' && !escaped;
            escaped = c == '\\' && !escaped;
            if (quoted)
                continue;

            if (c is '{' or '[')
                NewLine(++level);
            else if (c == ',')
                NewLine(level);
            else if (c == ':')
                result.Append(' ');
        }

        return result.ToString();

        void NewLine(int indents) => result.AppendLine().Insert(result.Length, INDENT_STRING, indents);
    }
}
