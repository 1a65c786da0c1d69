using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zubbits.Host.Store;

// Taking records from the game. Each method throws FormatException, before it changes anything, for one it cannot read.
sealed partial class Child
{
    const string Inventory = "profileAwardInventories";

    /// <summary>
    /// Takes what the game owns. The name and start dates are the host's, and the totals are worked out afresh.
    /// </summary>
    /// <param name="rankOf">Tells how high a level's award is, so that the level never falls.</param>
    public void MergeProfile(JsonElement json, Func<string?, int>? rankOf = null)
    {
        var profile = json.RecordWithout(SessionsKey, AwardsKey);
        var (newSessions, newAwards) = (sessions.Compare(json.Member(SessionsKey)), awards.Compare(json.Member(AwardsKey)));
        Records.Check(Table.Children, profile);
        if (profile.Text("uuid") != Uuid)
            throw new FormatException("It is another child's profile.");
        Change(record =>
        {
            if (rankOf == null || rankOf(profile.Optional<string>("level")) >= rankOf(record.Optional<string>("level")))
                CopyPresent(profile, record, "level");
            var traits = (record["traits"] ??= new JsonObject()).AsObject();
            foreach (var (key, value) in profile["traits"] as JsonObject ?? [])
                traits[key] = value?.DeepClone();
        });
        MergeSessions(newSessions);
        MergeAwards(newAwards);
        MergeRewards(profile["parentalAwards"]);
        if (profile["brushHandle"] is JsonObject handle)
            MergeHandle(handle);
    }

    public void MergeSessions(JsonElement list) => MergeSessions(sessions.Compare(list));

    public void MergeAwards(JsonElement list) => MergeAwards(awards.Compare(list));

    /// <summary>Takes the progress only, and only forwards: which rewards there are is the parent's to say.</summary>
    public void MergeRewards(JsonNode? list)
    {
        foreach (var reward in Records.CheckAll(Table.ParentalAwards, list))
        {
            if (rewards[reward.Text("uuid")]?.Copy() is not { } merged || Stage(reward) < Stage(merged))
                continue;
            CopyPresent(reward, merged, "state", "percentComplete", "notified", "dateTimeAwarded", "dateTimeAwardedLocal");
            rewards[reward.Text("uuid")] = merged;
        }

        static int Stage(JsonObject reward) =>
            reward.Optional<bool>("notified") ? 2 : reward.Optional<string>("state") == "complete" ? 1 : 0;
    }

    public void MergeHandle(JsonObject handle)
    {
        Records.Check(Table.Handles, handle);
        if (!string.IsNullOrEmpty(handle.Optional<string>("uuid")))
            handles[Only] = handle;
    }

    /// <summary>The game keeps even a used-up item's entry, so one that is missing is one that it could not read.</summary>
    public void MergePet(JsonObject pet)
    {
        Records.Check(Table.Pets, pet);
        if (Pet is not null && Pet.Text("uuid") != pet.Text("uuid"))
            throw new FormatException("It is not this child's pet.");

        var (merged, entries) = (pet.Copy(), pet[Inventory].Records());
        var missing = (Pet?[Inventory]).Records()
            .ExceptBy(entries.Select(entry => entry.Optional<string>("award")), entry => entry.Optional<string>("award"))
            .ToList();
        if (missing.Count > 0)
            merged[Inventory] = entries.Concat(missing).ToJsonArray();
        if (Pet is not null && pet["name"] is null)
            CopyPresent(Pet, merged, "name");
        pets[Only] = merged;
    }

    /// <summary>Takes a checked profile whole, the host's own fields included.</summary>
    public void Import(JsonObject profile, JsonObject? pet)
    {
        Change(record => CopyPresent(profile, record, "image", "dateStart", "dateStartLocal"));
        foreach (var reward in profile["parentalAwards"].Records())
            rewards[reward.Text("uuid")] = reward;
        using var json = RecordReader.Open(profile.ToJsonString());
        MergeProfile(json.RootElement);
        pets[Only] = pet;
    }

    /// <summary>A brushing is over when it is recorded, so a stored one never changes.</summary>
    void MergeSessions(RecordTable.Difference difference)
    {
        foreach (var session in difference.Incoming)
            sessions[session.Text("uuid")] ??= session;
    }

    void MergeAwards(RecordTable.Difference difference)
    {
        // A game that was handed an incomplete list earns again what it could not see.
        var unseen = difference.Stored.Select(Identity).Except(difference.Incoming.Select(Identity))
            .Select(held => held.Award).ToHashSet();
        foreach (var award in difference.Incoming)
        {
            // An award that has been presented must never become due again, nor any turn into another.
            var (entry, given) = Identity(award);
            var welcome = awards[entry] is { } held
                ? held.Text("award") == given && !held.Optional<bool>("notified")
                : !unseen.Contains(given);
            if (welcome)
                awards[entry] = award;
        }

        static (string Entry, string Award) Identity(JsonObject award) => (award.Text("uuid"), award.Text("award"));
    }

    static void CopyPresent(JsonObject from, JsonObject to, params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
        {
            if (from[key] is { } value)
                to[key] = value.DeepClone();
        }
    }
}
