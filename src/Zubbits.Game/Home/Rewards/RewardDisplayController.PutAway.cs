namespace Norvell.Tivora.Zubbits;

// Leaving home in the middle of a presentation. Switching the brush on starts a lesson in spite of the lock, the pet may
// doze off over the dress-up screen, and a screen of the host may come over home, so the presentation gives way and comes
// first again at the next check.
sealed partial class RewardDisplayController
{
    /// <summary>The parent's reward whose screen is up. Its box has been opened, so only the screen comes again.</summary>
    (Award Award, ProfileParentalAwardData Entry)? parentalOnShow;

    public void PutAway()
    {
        if (onShow is not { } record)
            return;

        // The child has seen it to the end, so it is over; its completion marks it and ends the presentation.
        if (ParentalAwardDisplay.IsClosing || BadgeDisplay.IsClosing)
        {
            ParentalAwardDisplay.ResetState();
            BadgeDisplay.ResetState();
            return;
        }

        if (m_Giftbox.HoldsAward)
        {
            m_Giftbox.Withdraw();
            SceneObjects.InventoryDisplayController.AbortCollectReward();
        }
        else if (parentalOnShow is var (award, entry))
        {
            ParentalAwardDisplay.Withdraw();
            parentalOnShow = null;
            record = new(record.award, record.onFinished) { presentAgain = () => ShowParentalScreen(award, entry) };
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
