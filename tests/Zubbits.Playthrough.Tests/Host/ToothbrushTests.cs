/*
 * Drives the on-screen toothbrush by keys, taps and script commands, and reads the outcome from
 * the device that the game's manager holds as attached. Mia is at home from the base constructor.
 * Most tests begin with Attach, which grants Bluetooth and wakes the brush; the first goes through
 * the parent's permission instead.
 */
using Zubbits.Bridge;
using static Norvell.Tivora.Zubbits.OrvexDevice;

namespace Zubbits.Playthrough.Tests.Host;

/// <summary>The on-screen toothbrush, as the game's own device manager sees it.</summary>
public sealed class ToothbrushTests : HostTest
{
    static OrvexDevice? Attached => Modules.OrvexDeviceManager.AttachedDevice;

    [Fact]
    public void It_attaches_once_a_parent_allows_it_and_becomes_the_childs_own()
    {
        Play("key Space\nwait 3");
        Assert.Null(Attached);

        Host.Device.RequestPermissions(DevicePermission.BluetoothScan, DevicePermission.BluetoothConnect);
        Play("wait 0.5\ntap AllowPermission\nwait 2");
        Assert.Equal((HandleState.StandBy, 100, 120), (Attached!.State, Attached.BatteryLevel, Attached.RoutineLength));
        Assert.Equal(Attached.uuid, (string?)Mia.Handle!["uuid"]);

        Play("child children/ava.json\nwait 3");
        // The brush now attached belongs to Ava, so it must differ from the one still recorded for
        // Mia.
        Assert.NotEqual((string?)Mia.Handle["uuid"], Attached.uuid);
    }

    [Fact]
    public void It_runs_pauses_and_finishes_a_routine()
    {
        var brush = Attach();
        Play("tap BrushHandle\nwait 45.5");
        // The routine of 120 seconds has four quadrants of 30, so 45 seconds lie in the second.
        // The half second in the script keeps the reading clear of the change from one second to
        // the next.
        Assert.Equal((HandleState.Brushing, 45, 2, 1), Reading());

        Play("brush press\nwait 20");
        Assert.Equal((HandleState.StandBy, 45, 2, 1), Reading());

        Play("brush press");
        // After the pause 75 of the 120 seconds are left, and 76 allows one more.
        Player.Until(() => brush.TimeElapsed == 120, withinSeconds: 76);
        Assert.Equal((HandleState.Brushing, 120, 4, 1), Reading());

        Play("wait 3\nbrush press");
        // A press after the end starts a new session from zero, where a press in mid-routine went
        // on with the old one.
        Assert.Equal((HandleState.Brushing, 0, 1, 2), Reading());

        Play("brush charge");
        Assert.Equal(HandleState.Charging, brush.State);

        (HandleState, int, int, int) Reading() => (brush.State, brush.TimeElapsed, brush.CurrentQuadrantPacer, brush.SessionId);
    }

    [Theory]
    [InlineData("wait 61")]
    [InlineData("brush away")]
    public void It_detaches_and_stays_away_until_the_next_press(string leaving)
    {
        Attach();
        // The five seconds more show that it does not come back unasked.
        Play(leaving + "\nwait 5");
        Assert.Null(Attached);

        Play("brush press\nwait 2");
        Assert.Equal(HandleState.StandBy, Attached?.State);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void It_comes_back_by_itself_after_a_screen_of_the_host_or_a_long_pause(bool screen)
    {
        Attach();
        if (screen)
        {
            Show(InterAppApi.ApplicationCommand.ShowTradeupPopup);
            Assert.Null(Attached);
        }

        Play(screen ? "tap CloseTradeUp\nwait 3" : "minimise 400\nwait 3");
        Assert.Equal(HandleState.StandBy, Attached?.State);
    }

    OrvexDevice Attach()
    {
        Play("grant bluetooth\nbrush wake\nwait 2");
        return Attached!;
    }
}
