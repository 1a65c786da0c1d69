/*
 * Acts on whatever the game shows until it has stayed settled, unlocked and without unnotified
 * awards for 7 s in a row. Each pass takes at most one action, lets 0.25 s go by and then decides
 * whether the quiet count starts again. The screen is read afresh on each pass, so no order of
 * gifts is assumed.
 */
using Zubbits.Host.Store;

namespace Zubbits.Playthrough.Steps;

/// <summary>The step that takes whatever the child has coming, however much that is and in whichever order.</summary>
static class GiftSteps
{
    const double Pause = TimeSteps.LongFrame, MostSeconds = 300;

    /// <summary>Longer than the game ever waits before it brings the next thing.</summary>
    const double QuietSeconds = 7;

    /// <summary>
    /// The order is a priority: the first name that can be tapped wins the pass.
    /// </summary>
    static readonly string[] waysOn =
        ["GiftboxTarget", "CloseStreakAward", "ParentalOkay", "WelcomeSkip", "PopupClose", "PopupAltClose"];

    public static void Collect(Step step)
    {
        var player = step.Player;
        for (double spent = 0, quiet = 0; quiet < QuietSeconds; spent += Pause, quiet += Pause)
        {
            if (spent > MostSeconds)
                throw new PlaythroughException($"The child was not at home with everything given within {MostSeconds} s.");

            if (Trace.State == nameof(SleepingState))
                player.Tap(Targets.ToPress("50%,60%"));
            else if (Array.Find(waysOn, Targets.CanTap) is { } target)
                player.Tap(Targets.ToPress(target));
            else if (TivApplication.ApplicationFlow is { CurrentState: CustomizeState, Transitioning: false }
                && !InputLock.Active && !HasAwardsDue(player.App.Host.Link.Chosen))
                player.Press(Key.Escape);
            player.Update(Pause);
            // The loop still adds a pause after this reset, so 27 more quiet passes end it: 0.25 +
            // 27 × 0.25 = 7.
            if (!PlayState.IsSettled || InputLock.Active || HasAwardsDue(player.App.Host.Link.Chosen))
                quiet = 0;
        }
    }

    /// <summary>
    /// With no child the left side is null, which is not false, so awards count as due and the
    /// quiet count cannot grow.
    /// </summary>
    static bool HasAwardsDue(Child? child) => child?.Awards.Any(award => !award.Optional<bool>("notified")) != false;
}
