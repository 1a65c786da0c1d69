using Zubbits.Host.Brush;
using Zubbits.Host.Store;

namespace Zubbits.Host.Link;

/// <summary>
/// Brings a brushing's gift on the same return home. The game looks for awards to present before it works out the new
/// ones, and looks again whenever it is sent the sessions; so they are sent once, when nothing is in the way.
/// </summary>
sealed class GiftNudge(GameLink link, Toothbrush brush) : Component
{
    /// <summary>The journey map that follows a brushing closes at a touch, or after five seconds.</summary>
    const double JourneySeconds = 5;

    /// <summary>Long enough for the map to go and for the game's flow to come to rest.</summary>
    const double Breath = 0.3;

    Child? child;
    double journeyEnds;
    double? cameHome;
    string? streakBefore;

    /// <summary>The streak that the game last showed the child.</summary>
    string StreakShown => child?.Trait("lastStreakReward")?.ToString() ?? "0";

    protected override void OnCreate()
    {
        link.Brushed += () => (child, journeyEnds, cameHome) = (link.Playing, Time.UnscaledNow + JourneySeconds, null);
        link.CameHome += () =>
        {
            // The game was closed between a brushing and its gift.
            if (Preferences.GetInt(ChildPreferenceKeys.GiveBrushingAward) == 1)
                child ??= link.Playing;
            (cameHome, streakBefore) = (Time.UnscaledNow, StreakShown);
        };
    }

    protected override void OnUpdate()
    {
        if (Pointers.WasPressed || Keyboard.WasPressed(Key.Escape))
            journeyEnds = Math.Min(journeyEnds, Time.UnscaledNow);
        if (child == null || cameHome is not { } home || link.Suspended
            || Time.UnscaledNow < Math.Max(home, journeyEnds) + Breath)
            return;

        // When the streak has changed, the game celebrates that and then looks again by itself. A nudge would cut
        // that short, as it would another brushing.
        if (child == link.Playing && StreakShown == streakBefore && brush.State != HandleState.Brushing)
            link.Announce(ApplicationCommand.UpdateProfileBrushingSessions);
        child = null;
    }
}
