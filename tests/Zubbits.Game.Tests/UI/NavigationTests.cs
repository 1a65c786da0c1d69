/*
 * Checks who receives input and where the back and settings buttons lead. Canvases are stacked by
 * sorting order with a blocker below the top one, input locks stop taps, and the back button
 * follows pairs of states. The tests tap real nodes of the started game and read the outcome from
 * the current state, the active nodes or the commands sent to the host. StartUncovered comes first
 * in each, since it starts the game, takes the splash away and empties the host's lists.
 */
namespace Zubbits.Game.Tests.UI;

public sealed class NavigationTests : ScreenTest
{
    [Fact]
    public void A_pushed_canvas_takes_the_input_from_all_below_until_it_is_popped()
    {
        StartUncovered();
        var (root, blocker) = (CanvasStack.Peek()!, Find("Blocker").Require<Canvas>());
        var modal = Scenes.Spawn(GameWidgets.Overlay("Modal", UiLayer.Stacked).Inactive()).Require<Canvas>();

        CanvasStack.Push(modal, fullScreen: false);
        // A canvas that does not fill the screen gets the blocker between itself and the root: 0,
        // 1, 2. A full screen one needs no blocker and takes order 1 itself.
        Assert.Equal((0, 1, 2, true), (root.SortingOrder, blocker.SortingOrder, modal.SortingOrder, blocker.Node.Active));
        CanvasStack.Pop();
        CanvasStack.Push(modal, fullScreen: true);
        Assert.Equal((1, false), (modal.SortingOrder, blocker.Node.Active));
        Tap(Find("SettingsButton"));
        // The settings button lies below the modal canvas, so the tap must not reach it. After the
        // reset the same tap gives the command.
        Assert.Empty(Host.Commands);

        StartCanvas.ResetCanvasStack();
        Tap(Find("SettingsButton"));
        Assert.False(modal.Node.Active);
        Assert.Equal([ApplicationCommand.ShowSettings], Host.Commands);
    }

    [Fact]
    public void An_input_lock_stops_the_back_button_but_not_the_back_key()
    {
        StartUncovered();
        var (back, states) = (Find(Endpoints.BackButton).Require<BackButton>(), TivApplication.States);
        // The pair makes the button lead from Inner to Outer. No pair starts at Outer, which is
        // why the button is gone at the end.
        back.statePairs.Add(new(states.GetState<Inner>(), states.GetState<Outer>()));
        Flow.QueueTransitionTo<Inner>(TransitionDirection.Forward, TransitionOrder.ExitThenEnter);
        UntilState<Inner>();
        Assert.True(SceneObjects.BackButton.Active);

        InputLock.Add(InputLockCause.General);
        Tap(Find("Back"));
        Seconds(1);
        Assert.IsType<Inner>(Flow.CurrentState);

        // The back key arrives as a message to the endpoint and not as a tap, so the lock, still
        // held here, does not stop it.
        Send(Endpoints.BackButton, "OnAndroidBackButtonPressed");
        UntilState<Outer>();
        Assert.False(SceneObjects.BackButton.Active);
    }

    [Theory]
    [InlineData(nameof(GetReadyToBrushState), true)]
    [InlineData(nameof(PlayState), true)]
    [InlineData(nameof(CustomizeState), true)]
    [InlineData(nameof(SwitchToManualBrushingState), false)]
    [InlineData(nameof(BrushingState), false)]
    [InlineData(nameof(ChalkboardState), false)]
    public void The_back_button_shows_only_where_it_leads_somewhere(string state, bool shown)
    {
        StartUncovered();
        var states = TivApplication.States;
        // The last arm takes any other name as ChalkboardState, so a new row needs an arm of its
        // own.
        State entering = state switch
        {
            nameof(GetReadyToBrushState) => states.GetState<GetReadyToBrushState>(),
            nameof(PlayState) => states.GetState<PlayState>(),
            nameof(CustomizeState) => states.GetState<CustomizeState>(),
            nameof(SwitchToManualBrushingState) => states.GetState<SwitchToManualBrushingState>(),
            nameof(BrushingState) => states.GetState<BrushingState>(),
            _ => states.GetState<ChalkboardState>(),
        };

        // The handler is called directly, without a transition, so that no entered state has to
        // run.
        Find(Endpoints.BackButton).Require<BackButton>().OnStateChanged(null, entering);

        Assert.Equal(shown, SceneObjects.BackButton.Active);
    }

    [Theory]
    [InlineData(1, "SettingsBubble")]
    [InlineData(2, "SettingsBubbleRed")]
    [InlineData(3, "SettingsButton")]
    public void A_bubble_stands_in_for_the_settings_button(int bubble, string shown)
    {
        StartUncovered();

        SceneObjects.SettingsButtonController.SetBubble(bubble);
        Tap(Find("SettingsButton"));

        // The hit test names the topmost node at the button's centre. Whichever node that is, the
        // tap must give the same command.
        Assert.Equal(shown, Pointers.HitTest(Find("SettingsButton").ScreenRect.Center)?.Name);
        Assert.Equal([ApplicationCommand.ShowSettings], Host.Commands);
    }

    [Fact]
    public void A_held_button_looks_pressed_only_while_the_finger_is_on_it()
    {
        StartUncovered();
        var label = Box("Label", 10, 10);
        Show(Box("Button", 200, 100, label).Tappable(out var button).With(
            new ButtonHandler { buttonText = label, resizeOnDownState = true, buttonContentShiftOffset = new(2, 3) },
            new InputLockedButton()));

        InputQueue.PointerDown(1, Screen.Size / 2);
        Assert.True(PressedAt(Screen.Size / 2));
        // Pressing shrinks the button from 200 by 100 to 192 by 84. The label moves by the content
        // offset with its Y negated, so 3 becomes -3.
        Assert.Equal((new Vector2(8, -16), new Vector3(2, -3, 0)), (button.Node.AnchoredPosition, label.LocalPosition));
        Assert.False(PressedAt(Vector2.Zero));
        Assert.True(PressedAt(Screen.Size / 2));
        Assert.False(PressedAt(Vector2.Zero));
        // The lock is added while the finger is off the button, so coming back must not press it
        // again.
        InputLock.Add(InputLockCause.General);
        Assert.False(PressedAt(Screen.Size / 2));

        bool PressedAt(Vector2 point)
        {
            InputQueue.PointerMove(1, point);
            // The queued move takes effect when a frame runs, so the size is read after it.
            Frames();
            return button.Node.Size == new Vector2(192, 84);
        }
    }

    sealed class Inner : State;

    sealed class Outer : State;
}
