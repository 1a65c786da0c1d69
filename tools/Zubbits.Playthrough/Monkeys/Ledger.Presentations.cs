/*
 * Catches an award being presented again to the same child. The reward display's event only
 * records a repeat, and WatchPresentations throws it at a later Check.
 */
namespace Zubbits.Playthrough.Monkeys;

// The end of every presentation, which must never be a second one of an award that comes only once.
sealed partial class Ledger
{
    readonly HashSet<(string? Child, string Award)> presented = [];
    RewardDisplayController? presenter;
    string? presentedTwice;

    void WatchPresentations()
    {
        if (presentedTwice != null)
            throw new PlaythroughException(presentedTwice);

        // When the old presenter is gone, its successor is subscribed to, while the set of
        // presented awards carries over.
        if (!presenter.IsAlive() && TivApplication.InstanceExists && SceneObjects.RewardDisplayController is { } rewards)
            (presenter = rewards).onAwardNotified += Presented;
    }

    void Presented(Award award)
    {
        if (award.Consumable || award.IsParental || award.NoPresentation)
            return;

        var child = ProfileManager.Instance.Current.uuid;
        var before = child == null ? null : this.before.GetValueOrDefault(child);
        // A repeat counts against this run's presentations or the store as last checked.
        if (!presented.Add((child, award.Uuid)) || before?.Presented.ContainsValue(award.Uuid) == true)
            presentedTwice ??= $"{before?.Name ?? child} was presented {award.DebugFullName} a second time.";
    }
}
