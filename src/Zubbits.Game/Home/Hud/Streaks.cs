using System.Globalization;

namespace Norvell.Tivora.Zubbits;

/// <summary>The rules of the streak challenge: a gift for every two weeks of brushing morning and night.</summary>
static class Streaks
{
    public const int DaysPerGift = 14;

    /// <summary>However many gifts lie between the two streaks, only one is given.</summary>
    public static bool EarnsGift(int before, int streak) => streak > 0 && before / DaysPerGift < streak / DaysPerGift;

    /// <summary>Puts the days left until the next gift into the translated text.</summary>
    public static string Describe(int streak, string text, string language)
    {
        var left = (DaysPerGift - streak % DaysPerGift).ToString(CultureInfo.InvariantCulture);
        if (language is "zh_CN" or "zh-Hans" && text.Length >= 5)
            return $"{text[..2]} {left} {text[5..]}";
        return text.Contains("XX", StringComparison.Ordinal)
            ? text.Replace("XX", left, StringComparison.Ordinal)
            : $"{left} {text}";
    }
}
