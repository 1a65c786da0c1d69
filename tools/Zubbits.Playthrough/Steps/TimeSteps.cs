/*
 * Lets game time pass, moves the clock, and checks conditions. Wait, Hurry and Until leave the
 * passing of time to the player, whereas SetClock and Minimise change its clock directly.
 */
using System.Globalization;

namespace Zubbits.Playthrough.Steps;

/// <summary>The steps that let time pass and check what it brings.</summary>
static class TimeSteps
{
    public const double LongFrame = 0.25;

    public static void SetClock(Step step) => step.Player.Clock.SetLocal(DateTime.Parse(step.Text, CultureInfo.InvariantCulture));

    public static void Wait(Step step) => step.Player.Wait(Step.Number(step.Text));

    public static void Hurry(Step step) => step.Player.Hurry(Step.Number(step.Text), LongFrame);

    public static void Until(Step step)
    {
        // "X within 5" allows 5 seconds; without " within " the second part is empty and the limit
        // is 30.
        var (condition, seconds) = Step.Around(step.Text, " within ");
        step.Player.Until(Conditions.Parse(step.Player, condition), seconds == "" ? 30 : Step.Number(seconds));
    }

    public static void Expect(Step step)
    {
        // The condition is tested once, with no waiting; Until is the step that waits.
        if (!Conditions.Parse(step.Player, step.Text)())
            throw new PlaythroughException("It does not hold.");
    }

    public static void Minimise(Step step) => Minimise(step.Player, Step.Number(step.Text));

    public static void Minimise(Player player, double seconds)
    {
        // Pointers are cancelled before the pause, and the clock moves during it, so the game
        // finds the time already gone when it resumes.
        InputQueue.CancelPointers();
        Application.SetPaused(true);
        player.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Application.SetPaused(false);
        player.Frames();
    }
}
