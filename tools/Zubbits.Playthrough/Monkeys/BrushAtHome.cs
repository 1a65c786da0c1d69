using Zubbits.Host.Brush;

namespace Zubbits.Playthrough.Monkeys;

/// <summary>The promise that a brush switched on at a usable home, with nothing on show, starts a lesson.</summary>
static class BrushAtHome
{
    const double PatienceSeconds = 3;

    /// <summary>Home is usable with nothing on show, and the game holds the brush, which is switched off.</summary>
    public static bool IsListening(Player player) =>
        HomeScreen.Fault() == null && !HomePresentations.AnyOnShow && !ProfileManager.DoingQuickApp
        && player.App.Host.Brush.State == HandleState.StandBy
        && TivApplication.Modules.OrvexDeviceManager.AttachedDevice is { State: OrvexDevice.HandleState.StandBy };

    /// <summary>
    /// After a press: fails unless the game leaves for the lesson, or the brush did not come on. The trace is read from the
    /// event at which the press began.
    /// </summary>
    public static void Check(Player player, int since)
    {
        if (player.App.Host.Brush.State != HandleState.Brushing)
            return;

        for (var left = Math.Round(PatienceSeconds * 60); left > 0; left--)
        {
            // The flow may have been on its way elsewhere already, to bed for one.
            if (player.Trace.Events.Skip(since).Any(each => each.Kind == "state"))
                return;
            player.Frames();
        }

        throw new PlaythroughException($"The brush was switched on at home, and no lesson started within {PatienceSeconds} s.");
    }
}
