using System.Text.Json.Nodes;
using Zubbits.Host.Store;

namespace Zubbits.Host.Link;

/// <summary>An entry of the game's award list, in the language of the moment.</summary>
/// <param name="Picture">Empty for an award that is only a counter.</param>
/// <param name="Level">For a level, the days that it takes; otherwise null.</param>
sealed record Badge(string Uuid, string Name, string Description, string Picture, int? Level)
{
    public static Badge Read(JsonObject record) => new(
        record.Text("uuid"),
        record.Optional<string>("name") ?? "",
        record.Optional<string>("awardDescription") ?? "",
        record.Optional<string>("badge") is { Length: > 0 } name ? $"Badges/Other/{name}@2x" : "",
        record.Optional<string>("type") == "level" ? record.Optional<int>("value") : null);

    public bool IsHeldBy(Child child) => Level == 0 || child.HasAward(Uuid);
}

/// <summary>An entry of the game's catalogue of rewards that a parent might promise.</summary>
sealed record RewardSuggestion(string Icon, string Name, int Days)
{
    public static RewardSuggestion Read(JsonObject record) =>
        new(record.Text("icon"), record.Text("name"), record.Number("milestone"));
}
