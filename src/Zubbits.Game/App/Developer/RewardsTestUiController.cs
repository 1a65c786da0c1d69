/*
 * Builds one row per award of the chosen kind and grants the award whose row is tapped. Show fills
 * the panel and the row-to-award map, Give reads that map, and Close takes both down again.
 * Disabling the component then has the reward display check for awards.
 */
namespace Norvell.Tivora.Zubbits.UI.TestUI;

/// <summary>Lists the awards of one kind, and gives a developer any of them as if it had been earned.</summary>
sealed class RewardsTestUiController : Component
{
    /// <summary>
    /// Holds each live row with its award's Uuid; Close also relies on it to find the rows to
    /// destroy.
    /// </summary>
    readonly Dictionary<RewardsTestUiItem, string> rewardsTestUiItems = [];

    public required Node rewardsUiPanel { get; init; }
    public required Template rewardsTestUiItem { get; init; }
    public required Node parentToInstantiate { get; init; }
    public bool IsActive { get; private set; }

    static AwardsManager Awards => TivApplication.Modules.AwardManager;

    /// <summary>
    /// Rows are added to those already listed, so Close comes before showing another kind. An
    /// unlisted kind throws before any row is made.
    /// </summary>
    public void Show(AwardType awardType)
    {
        IEnumerable<Award> awards = awardType switch
        {
            AwardType.Food => Awards.foods,
            AwardType.Dye => Awards.dyes,
            AwardType.Wearable => Awards.wearables,
            AwardType.Habitat => Awards.habitats,
            AwardType.ZubbitAchievement => Awards.otherAwards.Where(award => award.Name != ""),
            _ => throw new ArgumentOutOfRangeException(nameof(awardType), awardType, null),
        };
        foreach (var award in awards.Where(award => !award.Legacy && !award.ExcludeFromRewardPool))
        {
            var row = rewardsTestUiItem.Copy(parentToInstantiate).Require<RewardsTestUiItem>();
            row.Initialize(Awards.GetAwardByUuid(award.Uuid)?.Name);
            row.ButtonTapped += Give;
            rewardsTestUiItems[row] = award.Uuid;
        }

        IsActive = rewardsUiPanel.Active = true;
    }

    public void Close()
    {
        foreach (var row in rewardsTestUiItems.Keys)
        {
            row.ButtonTapped -= Give;
            row.Node.Destroy();
        }

        // Cleared only after the loop, which is still enumerating the keys.
        rewardsTestUiItems.Clear();
        IsActive = rewardsUiPanel.Active = false;
    }

    protected override void OnCreate() => rewardsUiPanel.Active = false;

    // Only when the developer panel is put away: a scene that is being torn down has nobody to present to.
    protected override void OnDisable()
    {
        // InstanceExists is tested first, so that Instance is read only when there is one.
        if (TivApplication.InstanceExists && TivApplication.Instance.Node.IsActiveInScene)
            SceneObjects.RewardDisplayController.CheckForAwards();
    }

    void Give(RewardsTestUiItem row) => Awards.GiveReward(Awards.GetAwardByUuid(rewardsTestUiItems[row]));
}
