/*
 * Tries out the debug tools that stand in for a real brush: the handle simulator, whose buttons
 * run a routine, and the device manager's simulated discovery scenarios. A child's profile must
 * have arrived before a scenario does anything, so most tests begin with ChildArrives. Simulated
 * handles go through discovery, attachment and time-out without a call to the plugin that names
 * them.
 */
using static Norvell.Tivora.Zubbits.OrvexDevice;

namespace Zubbits.Game.Tests.Link;

public sealed class HandleSimulatorTests : GameTest
{
    public HandleSimulatorTests() => StartGame(debug: true);

    static OrvexDeviceManager Link => Modules.OrvexDeviceManager;
    /// <summary>
    /// Single makes a test fail if there is no simulator in the scenes or more than one.
    /// </summary>
    static HandleSimulator Simulator => Scenes.FindAll<HandleSimulator>().Single();

    [Fact]
    public void The_short_routine_pauses_resumes_and_ends_in_stand_by()
    {
        ChildArrives();
        Simulator.Attach();
        var device = Link.AttachedDevice!;
        List<int> quadrants = [];
        device.OnQuadChange += _ => quadrants.Add(device.CurrentQuadrantPacer);
        Simulator.PressRoutineButton();

        Simulator.PressBrushingButton();
        Seconds(2.5);
        // Pressed in mid-routine, this must not disturb the routine under way, which still ends
        // after about five seconds of brushing.
        Simulator.PressRoutineButton();
        Simulator.PressBrushingButton();
        Seconds(5);
        // The 5 s pause does not count: the time stays at 2 and goes on to 4 after resuming.
        Assert.Equal((HandleState.StandBy, 2), (device.State, device.TimeElapsed));

        Simulator.PressBrushingButton();
        Seconds(2);
        Assert.Equal((HandleState.Brushing, 4), (device.State, device.TimeElapsed));
        Seconds(1);
        Assert.Equal((HandleState.StandBy, 0), (device.State, device.TimeElapsed));
        // Each step is announced once, so resuming does not repeat the quadrant in which the
        // routine was paused.
        Assert.Equal([1, 2, 3, 4, 5], quadrants);
    }

    [Theory]
    [InlineData(null, OrvexDiscoveryStatus.HandleDiscovered, OrvexDiscoveryStatus.TooManyHandles)]
    [InlineData("mine", OrvexDiscoveryStatus.NewAssociation, OrvexDiscoveryStatus.HandleDiscovered)]
    internal void Two_scenarios_depend_on_whether_the_child_has_a_handle(
        string? own, OrvexDiscoveryStatus ofNewHandle, OrvexDiscoveryStatus ofOwnAmongSeveral)
    {
        ChildArrives();
        if (own != null)
            Push(ApplicationCommand.UpdateHandle, $$"""{"uuid":"{{own}}"}""");

        Link.SimulateNewDeviceDiscovery();
        Assert.Equal(ofNewHandle, Link.DiscoveryStatus);
        Link.SimulateValidDeviceAmongMultipleDiscovery();
        // Without a handle of the child's own, none among several can be picked, so the uuid is
        // null, just like own.
        Assert.Equal((ofOwnAmongSeveral, own), (Link.DiscoveryStatus, Link.DiscoveredDevice?.uuid));
    }

    [Fact]
    public void A_simulated_handle_is_found_attached_and_timed_out_without_the_plugin()
    {
        ChildArrives();
        Link.SimulateValidDeviceDiscovery();
        // The simulated attachment takes more than 3 s and at most 3.5 s, which the two checks
        // enclose.
        Seconds(3);
        Assert.False(Link.IsAttached);
        Seconds(0.5);
        Assert.Equal("some-fake-id", Link.AttachedDevice?.uuid);

        Link.OrvexHandleStateChanged(HandleState.StandBy);
        Seconds(60.1);
        Assert.Equal((false, OrvexDiscoveryStatus.NoHandles), (Link.IsAttached, Link.DiscoveryStatus));
        // The plugin knows nothing of the simulated handle, so its id must not turn up in any
        // call, not even when it is let go.
        Assert.DoesNotContain(Host.Calls, call => call.Contains("some-fake-id"));
    }

    [Fact]
    public void Without_a_child_no_scenario_passes_a_list()
    {
        Action[] scenarios =
        [
            Link.SimulateValidDeviceDiscovery, Link.SimulateNewDeviceDiscovery, Link.SimulateAssociatedDeviceDiscovery,
            Link.SimulateMultipleDeviceDiscovery, Link.SimulateValidDeviceAmongMultipleDiscovery,
        ];
        foreach (var scenario in scenarios)
        {
            scenario();
            // Longer than the 3.5 s within which a simulated handle attaches, so a late attachment
            // would show.
            Seconds(4);
            Assert.Equal((OrvexDiscoveryStatus.NoHandles, false), (Link.DiscoveryStatus, Link.IsAttached));
        }
    }

    void ChildArrives() => Push(ApplicationCommand.UpdateProfile, """{"uuid":"child-1"}""");
}
