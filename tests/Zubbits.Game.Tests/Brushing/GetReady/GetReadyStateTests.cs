/*
 * Tests the steps before brushing: which state the machine starts in, the low battery alert, the
 * timer, the intro switch and a search that finds no brush. Tests set up the brush and permissions
 * first, enter GetReadyToBrushState through the base class, and then change the brush or tap
 * widgets. Two machines matter here: Flow holds the game's state, while Machine holds the step
 * within getting ready.
 */
using static Norvell.Tivora.Zubbits.OrvexDevice;

namespace Zubbits.Game.Tests.Brushing.GetReady;

public sealed class GetReadyStateTests : GetReadyTest
{
    static PopupDialogTipStyle Alert =>
        GameWidgets.OnPhone(SceneObjects.PopupDialogTipStyle_Phone, SceneObjects.PopupDialogTipStyle);

    /// <summary>
    /// An attached brush decides the start whatever was used last, with charging handled by a state
    /// of its own. Without one, a search needs both a connected brush last time and the Bluetooth
    /// permission; if either is missing, brushing is manual.
    /// </summary>
    [Theory]
    [InlineData(null, true, true, typeof(TivSearchingState))]
    [InlineData(null, true, false, typeof(ManualBrushingState))]
    [InlineData(null, false, true, typeof(ManualBrushingState))]
    [InlineData("Off", false, false, typeof(TivGetReadyState))]
    [InlineData("Charging", false, false, typeof(HandleChargingState))]
    public void It_starts_from_the_brush_that_is_there_or_was_used_last(string? handle, bool usedIt, bool permitted, Type first)
    {
        Child.DidBrushWithTivLastTime = usedIt;
        if (permitted)
            Host.GrantBluetooth();
        if (handle != null)
            Attach(Enum.Parse<HandleState>(handle));

        Enter<GetReadyToBrushState>();

        Assert.IsType(first, Machine.State);
    }

    [Fact]
    public void The_brush_wonders_aloud_where_it_is_for_a_few_seconds_of_each_search()
    {
        Host.GrantBluetooth();
        var bubble = Find("SearchingBubble");
        // The second round shows that the bubble returns after leaving and entering again. With
        // the 0.7 s spent in Enter, it is gone after 5.2 s while the search goes on.
        foreach (var _ in new[] { 1, 2 })
        {
            Child.DidBrushWithTivLastTime = true;
            Enter<GetReadyToBrushState>();
            Assert.IsType<TivSearchingState>(Machine.State);
            Assert.True(bubble.IsActiveInScene);

            Seconds(4.5);
            Assert.False(bubble.IsActiveInScene);
            Assert.IsType<TivSearchingState>(Machine.State);
            Enter<PlayState>();
        }
    }

    /// <summary>
    /// Levels 1 to 9 raise the alert and 10 does not. Zero is treated as no reading and stays
    /// quiet. The alert and the brushing panel take each other's place.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void Only_a_battery_known_to_be_low_raises_the_alert(int level, bool alert)
    {
        GetReadyConnected().BatteryLevel = level;
        Seconds(0.5);

        Assert.Equal((alert, !alert), (Alert.isShown, Machine.tivBrusingPanel.isShown));
    }

    [Fact]
    public void An_alert_raised_twice_is_answered_once_and_for_all()
    {
        var brush = GetReadyConnected();
        // Both changes are low enough to raise the alert, yet one tap must close it, bring back
        // the panel and release the input lock.
        brush.BatteryLevel = 9;
        brush.BatteryLevel = 8;
        Seconds(1.5);
        Tap(Alert.button1.Node);
        Seconds(1);
        Assert.Equal((false, true, false), (Alert.isShown, Machine.tivBrusingPanel.isShown, InputLock.Active));

        Enter<PlayState>();
        // A press that arrives after the state was left must not bring the panel back.
        Alert.OnButton1Pressed();

        Assert.False(Machine.tivBrusingPanel.isShown);
    }

