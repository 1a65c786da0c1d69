/*
 * Checks how text is cut to a number of characters and code points, and which text counts as
 * blank.
 */
using Zubbits.Engine.UI;

namespace Zubbits.Engine.Tests.UI;

public sealed class TextLimitsTests
{
    /// <summary>
    /// The cut comes before the first character that breaks a limit, and nothing after it is tried:
    /// the family needs 5 code points, so with 4 allowed even the x is lost.
    /// </summary>
    [Theory]
    [InlineData("Ava", 2, 10, "Av")]
    [InlineData("e\u0301e\u0301", 5, 3, "e\u0301")]
    [InlineData("🇩🇪🇫🇷", 5, 3, "🇩🇪")]
    [InlineData("👨‍👩‍👧x", 5, 4, "")]
    public void A_text_is_cut_between_whole_characters_at_the_first_limit_it_reaches(
        string text, int characters, int codePoints, string kept) =>
        Assert.Equal(kept, TextLimits.Take(text, characters, codePoints));

    /// <summary>
    /// Empty text is blank, but one visible character among invisible ones is enough to make it not
    /// blank.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData(" \t\u00A0\u3000", true)]
    [InlineData("\u200B\u200C\u200D\u2060\uFEFF\u00AD\u180E", true)]
    [InlineData("\u3164\uFFA0\u115F\u2800", true)]
    [InlineData("\uFE0F\U000E0101\u034F", true)]
    [InlineData("\u200Bo", false)]
    [InlineData("\u0640", false)]
    [InlineData("😀", false)]
    public void A_text_of_spaces_joiners_fillers_and_selectors_is_blank(string text, bool blank) =>
        Assert.Equal(blank, TextLimits.IsBlank(text));
}
