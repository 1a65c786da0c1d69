namespace Norvell.Tivora.Zubbits;

sealed partial class AwardsManager
{
    /// <summary>For developers: awards take effect at once, and are neither recorded nor presented.</summary>
    public bool HidePopup { get; set; }

    /// <summary>For developers: the presentations skip their waits.</summary>
    public bool testGiveAll { get; set; }

    public void GiveAllAwards(bool hidePopup, bool isFast)
    {
        testGiveAll = isFast;
        GiveAllItems();
        GiveEnabled([.. otherAwards, .. tricks]);
        if (hidePopup)
            ApplyUnnotifiedAwards();
        if (PlayState.IsSettled)
            SceneObjects.RewardDisplayController.CheckForAwards();
    }

    public void GiveAllInventory()
    {
        GiveAllItems();
        ApplyUnnotifiedAwards();
    }

    public void GiveAllBadge(bool hidePopup)
    {
        GiveEnabled(otherAwards);
        if (hidePopup)
            ApplyUnnotifiedAwards();
    }

    void GiveAllItems()
    {
        List<Award> items = [.. dyes, .. foods, .. wearables, .. habitats];
        GiveEnabled(items.FindAll(item => !item.Legacy));
    }

    void GiveEnabled(List<Award> awards) => awards.FindAll(award => award.Enabled).ForEach(GiveReward);

    void ApplyUnnotifiedAwards()
    {
        foreach (var entry in CurrentProfile.awards.FindAll(entry => !entry.notified))
        {
            entry.notified = true;
            GetAwardByUuid(entry.award)?.Apply();
        }

        ShowAppliedInTray();
    }

    /// <summary>What takes effect without a presentation has no gift to land on its slot, so the tray shows it held at once.</summary>
    static void ShowAppliedInTray()
    {
        if (SceneObjects.Instance.IsAlive())
            SceneObjects.InventoryDisplayController.UnlockEarnedSlots();
    }
}
