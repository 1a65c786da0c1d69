/*
 * Checks two helpers for text in other scripts: the search for a font that has a given character,
 * and the rule for where a line may break.
 */
using Zubbits.Engine.UI;

namespace Zubbits.Engine.Tests.UI;

public sealed class ForeignTextTests : EngineTest
{
    [Fact]
    public void Without_a_font_manager_a_character_is_found_in_the_font_folders()
    {
        var folder = Directory.CreateTempSubdirectory("zubbits-fonts-");
        File.WriteAllText(Path.Combine(folder.FullName, "DamagedSans.ttf"), "not a font");
        // The search has to get past a missing folder and a file that is no font before it reaches
        // the content folder.
        var fonts = new SystemFonts(null, "/no/such/folder", folder.FullName, ContentFolder.Locate());

        var (found, absent) = (fonts.Find('Ж'), fonts.Find('ש'));
        // Deleted before the assertions, so that a failed one leaves no folder behind.
        folder.Delete(recursive: true);

        Assert.True(found?.Has('Ж'));
        Assert.Null(absent);
    }

    /// <summary>
    /// A bar in the expected text marks a place where a break is allowed before the next character.
    /// Spaces stay at the end of the line they close, and a no-break space keeps the mark after it
    /// attached.
    /// </summary>
    [Theory]
    [InlineData("はを 2ふん みがこう！またね", "はを |2ふん |みがこう！|またね")]
    [InlineData("設定を開く。", "設|定|を|開|く。")]
    [InlineData("再刷 9 天", "再|刷 |9 |天")]
    [InlineData("C'est parti\u00A0!", "C'est |parti\u00A0!")]
    public void Lines_break_where_a_reader_of_the_language_expects(string text, string expected) =>
        Assert.Equal(expected, string.Concat(text.Select((c, i) => LineBreaks.AllowedBefore(text, i) ? $"|{c}" : $"{c}")));
}
