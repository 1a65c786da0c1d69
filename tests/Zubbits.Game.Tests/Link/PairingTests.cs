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

        Assert.Equal((guided, guided, !guided),
            (ProfileManager.DoingQuickApp, PlayState.IsSettled, Grab.GoGrabRoot.IsActiveInScene));
        Assert.Equal(5, Preferences.GetInt(PreferenceKeys.StreakUpdateVersion));
    }

    [Fact]
    public void Choosing_the_connected_brush_is_announced_to_the_host_while_the_modes_card_waits()
    {
        Enter<SelectYourBrushState>(seconds: 1);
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
        DeviceUtility.SimulateDevice(phone ? SimulationDeviceType.Android_Phone : SimulationDeviceType.Android_LargeDevice);
        Enter<TroubleshootState>(seconds: 1);
        Tap((UiNode)Scenes.Find(button)!);

        UntilState<PlayState>();
        Assert.True(SceneObjects.SettingsButton.Active);
    }

    void Enter<T>(float seconds, bool quickGuide = false) where T : State, new()
    {
        StartWith();
        Seconds(2);
        ProfileManager.DoingQuickApp = quickGuide;
        TivApplication.GoTo<T>();
        Seconds(seconds);
    }
}
