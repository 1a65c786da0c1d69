/*
 * Plays the brush plugin's part by sending its messages to the game's brush listener, and checks
 * how the device manager chooses a handle, follows its live values and lets it go. Two records
 * carry the results: events holds what the manager announces, in order, and Host.Calls what it
 * asks of the plugin. The plugin does not answer by itself here, so a test that needs an
 * attachment or detachment to be confirmed sends that message too.
 */
using static Norvell.Tivora.Zubbits.OrvexDevice;

namespace Zubbits.Game.Tests.Link;

public sealed class BrushLinkTests : GameTest
{
    /// <summary>
    /// One line for each announcement, in the order heard, so a test can check both what was
    /// announced and what was not.
    /// </summary>
    readonly List<string> events = [];

    public BrushLinkTests()
    {
        StartGame();
        Link.OnDiscoveryStatusChanged += status => events.Add($"{status}");
        Link.OnDeviceAttached += device => events.Add($"attached {device.uuid} {device.BatteryLevel}");
        Link.OnDeviceFailedAttachment += device => events.Add($"failed {device.uuid}");
        Link.OnDeviceDetached += device => events.Add($"detached {device?.uuid}");
        // Drops the calls made while starting, so that each test sees only those it causes.
        Host.Calls.Clear();
    }

    static OrvexDeviceManager Link => Modules.OrvexDeviceManager;

    // Each handle is its uuid, a colon, and the profile it belongs to.
    [Theory]
    [InlineData("a", "", "NoHandles", null)]
    [InlineData("", "a:", "HandleDiscovered", "a")]
    [InlineData("", "a:p", "OverwriteAssociation", "a")]
    [InlineData("a", "a:other", "HandleDiscovered", "a")]
    [InlineData("A", "a:", "NewAssociation", "a")]
    [InlineData("b", "a:p", "OverwriteAssociation", "a")]
    [InlineData("b", "a: b:p", "HandleDiscovered", "b")]
    [InlineData("", "a: :", "TooManyHandles", null)]
    [InlineData("c", "a: b:", "TooManyHandles", null)]
    public void A_list_decides_the_status_and_what_is_attached(string own, string handles, string status, string? picked)
    {
        // The child's own handle wins, whatever profile it is listed under and however many others
        // there are. Otherwise a lone handle is picked, with a status that depends on whether it
        // has a profile and whether the child owns another, and several give TooManyHandles. Uuids
        // are compared with case, so A does not own a. A handle with an empty uuid still counts,
        // but does not match a child without one.
        Discover(own, handles);

        Assert.Equal((status, picked), ($"{Link.DiscoveryStatus}", Link.DiscoveredDevice?.uuid));
        // Only HandleDiscovered attaches at once. The other statuses may name a handle, but ask
        // nothing of the plugin.
        Assert.Equal(status == "HandleDiscovered" ? [$"attachToTivDevice {picked}"] : [], Host.Calls);
        Assert.Equal(status is "HandleDiscovered" or "NoHandles" ? [] : [status], events);
    }

    [Fact]
    public void A_search_that_is_started_over_still_hears_each_list_once()
    {
        // Were it heard twice, the second hearing would undo the restart that the first one causes.
        Link.AttachToDeviceList();
        // Added after the constructor's handler, so TooManyHandles is on record before the restart
        // made here announces NoHandles.
        Link.OnDiscoveryStatusChanged += status =>
        {
            if (status == OrvexDiscoveryStatus.TooManyHandles)
                Link.AttachToDeviceList();
        };

        Discover("", "a: b:");

        Assert.Equal(["TooManyHandles", "NoHandles"], events);
    }

    [Fact]
    public void Lists_are_ignored_while_attaching_and_asked_for_again_after_a_failure()
    {
        Discover("", "a:");
        Plugin("OrvexDeviceBeganAttaching");
        // This empty list comes in mid-attachment and must leave no trace. The same list after the
        // failure is the one that gives NoHandles.
        Discover("", "");
        Plugin("OrvexDeviceAttachmentFailed");
        Discover("", "");

        Assert.Equal(["failed a", "NoHandles"], events);
        Assert.Equal(["attachToTivDevice a", "fetchTivDevicesList"], Host.Calls);
    }

    [Fact]
    public void Live_values_reach_the_attached_device_and_only_changes_are_announced()
    {
        var device = Attach();
        device.OnTimeChanged += changed => events.Add($"time {changed.TimeElapsed}");

        Plugin("OrvexHandleStateChanged", "state", 5);
        Plugin("OrvexRoutineLengthChanged", "routineLength", 90);
        Plugin("OrvexBrushRoutineChanged", "brushRoutine", "Extra Gentle");
        Plugin("OrvexQuadrantPacerChanged", "quadrant", 3);
        // 2 to the 32nd plus 1: only the lower 32 bits are kept, so the device shows session 1.
        Plugin("OrvexSessionIdChanged", "sessionId", 4294967297);
        Plugin("OrvexTimeElapsedChanged", "timeElapsed", 12);
        // The repeated 12 must not raise a second event.
        Plugin("OrvexTimeElapsedChanged", "timeElapsed", 12);

        Assert.Equal(
            ((HandleState)5, 90, BrushIntensity.Gentle, 3, 1),
            (device.State, device.RoutineLength, device.BrushingIntensity, device.CurrentQuadrantPacer, device.SessionId));
        Assert.Equal(["attached a 0", "time 12"], events);
    }

