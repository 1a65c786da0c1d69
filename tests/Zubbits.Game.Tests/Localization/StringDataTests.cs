/*
 * Checks the editor tool that moves texts between CSV tables and the scene, with its helpers for
 * quotes and identifiers. The constructor spawns a small scene with the tool at its root.
 * ReadCSVText or LoadCSVFile fills the tool's table, after which a test applies it to the labels
 * or exports the keys found in the scene.
 */
using QelEngine.QelEditor;

namespace Zubbits.Game.Tests.Localization;

public sealed class StringDataTests : EngineTest
{
    readonly StringData tool = new();
    readonly Label title = new() { Text = "Hello" };

    /// <summary>
    /// The label's key is PanelTitle, made of the names below the root without the space and the
    /// underscore.
    /// </summary>
    public StringDataTests() => Scenes.Spawn(
        new Node("WorldRoot").With(tool).Holding(new Node("Panel").Holding(new UiNode("Title _").With(title))));

    [Fact]
    public void A_table_fills_the_scene_and_its_bad_lines_are_reported()
    {
        // Only the first comma divides key from text, and a written \n becomes a line break. The
        // blank line is not counted, so the line without a comma is number 3.
        tool.ReadCSVText("PanelTitle,first\r\n\nPanelTitle,Hallo,\\nWelt\nno comma\nElsewhere,", "German");
        tool.ApplyDataTableToSceneGraph();

        Assert.Equal($"Hallo,{Environment.NewLine}Welt", title.Text);
        AssertLogged(LogLevel.Warning, "Overwriting string entry ---> PanelTitle: first, LINE: 1");
        AssertLogged(LogLevel.Error, "Found an invalid key for LINE: 3");
        AssertLogged(LogLevel.Warning, "Localization is EMPTY for LINE: 4");
        AssertLogged(LogLevel.Warning, "KEY: Elsewhere, LINE: 2");
    }

    [Fact]
    public void Exporting_leaves_a_loaded_translation_alone_and_stays_in_its_own_folder()
    {
        var translation = Path.Combine(DataFolder, "German.csv");
        File.WriteAllText(translation, "PanelTitle,Hallo");
        tool.LoadCSVFile(translation);
        Assert.False(tool.ClearStringList());
        Frames();
        // The table's name tries to climb out of the folder, and must end up as plain Escape.csv
        // inside it.
        tool.ReadCSVText("Key,value", "..\\../Escape");

        tool.GenerateRootStringEntries();

        Assert.Equal("PanelTitle,Hallo", File.ReadAllText(translation));
        Assert.Equal(["Escape.csv", "German.csv", "MainStrings.csv"],
            Directory.GetFiles(StringData.ExportFolder).Select(Path.GetFileName).Order());
        Assert.Equal(["PanelTitle,"], File.ReadAllLines(Path.Combine(StringData.ExportFolder, "MainStrings.csv")));
    }

    /// <summary>
    /// An apostrophe at one end counts as enclosed, and a lone one leaves an empty text instead of
    /// being cut twice. One inside a word stays.
    /// </summary>
    [Theory]
    [InlineData("\"Hi\"", true, "'Hi'")]
    [InlineData("'Tis", true, "Tis")]
    [InlineData("It's", false, "It's")]
    [InlineData("'", true, "")]
    [InlineData("", false, "")]
    public void Trimming_takes_one_apostrophe_from_each_end(string value, bool enclosed, string trimmed)
    {
        var entry = new StringEntry("\"Key\"", value);
        Assert.Equal(enclosed, entry.HasEnclosedQuotes());
        entry.TrimQuotes();
        Assert.Equal(("Key", trimmed), (entry.Key, entry.Value));
    }

    /// <summary>
    /// Spaces and punctuation are dropped and digits spelled out, as an identifier can't begin with
    /// one.
    /// </summary>
    [Theory]
    [InlineData("tap to start!", false, "taptostart")]
    [InlineData("tap (to) start", true, "TapToStart")]
    [InlineData("3 little pigs 3", true, "ThreeLittlePigsThree")]
    [InlineData("?!", true, "")]
    public void A_phrase_becomes_an_identifier(string phrase, bool pascal, string identifier) =>
        Assert.Equal(identifier, ParserExtension.GetCompilableString(phrase, pascal));
}
