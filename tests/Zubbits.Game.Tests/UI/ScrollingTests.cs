/*
 * Checks the pager, the scroll view and the paged information text on a screen laid over the
 * started game. Horizontal positions run from 0 at the first page to 1 at the last. Vertical ones
 * run from 1 at the top to 0 at the bottom. The tests drag, tap or call the components and let
 * time pass where a movement has to finish.
 */
namespace Zubbits.Game.Tests.UI;

public sealed class ScrollingTests : ScreenTest
{
    public ScrollingTests() => StartUncovered();

    /// <summary>
    /// All rows start from page 2. 100 pixels in 4 frames turn the page either way, while the same
    /// distance in 120 frames falls back. 300 pixels reach page 3 even when dragged slowly.
    /// </summary>
    [Theory]
    [InlineData(-100, 4, 3)]
    [InlineData(100, 4, 1)]
    [InlineData(-100, 120, 2)]
    [InlineData(-300, 240, 3)]
    public void A_flick_turns_the_page_and_a_slow_drag_settles_on_the_nearest(float pixels, int frames, int page)
    {
        var pager = FivePages();
        pager.JumpToIndex(2);

        Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(pixels, 0), frames);
        Seconds(2);

        Assert.Equal(page, pager.Index);
        // Five pages have four steps between them, so page 3 lies at 0.75.
        Assert.Equal(page / 4f, pager.scrollRect.HorizontalPosition, 0.001);
    }

    [Fact]
    public void A_page_beyond_the_ends_is_clamped()
    {
        List<int> heard = [];
        var pager = FivePages();
        pager.onIndexChange += heard.Add;

        pager.ScrollToIndex(9);
        Seconds(2);
        Assert.Equal(1, pager.scrollRect.HorizontalPosition, 0.001);
        pager.JumpToIndex(-3);

        // Scrolling reports each page it passes up to the clamped end, 4. The jump reports just
        // its target, -3 clamped to 0.
        Assert.Equal([1, 2, 3, 4, 0], heard);
    }

    [Fact]
    public void Focusing_centres_an_item_as_far_as_the_content_allows()
    {
        var view = FivePages().scrollRect;
        var pages = view.Content.Children.Cast<UiNode>().ToArray();
        // The view is made wide enough that the last page cannot reach its centre, so focusing on
        // it stops at the end, 1.
        view.Node.Width = 1600;

        view.FocusOnItem(pages[1]);
        Assert.Equal(Screen.Width / 2f, pages[1].ScreenRect.Center.X, 0.1);
        view.FocusOnItem(pages[4]);
        Assert.Equal(1, view.HorizontalPosition, 0.001);
    }

    [Fact]
    public void Information_pages_down_a_window_at_a_time_and_then_back()
    {
        Show(InformationTextLayout.Build(1000, 1, out var information));
        information.UpdateText("one\ntwo\nthree");
        Seconds(1);

        // Three lines in a window of one leave two steps of 0.5. The arrow turns up at the bottom
        // and stays so until the top is reached again.
        foreach (var (position, up) in new[] { (0.5, false), (0, true), (0.5, true), (1, false) })
        {
            Tap(information.moreButton.Node);
            Seconds(1);
            Assert.Equal(position, information.scrollRect.VerticalPosition, 0.01);
            Assert.Equal(up, information.UpArrowGraphic.Active);
        }

        // A text that fits needs no button, and an empty one hides the whole panel.
        information.UpdateText("one");
        Assert.False(information.moreButton.Node.Active);
        information.UpdateText("");
        Assert.False(information.Node.Active);
    }

    [Fact]
    public void A_new_text_during_a_turn_leaves_the_button_working()
    {
        Show(InformationTextLayout.Build(1000, 1, out var information));
        information.UpdateText("one\ntwo");
        information.ShowMoreText();
        Frames(2);

        // Arrives in the middle of a turn. The new text must start at the top, and the broken-off
        // turn must not block the next one.
        information.UpdateText("three\nfour");
        Assert.Equal(1, information.scrollRect.VerticalPosition, 0.001);
        information.ShowMoreText();
        Seconds(1);

        Assert.Equal(0, information.scrollRect.VerticalPosition, 0.001);
    }

    static ScrollViewSnapToTarget FivePages()
    {
        Show(GameWidgets.Pager("Pager", 1000, 600, out var pager, Enumerable.Range(0, 5).Select(i => new UiNode($"Page{i}"))));
        return pager;
    }
}