    // A routine of 90 s is under way, 30 s in, in the second quarter, with the battery at 50, in the fourth session.
    // A session id of 2 to the 32nd less 1 arrives as -1.
    [Theory]
    [InlineData("OrvexTimeElapsedChanged", "timeElapsed", 2147483647)]
    [InlineData("OrvexTimeElapsedChanged", "timeElapsed", 91)]
    [InlineData("OrvexTimeElapsedChanged", "timeElapsed", -1)]
    [InlineData("OrvexRoutineLengthChanged", "routineLength", -1)]
    [InlineData("OrvexRoutineLengthChanged", "routineLength", 301)]
    [InlineData("OrvexBatteyLevelChanged", "batteryLevel", 101)]
    [InlineData("OrvexBatteyLevelChanged", "batteryLevel", -1)]
    [InlineData("OrvexQuadrantPacerChanged", "quadrant", 5)]
    [InlineData("OrvexQuadrantPacerChanged", "quadrant", -1)]
    [InlineData("OrvexSessionIdChanged", "sessionId", 4294967295)]
    public void A_value_that_no_brush_could_report_is_refused_and_told_once_for_each_attachment(
        string message, string key, long value)
    {
        // The second round shows that a new attachment may warn again, so the number of warnings
        // equals the number of attachments so far.
        for (var attachment = 1; attachment <= 2; attachment++)
        {
            var device = Attach();
            // The length goes first because it limits the elapsed time: with 90 in force, 91 is
            // refused.
            Plugin("OrvexRoutineLengthChanged", "routineLength", 90);
            Plugin("OrvexTimeElapsedChanged", "timeElapsed", 30);
            Plugin("OrvexQuadrantPacerChanged", "quadrant", 2);
            Plugin("OrvexBatteyLevelChanged", "batteryLevel", 50);
            Plugin("OrvexSessionIdChanged", "sessionId", 4);

            // Three refusals within one attachment must give a single warning and leave the
            // reading untouched.
            for (var i = 0; i < 3; i++)
                Plugin(message, key, value);

            Assert.Equal((90, 30, 2, 50, 4), Reading(device));
            Assert.Equal(attachment, Logged.Count(entry => entry.Level == LogLevel.Warning && entry.Message.Contains("refused")));
        }
    }

    [Fact]
    public void The_furthest_values_that_a_brush_could_report_are_taken()
    {
        var device = Attach();

        // Has to come before the elapsed time, which may reach the routine's length but not exceed
        // it.
        Plugin("OrvexRoutineLengthChanged", "routineLength", 300);
        Plugin("OrvexTimeElapsedChanged", "timeElapsed", 300);
        Plugin("OrvexQuadrantPacerChanged", "quadrant", 4);
        Plugin("OrvexBatteyLevelChanged", "batteryLevel", 100);
        Plugin("OrvexSessionIdChanged", "sessionId", int.MaxValue);
        Assert.Equal((300, 300, 4, 100, int.MaxValue), Reading(device));

        // The length may drop below the time already elapsed, here from 300 to 1 with 300 s on the
        // clock, without being refused.
        Plugin("OrvexRoutineLengthChanged", "routineLength", 1);
        Plugin("OrvexTimeElapsedChanged", "timeElapsed", 0);
        Plugin("OrvexQuadrantPacerChanged", "quadrant", 0);
        Plugin("OrvexBatteyLevelChanged", "batteryLevel", 0);
        Plugin("OrvexSessionIdChanged", "sessionId", 0);
        Assert.Equal((1, 0, 0, 0, 0), Reading(device));
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_routine_of_no_seconds_stands_for_the_usual_length()
    {
        var device = Attach();
        Plugin("OrvexRoutineLengthChanged", "routineLength", 90);

        Plugin("OrvexRoutineLengthChanged", "routineLength", 0);

        // Zero replaces the 90 set before with 120, and counts neither as a bad value nor as no
        // change.
        Assert.Equal(120, device.RoutineLength);
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Warning);
    }

