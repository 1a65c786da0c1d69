/*
 * Turns one line of script into a test that can be asked again and again. Parse picks a case by
 * the first word and returns a closure, which reads the game's or the host's state afresh at each
 * call. An unknown word throws while parsing, but a sound name or a number is only converted when
 * the test is run.
 */
using System.Text.Json.Nodes;
using Zubbits.Host.Store;
using Zubbits.Playthrough.Steps;

namespace Zubbits.Playthrough;

/// <summary>What a script can wait for or expect.</summary>
static class Conditions
{
    /// <summary>
    /// Counts compare as exact text: three records of which two were notified match "3 2", and no
    /// chosen child gives "0 0". The word "unlocked" takes nothing after it, or it is refused as
    /// unknown.
    /// </summary>
    public static Func<bool> Parse(Player player, string condition) => Step.FirstWord(condition) switch
    {
        ("state", var name) => () => Trace.State == name,
        ("visible", var target) => () => Targets.IsVisible(target),
        ("hidden", var target) => () => !Targets.IsVisible(target),
        ("tappable", var target) => () => Targets.CanTap(target),
        ("text", var text) => () => Scenes.FindAll<Label>().Exists(label => label.Text.Contains(text) && label.Node.IsVisible()),
        ("unlocked", "") => () =>
            TivApplication.InstanceExists && !InputLock.Active && !TivApplication.ApplicationFlow.Transitioning,
        ("sound", var name) => () => SoundManager.Instance.IsPlaying(Step.Member<SoundID>(name)),
        ("log", var text) => () => player.Trace.HasLogged(text),
        ("stored", var seconds) => () => StoredToday(player) == seconds,
        ("awards", var counts) => () => Presented(player.App.Host.Link.Chosen?.Awards) == counts,
        ("rewards", var counts) => () => Presented(player.App.Host.Link.Chosen?.Rewards) == counts,
        ("bag", var kinds) => () =>
            TivApplication.Modules.Inventory is var bag && bag.FoodList.Count + bag.DyesList.Count == Step.Number(kinds),
        _ => throw new FormatException($"\"{condition}\" is not a condition."),
    };

    /// <summary>How many records the host has stored for the chosen child, and how many the child has been shown.</summary>
    static string Presented(IReadOnlyList<JsonObject>? records) =>
        $"{records?.Count ?? 0} {records?.Count(record => record.Optional<bool>("notified")) ?? 0}";

    /// <summary>
    /// Today's sessions in order of local time, so 120 and then 95 seconds read "120 95".
    /// </summary>
    static string StoredToday(Player player) => string.Join(' ',
        from session in player.App.Host.Link.Chosen?.Sessions ?? []
        where session.LocalTime.Date == Clock.Now.Date
        orderby session.LocalTime
        select session.Seconds);
}
