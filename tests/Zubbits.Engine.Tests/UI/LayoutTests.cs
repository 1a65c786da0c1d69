/*
 * Checks sizes and positions that the layout works out for anchored nodes, rows, columns, grids
 * and text. Trees are shown centred on a 1000 × 1000 screen, where y runs up and a position is the
 * middle of a box, so the expected numbers can be worked out by hand. After a change to a child or
 * to a row's size, a frame has to run before the new layout is read.
 */
namespace Zubbits.Engine.Tests.UI;

public sealed class LayoutTests : UiTest
{
    [Theory]
    [InlineData(1024, 768, 2048, 1536)]
    [InlineData(1600, 720, 3413.33f, 1536)]
    [InlineData(512, 1024, 2048, 4096)]
    public void The_reference_area_always_fits_and_corners_follow_a_resize(int width, int height, float across, float high)
    {
        // Spawned without Show, which would replace the reference resolution that this test is
        // about. The smaller of width / 2048 and height / 1536 sets the scale: 1600 × 720 gives
        // 0.46875, and 1600 / 0.46875 is 3413.33 units across.
        var root = Scenes.Spawn(Overlay("Screen", 0, Box("Corner", 100, 100).At(Anchor.TopRight).As(out var corner)));
        AssertNear(new(1000), corner.ScreenRect.Max);

        Screen.Resize(width, height, 170);
        Frames();

        AssertNear(new(across, high), root.Size);
        AssertNear(new(width, height), corner.ScreenRect.Max);
    }

    [Fact]
    public void Anchored_local_and_screen_positions_stay_in_step()
    {
        Show(Box("Parent", 400, 200, Box("Child", 10, 10).At(Anchor.BottomLeft, 30, 20).As(out var child)).As(out var parent));
        // The parent's lower left corner is at (-200, -100) from its middle, and the offset of
        // (30, 20) is added to that.
        AssertNear(new(-170, -80), child.LocalPosition.AsVector2());

        parent.Width = 600;
        // The wider parent has its left edge at 200, so the child moves to 230 without being
        // touched itself.
        AssertNear(new(230, 420), child.ScreenPosition);

        child.ScreenPosition = new(500, 500);
        AssertNear(new(300, 100), child.AnchoredPosition);
    }

    [Fact]
    public void A_column_hugs_those_children_that_are_on_and_do_not_float()
    {
        Show(Column(Box("A", 100, 50).As(out var first), Box("B", 200, 50).As(out var second), Box("Badge", 900, 900).At(0, 0))
            .Spaced(10).Padded(5).As(out var column));
        // The wider box of 200 and twice the padding of 5 make 210; two heights of 50, one gap and
        // the padding make 120. The badge of 900 floats and adds nothing.
        AssertNear(new(210, 120), column.Size);
        AssertNear(new(500, 530), first.ScreenPosition);

        second.Active = false;
        Frames();
        AssertNear(new(110, 60), column.Size);
    }

    [Fact]
    public void Growing_and_stretched_children_shrink_again_with_their_row()
    {
        Show(
            Row(Box("Fixed", 100, 50), Box("Rest", 0, 0).Growing().Stretched().As(out var rest)).Spaced(0).Sized(800, 200)
                .As(out var row));
        // The growing box takes the 100 that the fixed one leaves over from 800, and the
        // stretching gives it the full height.
        AssertNear(new(700, 200), rest.Size);

        row.Size = new(300, 80);
        Frames();
        AssertNear(new(200, 80), rest.Size);
    }

    [Fact]
    public void When_room_is_short_the_longest_text_gives_way()
    {
        Show(Row(
            Pill("Long", "Zähneputzen jetzt gleich fortsetzen", Theme.Go, out var first).As(out Label longText),
            Pill("Short", "Nein", Theme.Stop, out var second).As(out Label shortText)).Wide(1000));

        // Only the longer text is made smaller; the short one keeps its full size.
        Assert.Equal(shortText.FontSize, shortText.FittedSize);
        Assert.InRange(longText.FittedSize, 30, longText.FontSize - 1);
        Assert.True(first.Node.ScreenRect.Min.X >= 0 && second.Node.ScreenRect.Max.X <= 1000);
    }

    [Fact]
    public void A_grid_takes_as_many_columns_as_fit()
    {
        Show(
            Cells("Grid", 0, new(100), Enumerable.Range(0, 5).Select(i => new UiNode($"{i}"))).Spaced(10).Wide(320)
                .As(out var grid));

        // Three cells and two gaps fill the 320 exactly, so five cells need two rows: 100 + 10 +
        // 100. The fifth sits in the middle column of the lower row, at 500 - 105 + 50 = 445.
        Assert.Equal(210, grid.Height);
        AssertNear(new(500, 445), ((UiNode)grid.Children[4]).ScreenPosition);
    }

    [Theory]
    [InlineData("one", 1000, 1)]
    [InlineData("one\n\nthree", 1000, 3)]
    [InlineData("brush brush brush", 320, 2)]
    [InlineData("tooth-brush", 200, 2)]
    public void Text_wraps_at_spaces_hyphens_and_line_ends(string text, float width, int lines)
    {
        Show(Body("Text", text, 50).Wide(width).As(out Label label));

        // An unchanged font size proves that the text was wrapped and not shrunk. An empty line
        // counts towards the height like any other.
        Assert.Equal((50, lines * 50 * label.LineHeight), (label.FittedSize, label.Node.Height));
    }

    [Fact]
    public void A_label_draws_no_more_than_its_longest_text()
    {
        var longest = string.Concat(Enumerable.Repeat("ab ", Label.LongestText / 3)) + "a";
        Show(Body("Text", longest, 20).OneLine().As(out Label label));
        var width = label.TextSize.X;

        label.Text = longest + new string('b', 20000);

        Assert.Equal(width, label.TextSize.X);
    }

    [Fact]
    public void A_long_word_shrinks_rather_than_breaks()
    {
        Show(Body("Text", "Zahnbürstenkopf", 50).Sized(250, 500).As(out Label label));

        // The lower bound makes sure that the word shrinks no more than it needs to, and the
        // height below shows that it stays on one line.
        Assert.InRange(label.TextSize.X, 225, 250);
        Assert.Equal(label.FittedSize * label.LineHeight, label.TextSize.Y);
    }

    /// <summary>
    /// The index names the character before which a break is asked for. A full stop may not begin a
    /// line, an opening bracket may not end one, and Korean is not broken between syllables.
    /// </summary>
    [Theory]
    [InlineData("刷牙。好", 1, true)]
    [InlineData("刷牙。好", 2, false)]
    [InlineData("「好」", 1, false)]
    [InlineData("양치질", 1, false)]
    public void Unspaced_scripts_break_between_characters_but_keep_their_punctuation(string text, int index, bool allowed) =>
        Assert.Equal(allowed, LineBreaks.AllowedBefore(text, index));
}
