namespace Zubbits.Engine.UI;

/// <summary>Where a line of text may end.</summary>
static class LineBreaks
{
    const string NeverFirst = "、。，．・：；？！ー）」』】〕〉》”’…～ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.:;?!)%";
    const string NeverLast = "（「『【〔〈《“‘(";

    /// <summary>After a space or a hyphen, and between the characters of scripts that are written without spaces.</summary>
    public static bool AllowedBefore(string text, int index)
    {
        if (index == 0 || text[index] == ' ' || NeverFirst.Contains(text[index]) || NeverLast.Contains(text[index - 1]))
            return false;

        if (text[index - 1] is ' ' or '-' or '\u200B' or '、' or '。' or '！' or '？' or '：')
            return true;

        return (IsUnspaced(text[index - 1]) || IsUnspaced(text[index])) && !IsSpacedKana(text);
    }

    // Japanese for young children has spaces between its phrases, and is hard to read when one of them is cut.
    static bool IsSpacedKana(ReadOnlySpan<char> text) => text.Contains(' ') && text.ContainsAnyInRange('ぁ', 'ヿ');

    static bool IsUnspaced(char c) =>
        c is (>= '\u2E80' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFFEF');
}
