/*
 * Walks through the brush set-up as a child would and checks the panels, the flags and the
 * commands to the host that come of it. Each test calls Enter, which starts a game and jumps
 * straight to one state. Taps or GoTo then move on, and Seconds, Frames or UntilState let the game
 * run before anything is read, since changes show only as its time passes.
 */
using Zubbits.Engine.UI;

namespace Zubbits.Game.Tests.Link;

public sealed class PairingTests : ChildTest
{
    static GrabYourBrushSubPanelController Grab => SceneObjects.GrabYourBrushSubPanelController;

    [Fact]
    public void A_page_that_is_left_while_it_slides_in_comes_to_its_own_place_the_next_time()
    {
        Enter<GetYourBrushState>(seconds: 2);
        var rest = Grab.GoGrabRoot.LocalPosition;
        // Each round leaves for the other page and comes back. The second stay lasts only 1.1
        // seconds, so the third round leaves in mid-slide; its own 2 seconds let the page settle
        // before the place is compared.
        foreach (var shownFor in new[] { 2, 1.1f, 2 })
        {
            TivApplication.GoTo<SelectYourBrushState>();
            UntilState<SelectYourBrushState>();
            TivApplication.GoTo<GetYourBrushState>();
            UntilState<GetYourBrushState>();
            Seconds(shownFor);
        }

        Assert.Equal(rest, Grab.GoGrabRoot.LocalPosition);
    }

    [Theory]
    [InlineData("QuickGuide", true)]
    [InlineData("BrushNow", false)]
    public void After_the_adoption_the_child_chooses_between_the_guide_and_brushing(string button, bool guided)
    {
        Enter<GetYourBrushState>(seconds: 4.2f, quickGuide: true);
        Tap((UiNode)Grab.Node.Require(button));
        Seconds(2);

        // With the guide, quick mode stays on, play is settled and the page is gone (true, true,
        // false). Brushing now turns quick mode off and leaves the page in the scene (false,
        // false, true).
        Assert.Equal((guided, guided, !guided),
            (ProfileManager.DoingQuickApp, PlayState.IsSettled, Grab.GoGrabRoot.IsActiveInScene));
        Assert.Equal(5, Preferences.GetInt(PreferenceKeys.StreakUpdateVersion));
    }

    [Fact]
    public void Choosing_the_connected_brush_is_announced_to_the_host_while_the_modes_card_waits()
    {
        Enter<SelectYourBrushState>(seconds: 1);
        // Starting the game may send commands too, so the list is emptied to leave just what the
        // tap causes.
        Host.Commands.Clear();
        Tap(SceneObjects.SelectYourBrushSubPanelController.tivButton.Node);
        Seconds(1);

        Assert.True(Child.DidBrushWithTivLastTime);
        Assert.Equal([ApplicationCommand.UpdateProfile], Host.Commands);
        Assert.IsType<SelectYourBrushState>(TivApplication.ApplicationFlow.CurrentState);
    }

    [Theory]
    [InlineData(true, "CloseTroubleshooter")]
    [InlineData(false, "ExitTroubleshooter")]
    public void Each_device_has_its_way_home_from_the_troubleshooter(bool phone, string button)
    {
        // The kind of device is set before Enter starts the game, so that the game is built for
        // it.
        DeviceUtility.SimulateDevice(phone ? SimulationDeviceType.Android_Phone : SimulationDeviceType.Android_LargeDevice);
        Enter<TroubleshootState>(seconds: 1);
        Tap((UiNode)Scenes.Find(button)!);

        UntilState<PlayState>();
        Assert.True(SceneObjects.SettingsButton.Active);
    }

    [Fact]
    public void The_set_up_closes_its_panels_when_it_is_switched_off_and_opens_on_its_first_when_switched_on()
    {
        Enter<GetYourBrushState>(seconds: 2);
        TivApplication.GoTo<SelectYourBrushState>();
        UntilState<SelectYourBrushState>();
        Seconds(1);
        var (canvas, select) = (Grab.Node.Parent!, SceneObjects.SelectYourBrushSubPanelController.Node);
        Assert.Equal((false, true), (Grab.Node.Active, select.Active));

        // The state stays the same throughout, so what the panels do here comes from the switching
        // of their parent alone.
        canvas.Active = false;
        Frames();
        Assert.False(select.Active);

        canvas.Active = true;
        Frames();
        Assert.Equal((true, false), (Grab.Node.Active, select.Active));
    }

    [Theory]
    [InlineData("ManualBrush")]
    [InlineData("ElectricBrush")]
    public void The_brushes_not_chosen_fade_and_are_bright_again_when_the_choice_comes_round_again(string chosen)
    {
        Enter<SelectYourBrushState>(seconds: 1);
        var panel = SceneObjects.SelectYourBrushSubPanelController.Node;
        var cards = new[] { "ManualBrush", "TivoraBrush", "ElectricBrush" }.Select(name => (UiNode)panel.Require(name)).ToList();

        Tap(cards.Single(card => card.Name == chosen));
        Seconds(0.3);
        // After 0.3 seconds the chosen card is at full strength and the other two have come down
        // to 0.35.
        Assert.All(cards, card => Assert.Equal(card.Name == chosen ? 1 : 0.35f, Brightness(card), 0.01f));

        TivApplication.GoTo<SelectYourBrushState>();
        UntilState<SelectYourBrushState>();
        Seconds(0.5);
        Assert.All(cards, card => Assert.Equal(1, Brightness(card), 0.01f));
    }

    /// <summary>The least faded of a card's pictures and texts.</summary>
    static float Brightness(UiNode card) => card.GetAllInChildren<Graphic>(includeInactive: true).Min(graphic => graphic.Fade);

    /// <summary>
    /// Quick mode is set after the start and before GoTo, so the state finds it on entering.
    /// Without the argument it is switched off.
    /// </summary>
    void Enter<T>(float seconds, bool quickGuide = false) where T : State, new()
    {
        StartWith();
        Seconds(2);
        ProfileManager.DoingQuickApp = quickGuide;
        TivApplication.GoTo<T>();
        Seconds(seconds);
    }
}
