namespace Norvell.Tivora.Zubbits;

// Leaving home in the middle of a presentation. Switching the brush on starts a lesson in spite of the lock, and the pet may
// doze off over the dress-up screen, so the presentation gives way and comes first again at the next check.
sealed partial class RewardDisplayController
{
    /// <summary>The parent's reward whose screen is up. Its award is given by then, so only the screen comes again.</summary>
    ProfileParentalAwardData? parentalOnShow;

    public void PutAway()
    {
        if (onShow is not { } record)
            return;

        if (m_Giftbox.HoldsAward)
        {
            m_Giftbox.Withdraw();
            SceneObjects.InventoryDisplayController.AbortCollectReward();
        }
        else if (parentalOnShow is { } entry)
        {
            ParentalAwardDisplay.Withdraw();
            parentalOnShow = null;
            record = new(record.award, record.onFinished) { presentAgain = () => ShowParentalScreen(entry) };
        }
        else if (BadgeDisplay.showing)
        {
            BadgeDisplay.Withdraw();
        }
        else
        {
            // A trick, whose finish step waits on this node.
            QelAnimManager.Stop(Node);
        }

        Log.Info($"Putting away the presentation of {record.award.DebugFullName}");
        unnotifiedAwards.Insert(0, record);
        EndPresentation();
    }
}
