namespace Zubbits.Host.Store;

/// <summary>Something that a parent has promised for a number of full days of brushing.</summary>
sealed record Reward(string Uuid, string Name, string? Icon, int Milestone, bool IsComplete)
{
    /// <summary>Those still to come first, the nearest at the top.</summary>
    public static IEnumerable<Reward> Of(Child child) => child.Rewards
        .Where(record => record.Optional<string>("state") is "active" or "complete")
        .Select(record => new Reward(
            record.Text("uuid"),
            record.Optional<string>("name") ?? "",
            record.Optional<string>("icon"),
            record.Optional<int>("milestone"),
            record.Optional<string>("state") == "complete"))
        .OrderBy(reward => reward.IsComplete).ThenBy(reward => reward.Milestone);
}
