namespace Norvell.Tivora.Zubbits;

sealed partial class AwardsManager
{
    /// <summary>By the profile's uuid, then by the award's.</summary>
    readonly Dictionary<string, Dictionary<string, Parental>> parentalAwardsByUuid = [];

    public void CollectParentalAwards(Profile? profile)
    {
        if (profile == null)
        {
            Log.Error("No profile data");
            return;
        }

        var table = parentalAwardsByUuid[profile.uuid ?? ""] = [];
        foreach (var award in profile.parentalAwards.Select(Parental.GetAward))
            table[award.Uuid] = award;
    }

    /// <summary>Updates the percentage of every active parental award, and gives the uuids of those reached.</summary>
    /// <param name="milestones">The child's full brushing days with any brush.</param>
    public List<string> UpdateParentalAwardProgress(Profile profile, int milestones)
    {
        List<string> reached = [];
        foreach (var entry in profile.parentalAwards.Where(entry => entry.State == ProfileParentalAwardData.AwardState.Active))
        {
            var ratio = (float)milestones / entry.milestone;
            entry.percentComplete = float.IsNaN(ratio) ? 0 : (int)MathF.Round(Math.Clamp(ratio, 0, 1) * 100);
            if (milestones >= entry.milestone && entry.uuid != null)
                reached.Add(entry.uuid);
        }

        return reached;
    }

    // A fresh copy of the profile can bring a reward that is newer than the table, so a miss rebuilds it.
    Award? FindParentalAward(string uuid, Profile profile)
    {
        var child = profile.uuid ?? "";
        if (parentalAwardsByUuid.GetValueOrDefault(child)?.ContainsKey(uuid) != true)
            CollectParentalAwards(profile);
        return parentalAwardsByUuid[child].GetValueOrDefault(uuid);
    }
}
