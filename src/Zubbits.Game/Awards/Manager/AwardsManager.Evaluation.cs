/*
 * Works out what a child has newly earned and passes it on. CollectAwardsForProfile takes the
 * uuids reached by brushing, playing and parental progress, drops those held, resolves the rest
 * and adds the gift for a brushing and random items. EvaluateAwards has that list complete before
 * GiveReward handles each award, either applying it at once or raising AwardEarned. They share one
 * log builder, which only debug builds fill.
 */
using System.Text;
using static Norvell.Tivora.Zubbits.AwardSchedule;

namespace Norvell.Tivora.Zubbits;

sealed partial class AwardsManager
{
    /// <summary>How many of a hundred random consumables are food; the others are dyes.</summary>
    const int FoodChance = 61;

    readonly StringBuilder debugStringBuilder = new();

    public static AwardType AwardTypeFromTypeString(string? type)
    {
        AwardType? known = type switch
        {
            "food" => AwardType.Food,
            "dye" => AwardType.Dye,
            "wearable" => AwardType.Wearable,
            "habitat" => AwardType.Habitat,
            Parental.TypeString => AwardType.Parental,
            "achievement" => AwardType.Achievement,
            "level" => AwardType.Level,
            "zubbit-achievement" or "adventure-achievement" => AwardType.ZubbitAchievement,
            "trick" => AwardType.Trick,
            "durable-earned" => AwardType.DurableEarned,
            "consumable-earned" => AwardType.ConsumableEarned,
            _ => null,
        };
        // Null and unknown strings are logged and count as Achievement, so they never trigger a
        // random draw.
        if (known == null)
            Log.Info("Unhandled award type string " + type);
        return known ?? AwardType.Achievement;
    }

    /// <summary>Gives the current child all that they have newly earned, and tells the host.</summary>
    public void EvaluateAwards(bool addBrushingAward)
    {
        // Explain is conditional, so without DEBUG its arguments, Clear included, are not
        // evaluated either. The builder then stays empty and the log below is skipped.
        Explain(debugStringBuilder.Clear(), "Award Evaluation Verbose Log:");
        CollectAwardsForProfile(CurrentProfile, addBrushingAward).ForEach(GiveReward);
        if (debugStringBuilder.Length > 0)
            Log.Info(debugStringBuilder.ToString());

        InterApp.SendNativeCommand(ApplicationCommand.UpdateProfileAwards);
        InterApp.SendNativeCommand(ApplicationCommand.UpdateProfileParentAwards);
    }

    /// <summary>What a child would be given now: the awards reached, then the random items that those bring.</summary>
    public List<Award> CollectAwardsForProfile(Profile profile, bool addBrushingAward)
    {
        var reached = CollectBrushingAwardsForProfile(profile);
        Explain(debugStringBuilder, "Brushing awards count " + reached.Count);
        if (profile.IsTivUser)
            reached.AddRange(schedule.ReachedByPlaying(UserStats.Of(profile)));

        // A snapshot of the uuids on the profile, used both for this filter and for the wearable
        // draw.
        var held = profile.awards.Select(entry => entry.award).ToHashSet();
        // The profile is passed on so that its own parental awards are found. An unknown uuid
        // resolves to a disabled placeholder, which the Enabled test removes.
        var earned = reached
            .Where(uuid => !held.Contains(uuid))
            .Select(uuid => GetAwardByUuid(uuid, profile))
            .Where(award => award.Enabled)
            .ToList();
        // Added after the filter for held awards, so the gift comes with each brushing even if the
        // child has it already.
        if (addBrushingAward && schedule.singleBrushAward != "")
            earned.Add(GetAwardByUuid(schedule.singleBrushAward, profile));

        // Taken before anything is drawn: two consumable-earned awards and one durable-earned
        // bring up to two snacks or dyes and one wearable, on top of the three themselves.
        var types = earned.ConvertAll(award => AwardTypeFromTypeString(award.Type));
        earned.AddRange(DrawConsumables(types.Count(type => type == AwardType.ConsumableEarned)));
        earned.AddRange(SelectUniqueTieredAwardsFromPool(types.Count(type => type == AwardType.DurableEarned), held));
        return earned;
    }

    public void GiveReward(Award? award)
    {
        // Also stops the placeholder for an unknown award, which has no uuid.
        if (award is not { Uuid.Length: > 0 })
            return;

        if (HidePopup)
        {
            GetAwardByUuid(award.Uuid).Apply();
            ShowAppliedInTray();
            return;
        }

        Explain(debugStringBuilder, $"AwardManager: Gave reward {award.Name} {award.Uuid}");
        AwardEarned?.Invoke(award);
    }

    public Award? GetRandomStreakAward() => streakAwards.GetRandom();

    static bool CanBeDrawn(Award award) => award is { Enabled: true, AwardRank: 0, ExcludeFromRewardPool: false, Legacy: false };

    /// <summary>
    /// Brushing awards are for Tiv users only, while parental awards progress for every profile, on
    /// totals of their own.
    /// </summary>
    List<string> CollectBrushingAwardsForProfile(Profile profile) =>
    [
        .. profile.IsTivUser ? schedule.ReachedByBrushing(BrushingMath.GetSessionTotals(profile), debugStringBuilder) : [],
        .. UpdateParentalAwardProgress(profile, BrushingMath.GetSessionTotalsAll(profile).numFullDayBrushes),
    ];

    /// <summary>All of one evaluation are of the same kind.</summary>
    IEnumerable<Award> DrawConsumables(int count)
    {
        // One roll before the loop settles the kind: 60 gives foods, 61 gives dyes. If that pool
        // is empty nothing is drawn, and the other kind does not step in.
        IEnumerable<Award> kind = Rng.Range(0, 100) < FoodChance ? foods : dyes;
        var pool = kind.Where(CanBeDrawn).ToList();
        // Picks stay in the pool, so one item can come up twice, and held items are not excluded.
        for (var i = 0; i < count && pool.Count > 0; i++)
            yield return Rng.Pick(pool);
    }

    IEnumerable<Award> SelectUniqueTieredAwardsFromPool(int count, HashSet<string?> held)
    {
        var candidates = wearables.FindAll(wearable => CanBeDrawn(wearable) && !held.Contains(wearable.Uuid));
        for (var i = 0; i < count; i++)
        {
            if (candidates.Count == 0)
            {
                Log.Warning($"Couldn't find an unawarded item out of pool {AwardType.DurableEarned}");
                // Goes on rather than stopping, so each missing item is logged: a count of 3 with
                // one candidate gives one wearable and two warnings.
                continue;
            }

            // Worked out afresh each round, so the draw moves up when a tier runs out: with values
            // 1, 1 and 2, three draws give both of tier 1 first.
            var tier = candidates.Min(wearable => wearable.Value);
            var drawn = Rng.Pick(candidates.FindAll(wearable => wearable.Value == tier));
            // Keeps the same wearable from being drawn twice in one evaluation, since held is not
            // updated here.
            candidates.Remove(drawn);
            yield return drawn;
        }
    }
}