    [Theory]
    [InlineData("OrvexTimeElapsedChanged", """{"uuid":"a","timeElapsed":12.0}""")]
    [InlineData("OrvexTimeElapsedChanged", """{"timeElapsed":12}""")]
    [InlineData("OrvexDeviceDetached", """{"uuid":1}""")]
    [InlineData("OrvexDevicesListUpdated", """{"discoveredHandles":[]}""")]
    [InlineData("OrvexDevicesListUpdated", """{"profileHandle":null,"discoveredHandles":[{"uuid":"a","name":null}]}""")]
    [InlineData("OrvexCentralManagerStateUpdated", "")]
    public void A_malformed_message_is_logged_and_dropped(string message, string payload)
    {
        // A device is attached first to show that a bad message neither detaches nor alters it.
        // Among the cases are 12.0, which is not taken for a whole number, a missing uuid, one
        // that is a number, and an empty payload.
        var device = Attach();

        Send(Endpoints.BrushListener, message, payload);

        AssertLogged(LogLevel.Error, message);
        Assert.Equal((device, 0), (Link.AttachedDevice, device.TimeElapsed));
    }

    [Fact]
    public void A_minute_of_unbroken_stand_by_lets_the_handle_go_and_its_battery_level_is_remembered()
    {
        Attach();
        Plugin("OrvexBatteyLevelChanged", "batteryLevel", 40);
        Plugin("OrvexHandleStateChanged", "state", 1);
        Seconds(30);
        Plugin("OrvexHandleStateChanged", "state", 2);
        Plugin("OrvexHandleStateChanged", "state", 1);
        // 30 + 59 s would be more than a minute together, but the change to state 2 in between
        // starts the count again. The next 1.5 s bring the unbroken span to 60.5 s.
        Seconds(59);
        Assert.Empty(Host.Calls);

        Seconds(1.5);
        Plugin("OrvexDeviceDetached");
        Attach();

        // Repeated calls are folded into one, so this fixes which calls are made and the order in
        // which they first appear.
        Assert.Equal(["detachFromTivDevice a", "fetchTivDevicesList"], Host.Calls.Distinct());
        // The second attachment is announced with 40 before any battery message has come for it,
        // so the level was kept from the first.
        Assert.Equal(["attached a 0", "detached a", "attached a 40"], events);
    }

    [Fact]
    public void Bluetooth_going_off_drops_the_handle_and_coming_on_starts_nothing()
    {
        Attach();

        Plugin("OrvexCentralManagerStateUpdated", "centralManagerState", "Off");
        Plugin("OrvexCentralManagerStateUpdated", "centralManagerState", "off");
        // A lone handle without a profile would normally be attached at once; here it must lead to
        // no call.
        Discover("", "a:");

        Assert.Equal(["attached a 0", "BlueToothOff", "detached a", "Off"], events);
        Assert.Empty(Host.Calls);
    }

    [Theory]
    [InlineData(true, "attachToTivDevicesList fetchTivDevicesList")]
    [InlineData(false, "")]
    public void A_suspended_game_lets_the_handle_go_and_on_resuming_searches_again_for_a_child(bool child, string resumed)
    {
        // The profile comes before the attachment, and the calls are cleared after both, so
        // whatever search the child's arrival starts is not counted.
        if (child)
            Push(ApplicationCommand.UpdateProfile, """{"uuid":"child-1"}""");
        Attach();
        Host.Calls.Clear();

        Push(ApplicationCommand.UpdateSuspendKoro, "1");
        Plugin("OrvexDeviceDetached");

        // The search is stopped before the handle is let go.
        Assert.Equal(["detachFromTivDevicesList", "detachFromTivDevice a"], Host.Calls);
        Assert.False(Link.IsAttached);

        Push(ApplicationCommand.UpdateSuspendKoro, "0");
        // Skips the two calls checked above, leaving those made on resuming.
        Assert.Equal(resumed, string.Join(' ', Host.Calls[2..]));
    }

    /// <summary>
    /// The order is length, time, quadrant, battery, session; the expected tuples rely on it.
    /// </summary>
    static (int, int, int, int, int) Reading(OrvexDevice device) =>
        (device.RoutineLength, device.TimeElapsed, device.CurrentQuadrantPacer, device.BatteryLevel, device.SessionId);

    OrvexDevice Attach()
    {
        Plugin("OrvexDeviceAttached");
        return Link.AttachedDevice!;
    }

    /// <summary>
    /// Each message is about handle a. Without a key, the payload still carries an entry with an
    /// empty name and a null value.
    /// </summary>
    void Plugin(string message, string key = "", object? value = null) =>
        Send(Endpoints.BrushListener, message, Json.Write(new Dictionary<string, object?> { ["uuid"] = "a", [key] = value }));

    /// <summary>
    /// Handles are parted by spaces and each must contain a colon, as the part behind it is read
    /// without a check. "a: b:p" lists a without a profile and b with profile p.
    /// </summary>
    void Discover(string own, string handles)
    {
        var listed = handles.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(handle => handle.Split(':'))
            .Select(parts => $$"""{"uuid":"{{parts[0]}}","name":"Tivora","profileId":"{{parts[1]}}"}""");
        Send(Endpoints.BrushListener, "OrvexDevicesListUpdated",
            $$"""{"profileHandle":"{{own}}","discoveredHandles":[{{string.Join(',', listed)}}]}""");
    }
}
