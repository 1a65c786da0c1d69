/*
 * Takes a child away from the home screen and back by many routes, then checks that pressing the
 * brush there still starts a lesson and that the lesson is stored. Each case plays AvaAwake on its
 * own player, then one script from waysBack, and then the same ending for all. That ending settles
 * the home screen, wakes the brush, waits until it is attached, and only then presses it. Success
 * is measured in the host's sessions for the chosen child, not by what the screen shows. A last
 * test presses the brush earlier, while home is still coming in.
 */
using Zubbits.Desktop;

namespace Zubbits.Playthrough.Tests;

/// <summary>Home hears the brush whichever way the child came back to it, not only the first time.</summary>
public sealed class HomeBrushTests
{
    /// <summary>
    /// Leaves the brush awake at home before a journey starts. Several journeys undo this by
    /// putting the brush away or on the charger, so nothing after them may count on it still being
    /// connected.
    /// </summary>
    const string AvaAwake = """
        grant bluetooth
        include parts/ava-at-home.play
        brush wake
        wait 3
        """;

    /// <summary>Each journey starts on a fresh game and ends on the home screen, or on its way there.</summary>
    static readonly Dictionary<string, string> waysBack = new()
    {
        ["the tray"] = """
            include parts/open-inventory.play
            tap Back
            """,
        ["dress-up"] = """
            include parts/zoe-dressing-up.play
            tap WearableTab
            press Pirate Hat
            include parts/give-to-pet.play
            wait 1.5
            tap Back
            """,
        ["an item's hand-over"] = """
            child children/noor.json
            collect
            """,
        ["a habitat's hand-over"] = """
            include parts/zoe-dressing-up.play
            tap HabitatTab
            press Bubble Bay
            include parts/give-to-pet.play
            until visible scene_ocean
            until tappable DyeTab
            tap Back
            """,
        ["a finished lesson"] = """
            include parts/brush-connected.play
            collect
            """,
        ["the journey"] = """
            include parts/brush-connected.play
            until visible Journey within 130
            wait 4
            tap 50%,90%
            """,
        ["a manual lesson"] = """
            brush away
            child children/mia.json
            include parts/arrive-home.play
            include parts/brush-manually.play
            collect
            """,
        ["a lesson left for the charger"] = """
            include parts/brush-connected.play
            wait 5
            brush charge
            include parts/leave-notice.play
            """,
        ["a lesson left with the back key"] = """
            include parts/brush-connected.play
            wait 4
            key Escape
            include parts/leave-notice.play
            brush away
            """,
        ["the search"] = """
            brush away
            tap StartBrushingButton
            until state ChalkboardState
            wait 0.6
            tap SkipLesson
            until visible SearchingText within 3
            tap Back
            """,
        ["the dentist"] = """
            tap DashboardButton
            until tappable VisitDentist
            wait 0.5
            tap VisitDentist
            until tappable StartDentist
            tap StartDentist
            wait 0.5
            tap 50%,50%
            wait 0.8
            key Enter
            wait 0.8
            tap DentistDialog
            """,
        ["the guide"] = """
            tap InfoButton
            wait 1
            tap NextPageButton
            wait 1.2
            tap NextPageButton
            wait 1.5
            """,
        ["settings"] = """
            tap SettingsButton
            until tappable CloseSettings
            tap CloseSettings
            """,
        ["the dashboard"] = """
            tap DashboardButton
            until tappable CloseDashboard
            wait 1
            tap CloseDashboard
            """,
        ["the list of children"] = """
            key Escape
            until tappable Child1
            tap Child1
            """,
        ["talkback"] = """
            grant microphone
            tap TalkbackKnob
            until state TalkbackState
            wait 1.5
            drag TalkbackKnob to 2%,50%
            """,
        ["a night and a morning"] = """
            clock 2027-03-01T22:00
            until state SleepingState
            wait 5
            clock 2027-03-02T07:00
            until state PlayState
            """,
        ["a minimise that reloads"] = """
            minimise 600
            """,
    };

    /// <summary>
    /// Pairs each journey with a tablet and a phone, so a new entry in waysBack brings two cases
    /// with it. Only the name is passed on, which keeps the test's title short; the test looks the
    /// script up again.
    /// </summary>
    public static TheoryData<string, DeviceKind> Ways
    {
        get
        {
            TheoryData<string, DeviceKind> all = [];
            foreach (var way in waysBack.Keys)
            {
                all.Add(way, DeviceKind.Tablet);
                all.Add(way, DeviceKind.Phone);
            }

            return all;
        }
    }

    [Theory]
    [MemberData(nameof(Ways))]
    public void The_brush_switched_on_at_home_starts_a_lesson_that_is_stored(string way, DeviceKind device)
    {
        // A player for each case keeps one journey's child, clock and brush out of the next.
        using var player = new Player(new() { Device = device });
        player.Play(AvaAwake);
        player.Play(waysBack[way]);

        // Whatever the journey left due is given first: home is usable, with nothing on show.
        player.Play("""
            until state PlayState within 60
            collect
            brush wake
            """);
        // The wake just before may have to bring back a brush that the journey had put away, and
        // the press should meet one that is attached.
        player.Until(() => TivApplication.Modules.OrvexDeviceManager.IsAttached, withinSeconds: 5);
        // Read after the journey and before the press: a journey may store a lesson of its own or
        // change the child, and neither may pass for the lesson under test.
        var stored = Sessions(player).Count;
        player.Play("""
            wait 1
            brush press
            until state BrushingState within 8
            hurry 118
            """);
        // The session is stored some time after the hurried seconds, so the count is polled
        // instead of being read once.
        player.Until(() => Sessions(player).Count > stored, withinSeconds: 20);
        // The full 120 seconds show that the lesson ran to its end and was not stored as a
        // broken-off one.
        Assert.Equal(120, Sessions(player)[^1].Seconds);
    }

    // Home cannot be left while its overlay is still coming in, so it waits until it is in.
    [Fact]
    public void The_brush_switched_on_as_home_comes_back_starts_a_lesson_once_home_is_in()
    {
        using var player = new Player(new());
        player.Play(AvaAwake);
        // The script forgets before it taps Back, so that the wait is for the Show logged by this
        // return and not by the first arrival. The press follows at once, without waiting for
        // PlayState as the other test does.
        player.Play("""
            include parts/open-inventory.play
            forget
            tap Back
            until log HabitatButtonController::Show
            brush press
            until state BrushingState within 8
            """);
    }

    /// <summary>
    /// Reads the host afresh at each call, which the polling relies on. With no child chosen the
    /// list is empty, and sorting by local time puts the latest session last, where the test looks
    /// for it.
    /// </summary>
    static List<Zubbits.Host.Totals.Session> Sessions(Player player) =>
        [.. (player.App.Host.Link.Chosen?.Sessions ?? []).OrderBy(session => session.LocalTime)];
}
