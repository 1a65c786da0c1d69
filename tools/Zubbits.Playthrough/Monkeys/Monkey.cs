/*
 * Runs a given number of random actions, each followed by a pause and a check of the ledger. At
 * random moments, and after the last action, it goes home and takes on a new mood. Note feeds the
 * coverage, the trace and the short memory that a failure's message lists.
 */
using Zubbits.Playthrough.Steps;

namespace Zubbits.Playthrough.Monkeys;

/// <summary>Plays like a toddler: anything, at any time. Now and then it has to find its way home.</summary>
sealed partial class Monkey(Player player)
{
    const int ActionsBetweenHomecomings = 120, ActionsRemembered = 14;

    readonly Ledger ledger = new(player);
    readonly Coverage coverage = new(player);
    readonly Queue<string> recent = [];
    Mood mood = new(player.Chance);

    public static void Play(Step step) => new Monkey(step.Player).Play((int)Step.Number(step.Text));

    void Play(int count)
    {
        var done = 0;
        try
        {
            ledger.Check();
            while (done++ < count)
            {
                Act();
                Pass(player.Chance.NextDouble() * mood.Hesitation);
                ledger.Check();
                // Comes about once in 120 actions.
                if (done == count || player.Chance.Next(ActionsBetweenHomecomings) == 0)
                    GoHome(done);
            }
        }
        catch (PlaythroughException e)
        {
            throw new PlaythroughException($"{e.Message}\n  At action {done}, after: {string.Join("; ", recent)}");
        }
        finally
        {
            // Coverage is written after a failure too.
            coverage.Write();
        }
    }

    void Act()
    {
        var draw = player.Chance.Next(totalWeight);
        // Each weight is taken off the draw until it falls below zero: 400 becomes 20 after "tap",
        // then -40, which picks "press on".
        var (_, name, act) = actions.First(action => (draw -= action.Weight) < 0);
        Note("action", name);
        act(this);

        // The settings have so many controls that chance alone would spend half the run there.
        if (player.App.Host.Link.Suspended && player.Chance.Next(6) == 0)
            PressOn();
    }

    void GoHome(int action)
    {
        Note("home from", Trace.State);
        RecordSteps.Shot(new(player, $"stop-{action}", ""));
        // A finger left resting would otherwise still be down on the way home.
        InputQueue.CancelPointers();
        WayHome.FindAndTry(player);
        mood = new(player.Chance);
        ledger.Check();
    }

    /// <summary>
    /// Splits the pause into about five frames, or fewer if the mood's shortest frame is longer
    /// than a fifth.
    /// </summary>
    void Pass(double seconds) => player.Hurry(seconds, Math.Max(seconds / 5, mood.Frame));

    void Note(string kind, string what)
    {
        coverage.Count(kind, what);
        player.Trace.Add("monkey", $"{kind} {what}");
        recent.Enqueue(what);
        if (recent.Count > ActionsRemembered)
            recent.Dequeue();
    }

    T Pick<T>(params T[] choices) => choices[player.Chance.Next(choices.Length)];
}
