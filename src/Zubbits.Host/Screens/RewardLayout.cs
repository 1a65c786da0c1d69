/*
 * Builds one tile for a reward, with its icon, name, progress bar and caption, and an optional
 * control at the end.
 */
using Zubbits.Host.Store;
using static Zubbits.Host.Screens.HostLayout;

namespace Zubbits.Host.Screens;

/// <summary>A parent's reward and how near it is, as the settings and the dashboard show it.</summary>
static class RewardLayout
{
    /// <summary>
    /// An icon that is null or has no picture falls back to the gift, which has to exist.
    /// </summary>
    public static Sprite IconOf(string? icon) =>
        Assets.Load<Sprite>($"Badges/Parental/{icon}@2x") ?? Assets.Require<Sprite>("Badges/Parental/gift@2x");

    public static UiNode Progress(Reward reward, int fullDays, float width, UiNode? control = null)
    {
        var earned = reward.IsComplete || fullDays >= reward.Milestone;
        // A control takes 140 more from the name and the bar.
        var inner = width - (control == null ? 260 : 400);
        var row = Row(
                Picture("Icon", IconOf(reward.Icon), 150, 150),
                Column(
                    Heading("Name", reward.Name, 50).Aligned(Anchor.Left).Sized(inner, 66),
                    Bar("Progress", earned ? Theme.Reward : Theme.Go, inner, 30, out var fill),
                    Caption("Days", earned ? Say("RewardEarned") : Say("RewardProgress", fullDays, reward.Milestone), 38))
                    .Spaced(6).Aligned(Anchor.Left),
                control)
            .Spaced(28).Sized(width, 210).Backed(Theme.Paper.Tile);
        // An earned reward is full even at 12 days of 10. The cast keeps 3 of 10 from becoming 0
        // by whole-number division.
        fill.FillAmount = earned ? 1 : (float)fullDays / reward.Milestone;
        return row;
    }
}
