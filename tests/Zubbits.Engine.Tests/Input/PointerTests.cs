/*
 * Drives pointer and keyboard input through the input queue and checks what reaches the nodes. A
 * test shows nodes on the 1000 × 1000 screen of the base class, queues input, lets frames run so
 * that the queue is handled, then reads the result. Listener components write the pointer events
 * into the test's own list, so the order in which they arrive can be compared as one string.
 */
using Zubbits.Engine.Graphics;
using Zubbits.Engine.Tests.UI;

namespace Zubbits.Engine.Tests.Input;

public sealed class PointerTests : UiTest
{
    static readonly Vector2 Middle = new(500);

    readonly List<string> heard = [];

    /// <summary>
    /// The target spans 450 to 550. Ending at 505 leaves the 4-unit inner box but not the target,
    /// so there is no second enter and the click still counts. Ending at 900 leaves the target, so
    /// exit comes before up and no click follows.
    /// </summary>
    [Theory]
    [InlineData(505, "enter down up click exit")]
    [InlineData(900, "enter down exit up")]
    public void A_press_clicks_only_if_it_ends_where_it_began(float endX, string events)
    {
        Show(Box("Target", 100, 100, Box("Inner", 4, 4).Touchable()).Touchable().With(new Listener(heard)));

        Drag(Middle, new(endX, 500));

        Assert.Equal(events, string.Join(' ', heard));
    }

    [Fact]
    public void Dragging_a_list_lets_go_of_the_button_in_it()
    {
        // The pointer stays over this entry for the whole drag, so the missing click comes from
        // the list taking over the drag, not from leaving the entry.
        var entry = Box("Entry", 400, 2000).Touchable().With(new Listener(heard));
        Show(Scroller("List", Axes.Vertical, Column(entry), out var view).Sized(400, 400));

        Drag(Middle, new(500, 600));

        Assert.Equal("enter down up exit", string.Join(' ', heard));
        Assert.True(view.VerticalPosition < 1);
    }

    [Fact]
    public void Fingers_are_followed_apart_and_a_cancel_clicks_nothing()
    {
        Show(Disc("Left", "back", Theme.Go, out var left).At(-300, 0), Disc("Right", "next", Theme.Go, out var right).At(300, 0));
        left.Clicked += () => heard.Add("left");
        right.Clicked += () => heard.Add("right");

        InputQueue.PointerDown(1, new(200, 500));
        InputQueue.PointerDown(2, new(800, 500));
        Frames();
        Assert.Equal((2, true, true), (Pointers.Touches.Count, left.IsPressed, right.IsPressed));

        // These three run in one frame and in this order: finger 2 is released before the cancel
        // and clicks, while the release of finger 1 comes after it and finds no press to finish.
        InputQueue.PointerUp(2, new(800, 500));
        InputQueue.CancelPointers();
        InputQueue.PointerUp(1, new(200, 500));
        Frames();
        Assert.Equal(["right"], heard);
        Assert.Equal((0, false), (Pointers.Touches.Count, left.IsPressed));
    }

    [Fact]
    public void A_press_reaches_the_top_canvas_then_those_below_then_a_collider()
    {
        Scenes.Spawn(new Node("Camera") { LocalPosition = new(0, 0, -5) }.With(new Camera()));
        var ball = Scenes.Spawn(new Node("Ball").With(new SphereCollider(), new Listener(heard)));
        var lower = Show(
            Box("Window", 100, 100, Box("Wide", 900, 900).Touchable().As(out var wide)).Clipped(), Heading("Text", "Hello"));
        var upper = Show(Backdrop("Cover").As(out var cover));
        Assert.Same(cover, Pointers.HitTest(Middle));

        // Both canvases have order 0, and the one shown later lies on top until it stops taking
        // input.
        upper.Require<Canvas>().ReceivesInput = false;
        Assert.Same(wide, Pointers.HitTest(Middle));
        // The wide box reaches from 50 to 950, but its window clips it to 450 to 550, so a point
        // at 900 misses it.
        Assert.Null(Pointers.HitTest(new(900, 500)));

        lower.Untouchable();
        Assert.Same(ball, Pointers.HitTest(Middle));
        Tap(Middle);
        Assert.Contains("click", heard);
    }

    [Fact]
    public void A_failing_handler_does_not_leave_the_pointer_stuck()
    {
        Show(Disc("Disc", "play", Theme.Go, out var button));
        button.Clicked += () => throw new InvalidOperationException();

        Tap(Middle);
        Tap(Middle);

        Assert.Equal(2, TakeFailures().Count);
        Assert.Empty(Pointers.Touches);
    }

    [Fact]
    public void A_key_counts_as_pressed_for_one_frame_however_it_repeats()
    {
        InputQueue.KeyDown(Key.Space);
        Frames();
        Assert.True(Keyboard.WasPressed(Key.Space));

        // No key up came in between, so this is a repeat: the key stays held without being pressed
        // anew.
        InputQueue.KeyDown(Key.Space);
        Frames();
        Assert.Equal((false, true), (Keyboard.WasPressed(Key.Space), Keyboard.IsHeld(Key.Space)));
    }

    sealed class Listener(List<string> heard) : Component, IPointerDown, IPointerUp, IPointerClick, IPointerEnter, IPointerExit
    {
        public void OnPointerDown(Pointer pointer) => heard.Add("down");
        public void OnPointerUp(Pointer pointer) => heard.Add("up");
        public void OnPointerClick(Pointer pointer) => heard.Add("click");
        public void OnPointerEnter(Pointer pointer) => heard.Add("enter");
        public void OnPointerExit(Pointer pointer) => heard.Add("exit");
    }
}