    [Fact]
    public void Starting_to_brush_cancels_an_alert_that_is_on_its_way()
    {
        var brush = GetReadyConnected();
        brush.BatteryLevel = 5;
        // Brushing starts before any time passes, so the alert is still pending and must be
        // dropped with the change of state.
        brush.State = HandleState.Brushing;
        Seconds(1);

        Assert.IsType<BrushingState>(Flow.CurrentState);
        Assert.False(Alert.isShown);
    }

    /// <summary>
    /// Seconds are padded to two digits, so 7 reads 0:07. The display stops at 2:00, as 150 seconds
    /// show, and that routine counts as High while 119 is still Low.
    /// </summary>
    [Theory]
    [InlineData(7, "0:07", "Low")]
    [InlineData(60, "1:00", "Low")]
    [InlineData(119, "1:59", "Low")]
    [InlineData(150, "2:00", "High")]
    public void The_timer_follows_the_routine(int length, string time, string mode)
    {
        GetReadyConnected().RoutineLength = length;

        Assert.Equal((time, mode), (Machine.timerPanelContent.timerLabel.Text, Machine.timerPanelContent.modeLabel.Text));
    }

    [Fact]
    public void The_intro_switch_shows_the_setting_quietly_and_stores_a_tap()
    {
        Child.IsChalkboardTipDisabled = true;
        GetReadyConnected();
        var slider = Machine.timerPanelContent.sliderController.tipsSlider;
        // The slider shows whether tips are on, so a disabled tip reads 0. Setting it from the
        // profile must not be reported as if the child had tapped it.
        Assert.Equal(0, slider.Value);
        Assert.DoesNotContain(Host.Analytics, report => report.Contains("chalkboardTips"));

        // The tip starts disabled, so the first tap enables it and the second disables it again,
        // each sending a single profile update.
        foreach (var disabled in new[] { false, true })
        {
            Host.Commands.Clear();
            Tap(slider.Node);
            Assert.Equal(disabled, Child.IsChalkboardTipDisabled);
            Assert.Equal([ApplicationCommand.UpdateProfile], Host.Commands);
        }
    }

    [Theory]
    [InlineData("DialogButton2", true, "Kelmar")]
    [InlineData("DialogButton3", false, "Manual")]
    public void A_fruitless_search_offers_two_ways_to_brush_anyway(string button, bool disconnected, string brushType)
    {
        SearchInVain();
        // Starting from the opposite value proves that the button itself sets the flag.
        Player.brushingDisconnected = !disconnected;
        Tap(Find(button));

        Assert.IsType<ManualBrushingState>(Machine.State);
        Assert.Equal((disconnected, brushType), (Player.brushingDisconnected, AnalyticsBrushInfo.GetAnalyticsBrushTypeString()));
    }

    [Fact]
    public void A_brush_that_turns_up_takes_the_prompt_away()
    {
        SearchInVain();
        Attach();

        Assert.IsType<TivGetReadyState>(Machine.State);
        Assert.False(SceneObjects.PopupDialog.isShown);
    }

    [Fact]
    public void Switching_Bluetooth_off_leads_home_and_the_dialog_forgets_the_prompt()
    {
        SearchInVain();
        Send(Endpoints.BrushListener, "OrvexCentralManagerStateUpdated", """{"centralManagerState":"Off"}""");
        UntilState<PlayState>(3);
        // The dialog is shared, so its third button must no longer reach the abandoned search,
        // where it would start manual brushing.
        SceneObjects.PopupDialog.OnButton3Pressed();

        Assert.IsType<ExitState>(Machine.State);
    }

    /// <summary>
    /// Needs both the last-used flag and the permission, or the machine would go straight to manual
    /// brushing. About eleven seconds, Enter included, exhaust the search.
    /// </summary>
    void SearchInVain()
    {
        Child.DidBrushWithTivLastTime = true;
        Host.GrantBluetooth();
        Enter<GetReadyToBrushState>();
        Seconds(10.5);
        Assert.IsType<NoHandleFoundState>(Machine.State);
    }
}
