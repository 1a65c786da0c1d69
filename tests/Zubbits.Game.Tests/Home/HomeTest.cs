using System.Globalization;

namespace Zubbits.Game.Tests.Home;

/// <summary>A child on the home screen, on a device that has already introduced streaks.</summary>
public abstract class HomeTest : ChildTest
{
    private protected static HabitatButtonController Hud => SceneObjects.HabitatButtonController;
    private protected static ZubbitAnimation Zubbit => Pets.zubbitAnimation;

    /// <summary>The traits of a child whose pet has been up since seven, with the given further ones.</summary>
    protected static string Traits(string more = "") =>
        $$""" "traits":{"lastWakeupTime":"2027-03-01T07:00:00Z"{{(more == "" ? "" : "," + more)}} }""";

    /// <summary>The member for awards that have been presented.</summary>
    protected static string Holding(params IEnumerable<string> awards) =>
        "\"awards\":[" + string.Join(',', awards.Select(id => $$"""{"uuid":"{{id}}","award":"{{id}}","notified":true}""")) + "]";

    protected void SetClock(string local) => DeviceClock.SetLocal(DateTime.Parse(local, CultureInfo.InvariantCulture));

    protected void GoHome(string? members = null, string pet = PetJson, bool debug = false)
    {
        Preferences.SetInt(PreferenceKeys.StreakUpdateVersion, 5);
        StartWith(ChildJson(members ?? Traits()), pet, debug);

        // This host does not store changes, so from now on it answers without a copy, which would undo them.
        Host.Records[ApplicationData.Profile] = """{"requestId":"unknown"}""";
        Until(() => PlayState.IsSettled && !Modules.HabitatManager.changingHabitats);
        Settle();
    }

    /// <summary>Comes home again without a reload of the scene.</summary>
    protected void Reenter()
    {
        Modules.SleepCycleManager.TransitionToSleepingState();
        Until(() => PlayState.IsSettled);
        Settle();
    }
}
