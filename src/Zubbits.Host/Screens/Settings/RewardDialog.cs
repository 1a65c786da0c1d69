/*
 * Collects a name, an icon and a number of days, and hands them to the caller once. Picking a
 * suggestion rebuilds the whole dialog through Refresh, so the choices live in fields, from which
 * Build fills the new controls.
 */
using Zubbits.Host.Languages;
using Zubbits.Host.Link;
using static Zubbits.Host.Screens.HostLayout;

namespace Zubbits.Host.Screens.Settings;

/// <summary>Lets a parent promise a reward: one of the game's suggestions, or anything in their own words.</summary>
/// <param name="promised">Takes its name, its icon and the full days still to brush.</param>
sealed class RewardDialog(Action<string, string, int> promised) : HostScreen
{
    RewardSuggestion? picked;
    /// <summary>
    /// Null until the parent types; from then on it outlasts a change of suggestion.
    /// </summary>
    string? ownWords;
    int days;

    protected override UiNode Build()
    {
        var suggestions = Host.Link.RewardSuggestions;
        // Only the first Build chooses for the parent. It needs at least one suggestion.
        if (picked == null)
            (picked, days) = (suggestions[0], suggestions[0].Days);

        var card = Card("RewardCard",
            Heading("Title", Say("AddReward")),
            Row(suggestions.Select(Suggestion)).Spaced(16),
            Field("RewardName", Say("RewardHint"), 1240, out var field),
            Row(
                Heading("Label", Say("RewardDays"), 54).Aligned(Anchor.Left).Growing(),
                Stepper("RewardDays", days, (1, 99, 1), count => $"{count}", count => days = count)).Wide(1200),
            Pill("SaveReward", Say("Done"), Theme.Go, out var save, "check"),
            Disc("CancelReward", "close", Theme.Stop, out _, 130).OnTap(Close).CenteredOn(Anchor.TopRight, -30, -30)).Wide(1440);
        // The parent's own words come first, then the translated name, then the name that the
        // suggestion carries.
        TextEntry.Bind(field, save, ownWords ?? HostStrings.Find($"Reward_{picked.Icon}") ?? picked.Name, name =>
        {
            Close();
            promised(name, picked.Icon, days);
        });
        // Attached after Bind, so that the text Bind fills in is not taken for the parent's own.
        field.Changed += text => ownWords = text == "" ? null : text;
        return card;
    }

    /// <summary>
    /// Picking also replaces the days, including a number set with the stepper.
    /// </summary>
    UiNode Suggestion(RewardSuggestion suggestion) => Box($"Reward_{suggestion.Icon}", 196, 196,
            Picture("Icon", RewardLayout.IconOf(suggestion.Icon), 196, 196).Scaled(suggestion == picked ? 1 : 0.8f),
            suggestion == picked ? Emblem("check", Theme.Go, 72).At(Anchor.BottomRight) : null)
        .Tappable(out _).OnTap(() =>
        {
            (picked, days) = (suggestion, suggestion.Days);
            Refresh();
        });
}
