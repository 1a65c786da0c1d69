/*
 * Holds the monkey's weighted table of actions and what each one does. Act draws an entry, and
 * most entries choose a target through Something, which follows the current mood, or a random
 * point through Anywhere. Input goes to the game through the player or straight into the input
 * queue, and all choices draw on the player's seeded randomness.
 */
using Zubbits.Host.Languages;
using Zubbits.Playthrough.Steps;

namespace Zubbits.Playthrough.Monkeys;

sealed partial class Monkey
{
    const long OtherFinger = 1;

    /// <summary>
    /// Weights are relative to their sum of 921, so a tap comes up in about 41% of draws and a
    /// restart in one of 921. Values repeated within a Pick raise their odds in the same way: 12
    /// hours is three of the nine choices.
    /// </summary>
    static readonly (int Weight, string Name, Action<Monkey> Act)[] actions =
    [
        (380, "tap", monkey => monkey.Player.Tap(monkey.Something())),
        (60, "press on", monkey => monkey.PressOn()),
        (40, "drum", monkey => monkey.Drum()),
        (80, "poke", monkey => monkey.Player.Tap(monkey.Anywhere())),
        (110, "drag", monkey => monkey.Drag()),
        (15, "rest a finger", monkey => monkey.RestFinger()),
        (45, "lift the finger", monkey => InputQueue.PointerUp(OtherFinger, Pointers.Position)),
        (25, "key", monkey => monkey.PressKey()),
        (20, "scribble", monkey => monkey.Scribble()),
        (35, "brush", monkey => monkey.UseBrush()),
        (80, "wait", monkey => monkey.Pass(monkey.Player.Chance.NextDouble() * 2)),
        (15, "watch", monkey => monkey.Watch()),
        (5, "minimise", monkey => TimeSteps.Minimise(monkey.Player, monkey.Pick(1, 30, 400))),
        (8, "clock", monkey => monkey.Player.Clock.Advance(TimeSpan.FromHours(monkey.Pick(1, 5, 12, 12, 12, 24, 100, -3, -30)))),
        (2, "language", monkey => monkey.Player.App.Host.Language.Choose(monkey.Pick([.. LanguagePack.All]).Code)),
        (1, "restart", monkey => monkey.Restart()),
    ];

    /// <summary>
    /// Must stay below the table, because static fields are initialised in the order of the text.
    /// </summary>
    static readonly int totalWeight = actions.Sum(action => action.Weight);

    /// <summary>
    /// Gives the table's static lambdas a way to the constructor's parameter, which cannot be
    /// reached through an instance.
    /// </summary>
    Player Player => player;

    void Drum()
    {
        // The gap of 0 to 9 frames is drawn once, so the 2 to 5 taps keep an even beat.
        var (point, gap) = (Something(), player.Chance.Next(10));
        for (var taps = player.Chance.Next(2, 6); taps > 0; taps--)
        {
            player.Tap(point);
            player.Frames(gap);
        }
    }

    // Chance alone seldom gets through a long sequence, such as the adoption.
    void PressOn()
    {
        if (WayHome.NextTap(player) is var (node, point))
        {
            Note("control", node.Name);
            player.Tap(point);
        }
    }

    void Drag()
    {
        var start = Something();
        player.Drag(start, Pick(Anywhere(), Screen.Size / 2, start with { Y = Screen.Size.Y * 0.6f }), frames: 5);
    }

    void RestFinger()
    {
        var start = Something();
        InputQueue.PointerDown(OtherFinger, start);
        // Moves either not at all or three times, by 210 in all. The finger stays down until a
        // later action lifts it or a homecoming cancels the pointers.
        for (var (moves, to) = (Pick(0, 3), start); moves > 0; moves--)
        {
            player.Frames();
            InputQueue.PointerMove(OtherFinger, to += new Vector2(0, 70));
        }
    }

    void PressKey()
    {
        var key = Pick(Key.Escape, Key.Escape, Key.Enter, Key.Space, Key.Backspace, Key.Left);
        Note("key", $"{key}");
        player.Press(key);
    }

    void Scribble()
    {
        if (Keyboard.IsTyping)
            player.Type(Pick("Pip", " ", "\"'; --", "ぴょん", "😀", "{0}"));
    }

    void UseBrush()
    {
        var action = mood.UsesBrush ? Pick("wake", "wake", "press", "press", "charge", "away") : "away";
        Note("brush", action);
        // Both are read before the brush acts, since acting may change the listening and adds
        // events that the check has to see.
        var (listening, since) = (action == "press" && BrushAtHome.IsListening(player), player.Trace.Events.Count);
        HostSteps.Brush(player, action);
        if (listening)
            BrushAtHome.Check(player, since);
    }

    /// <summary>Keeps its hands off for a while: for the whole of a lesson, if one is running.</summary>
    void Watch()
    {
        var state = Trace.State;
        // Outside a lesson it watches for 0 to 39 seconds, and a change of state ends either wait
        // early.
        var seconds = state == nameof(BrushingState) ? 135 : player.Chance.Next(40);
        while (seconds-- > 0 && Trace.State == state)
            player.Hurry(1, frame: 0.25);
    }

    void Restart()
    {
        player.Close();
        // This frame launches the application again, on the same data.
        player.Frames();
    }

    Vector2 Something()
    {
        var targets = Targets.Tappable()
            .Where(target => mood.Likes(target.Node)).ToArray();
        if (targets.Length == 0)
            return Anywhere();

        var (node, point) = Pick(targets);
        Note("control", node.Get<InventoryContent>() == null ? node.Name : "an item");
        return point;
    }

    Vector2 Anywhere() => new Vector2(player.Chance.NextSingle(), player.Chance.NextSingle()) * Screen.Size;
}
