/*
 * Checks that labels take their text and font from the current language. Show puts a label with a
 * QuillonLocalizedText into the scene, Change loads a bundle, and the label must follow without
 * further help. Fonts from a bundle last only as long as that bundle.
 */
namespace Zubbits.Game.Tests.Localization;

public sealed class LocalizedTextTests : LanguageTest
{
    public LocalizedTextTests() => StartGame();

    [Fact]
    public void A_label_follows_the_language_and_gives_up_the_font_of_an_unloaded_bundle()
    {
        var bold = Show("XBoldOverMedium", new() { stringID = localStringID.SkipText });
        var medium = Show("BodyMedium",
            new() { stringID = localStringID.None, calculateSizeForChinese = true, fontSizeForChinese = 30 });
        // A label whose id is None keeps the text it was built with.
        Assert.Equal(("Skip", "as built"), (bold.Text, medium.Text));
        FontManager.Instance.RefreshLocalizedFont(bold, TextStyle.Normal);
        Assert.Equal("RoundedXBold", bold.Font.Name);

        // The same font data goes in under another name, so the name ChineseXBold can come only
        // from the file's path in the bundle.
        var font = Assets.ReadFile("DefaultFonts/RoundedMedium.ttf")!;
        Change(Bundle("zh_CN", Skip("跳过"), ("fonts/ChineseXBold.ttf", font)) + ",1");
        Assert.Equal(("跳过", "ChineseXBold"), (bold.Text, bold.Font.Name));
        // The bundle has no medium font, so this label keeps its own, but takes the fixed size of
        // 30.
        Assert.Equal(("RoundedMedium", 30, false), (medium.Font.Name, medium.FontSize, medium.BestFit));

        // An empty translation leaves the old text standing, while the font still returns to the
        // built-in one.
        Change(Bundle("fr_FR", Skip("")) + ",1");
        Assert.Equal(("跳过", "RoundedXBold"), (bold.Text, bold.Font.Name));
        FontManager.Instance.RefreshLocalizedFont(bold, TextStyle.Medium);
        Assert.Equal("RoundedMedium", bold.Font.Name);
    }

    [Fact]
    public void A_new_label_has_the_font_for_its_text_before_its_first_frame()
    {
        var font = Assets.ReadFile("DefaultFonts/RoundedMedium.ttf")!;
        Change(Bundle("zh_CN", Skip("跳过"), ("fonts/ChineseXBold.ttf", font)) + ",1");

        // No frame is run after the spawn, so text and font must be set by the spawning itself.
        Scenes.Spawn(Widgets.Heading("Late", "").As(out Label label)
            .With(new QuillonLocalizedText { stringID = localStringID.SkipText }));

        Assert.Equal(("跳过", "ChineseXBold"), (label.Text, label.Font.Name));
    }

    [Fact]
    public void A_destroyed_label_hears_of_no_later_language()
    {
        var label = Show("Gone", new() { stringID = localStringID.SkipText });
        // The reference to the label outlives its node, so a late update would still show in its
        // text.
        label.Node.DestroyNow();

        Change(Bundle("fr_FR", Skip("Passer")) + ",1");
        Assert.Equal("Skip", label.Text);
    }

    Label Show(string name, QuillonLocalizedText text)
    {
        Scenes.Spawn(Widgets.Overlay("Texts", 0, Widgets.Heading(name, "as built").As(out Label label).With(text)));
        Frames();
        return label;
    }
}
