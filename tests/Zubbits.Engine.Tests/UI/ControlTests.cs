/*
 * Works the widgets as a user would, with taps, drags, the wheel and typed text, and compares
 * their values and events with what is expected. Input goes through the queue and takes effect
 * when frames run. Enter and Press do both in one call, whereas properties such as Text or
 * VerticalPosition are set directly.
 */
namespace Zubbits.Engine.Tests.UI;

public sealed class ControlTests : UiTest
{
    [Fact]
    public void A_switch_flips_on_a_tap_unless_its_group_is_disabled()
    {
        List<bool> heard = [];
        Show(Group("Group", Switch("Switch", out var toggle)).With(new CanvasGroup(), out var group));
        toggle.Changed += heard.Add;

        Tap(toggle.Node);
        // From here on the tap is ignored and the quiet change raises no event, so the first tap's
        // true remains the only value heard.
        group.Interactable = false;
        Tap(toggle.Node);
        toggle.SetQuietly(false);

        Assert.Equal([true], heard);
    }

    [Fact]
    public void A_slider_follows_a_drag_in_whole_steps_and_stops_at_its_end()
    {
        List<float> heard = [];
        Show(Groove("Slider", 600, out var slider));
        (slider.Max, slider.WholeNumbers) = (3, true);
        slider.Changed += heard.Add;

        // The slider spans 200 to 800, so the drag starts near 0 and ends well past the maximum
        // and far below the groove. Thirty frames make moves of about 26 units, short enough that
        // no step of roughly 200 is skipped, and a value that stays the same is not reported
        // again.
        Drag(new(220, 500), new(990, 100), frames: 30);

        Assert.Equal([1, 2, 3], heard);
    }

    [Fact]
    public void A_scroll_view_coasts_after_a_drag_and_springs_back_from_beyond_its_end()
    {
        Show(Scroller("List", Axes.Vertical, Column(Box("Long", 100, 2400)), out var view).Sized(400, 400));
        Assert.Equal(1, view.VerticalPosition);

        // About 2000 units lie out of sight, so a drag of 200 moves the position by about 0.1,
        // from 1 to 0.9. It may already have coasted a little further when it is read.
        Drag(new(500, 400), new(500, 600));
        var letGo = view.VerticalPosition;
        Seconds(5);
        Assert.InRange(letGo, 0.88f, 0.9f);
        Assert.InRange(view.VerticalPosition, 0.3f, 0.8f);

        view.VerticalPosition = 1;
        Drag(new(500, 600), new(500, 400));
        Assert.True(view.VerticalPosition > 1);
        Seconds(2);
        Assert.Equal(1, view.VerticalPosition, 4);

        // Far more than the list can scroll, yet the wheel stops at the end instead of going
        // beyond it as a drag does.
        InputQueue.Wheel(new(500), new(0, -100));
        Frames();
        Assert.Equal(0, view.VerticalPosition, 4);
    }

    [Fact]
    public void A_text_field_edits_whole_characters_up_to_its_limit()
    {
        Show(Field("Name", "Name", 600, out var field));
        field.CharacterLimit = 4;
        Tap(field.Node);

        // The tab is dropped and the emoji counts as one character although it takes two chars, so
        // the limit of 4 is reached at c.
        Enter("a😀\tbcdef");
        Assert.Equal("a😀bc", field.Text);
        Enter("x");
        // The caret moves from the end to before the b, and the backspace takes the whole emoji,
        // which makes room for one more character.
        Press(Key.Left, Key.Left, Key.Backspace);
        Enter("e\u0301");
        Assert.Equal("ae\u0301bc", field.Text);
        // Backspace at the start and delete at the end do nothing; the delete between them removes
        // the e together with its accent.
        Press(Key.Home, Key.Backspace, Key.Right, Key.Delete, Key.End, Key.Delete);
        Assert.Equal("abc", field.Text);
    }

    [Fact]
    public void A_text_field_holds_no_more_code_points_than_its_limit_and_cuts_only_between_characters()
    {
        Show(Field("Name", "Name", 600, out var field));
        (field.CharacterLimit, field.CodePointLimit) = (4, 6);
        Tap(field.Node);

        // One character of 20,001 code points, then a family of five.
        Enter("ab" + "e" + new string('\u0301', 20000));
        // The two letters and these five code points would make 7, over the limit of 6, so the
        // family is refused whole.
        Enter("👨‍👩‍👧");
        Assert.Equal("ab", field.Text);
        Enter("e\u0301cd");
        Assert.Equal("abe\u0301c", field.Text);

        // Setting the text obeys the limits too: 1 + 2 + 3 code points fill the 6, so the z is cut
        // although only three characters are in.
        field.Text = "x🇩🇪y\u0301\u0302z";
        Assert.Equal("x🇩🇪y\u0301\u0302", field.Text);
    }

    [Fact]
    public void A_composition_is_shown_but_neither_kept_nor_submitted_until_it_is_finished()
    {
        List<string> submitted = [];
        Show(Field("Name", "Name", 600, out var field));
        field.Submitted += submitted.Add;
        field.Focus();

        InputQueue.Compose("mi");
        // While a composition is open, this key must not submit the field.
        Press(Key.Enter);
        Assert.Equal(("", "mi", false), (field.Text, field.Label.Text, field.Placeholder.Enabled));

        Enter("み");
        Press(Key.Enter);
        Assert.Equal(["み"], submitted);
        Assert.False(Keyboard.IsTyping);
    }

    [Fact]
    public void A_field_loses_the_keys_to_a_press_elsewhere_and_when_it_is_hidden()
    {
        Show(Field("Name", "Name", 600, out var field));
        field.Focus();
        Tap(new Vector2(10));
        Enter("lost");
        Assert.Equal("", field.Text);

        field.Focus();
        field.Node.Active = false;
        Assert.Null(TextField.Focused);
    }

    void Enter(string text)
    {
        InputQueue.Text(text);
        Frames();
    }

    /// <summary>
    /// The keys go down and up within a single frame, so the field has to handle them one by one in
    /// the order they were queued.
    /// </summary>
    void Press(params Key[] keys)
    {
        foreach (var key in keys)
        {
            InputQueue.KeyDown(key);
            InputQueue.KeyUp(key);
        }

        Frames();
    }
}
