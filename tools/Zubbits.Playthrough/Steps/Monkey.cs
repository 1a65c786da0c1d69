/*
 * Takes a given number of random actions, drawn by weight, with 0 to 11 frames after each. The
 * draws here all come from the player's Chance; another source of chance would make a run depend
 * on more than that one. Actions aim at something tappable or at any point on the screen.
 */
namespace Zubbits.Playthrough.Steps;

/// <summary>Plays like a toddler: anything, at any time.</summary>
static class Monkey
{
    /// <summary>
    /// Weights are relative and add up to 957, so the first action comes up about 47 times in 100.
    /// Repeating a choice weights it too: "press" is three of six, hence half of the brush actions.
    /// </summary>
    static readonly (int Weight, Action<Player> Act)[] actions =
    [
        (450, player => player.Tap(Something(player))),
        (150, player => player.Tap(Anywhere(player))),
        (120, player => player.Drag(Something(player), player.Chance.Next(2) == 0 ? Anywhere(player) : Screen.Size / 2)),
        (40, player => player.Press(Pick(player, Key.Escape, Key.Enter, Key.Space, Key.Backspace, Key.Left))),
        (20, Scribble),
        (40, player => HostSteps.Brush(player, Pick(player, "wake", "press", "press", "press", "charge", "away"))),
        (120, player => player.Wait(player.Chance.NextDouble() * 2)),
        (5, player => player.Wait(player.Chance.Next(130))),
        (6, player => TimeSteps.Minimise(player, Pick(player, 1, 30, 400))),
        (6, player => player.Clock.Advance(TimeSpan.FromHours(Pick(player, 1, 5, 12, 24, 100, -3, -30)))),
    ];

    /// <summary>
    /// Must stay below the table, because static fields are initialised in textual order.
    /// </summary>
    static readonly int totalWeight = actions.Sum(action => action.Weight);

    public static void Play(Step step)
    {
        for (var left = Step.Number(step.Text); left > 0; left--)
        {
            var draw = step.Player.Chance.Next(totalWeight);
            // Each test takes a weight off the draw until it falls below zero: 500 becomes 50,
            // then -100, which picks the second action. The draw is less than the total, so some
            // action is always found.
            actions.First(action => (draw -= action.Weight) < 0).Act(step.Player);
            step.Player.Frames(step.Player.Chance.Next(12));
        }
    }

    static void Scribble(Player player)
    {
        if (Keyboard.IsTyping)
            player.Type(Pick(player, "Pip", " ", "\"'; --", "ぴょん", "😀", "{0}"));
    }

    /// <summary>
    /// An empty list has nothing to pick from and would throw, hence the fallback.
    /// </summary>
    static Vector2 Something(Player player) =>
        Targets.Tappable().ToArray() is { Length: > 0 } targets ? Pick(player, targets).Point : Anywhere(player);

    static Vector2 Anywhere(Player player) => new Vector2(player.Chance.NextSingle(), player.Chance.NextSingle()) * Screen.Size;

    static T Pick<T>(Player player, params T[] choices) => choices[player.Chance.Next(choices.Length)];
}
