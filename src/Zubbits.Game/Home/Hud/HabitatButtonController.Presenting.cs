namespace Norvell.Tivora.Zubbits;

// What the overlay presents over the pet: the streak's count-up and gift dialog, the greeting and the tours. Each is put away
// whole when the flow leaves home, and comes back: the dialog at the next award check, the greeting and the quick guide at
// the next entry, because their preferences still call for them.
sealed partial class HabitatButtonController : IHomePresentation
{
    /// <summary>A streak award has been given, and the child has not closed its dialog yet.</summary>
    bool streakAwardDue;

    public bool IsPresenting =>
        QelAnimManager.IsAnimating(StreakCounter) || streakAwardDue || NextPageButton.Node.Active || WelcomeBackPopUp.Active;

    public void PutAway()
    {
        if (!IsPresenting)
            return;

        Log.Info("HabitatButtonController::PutAway");
        if (QelAnimManager.IsAnimating(StreakCounter) || streakAwardDue)
        {
            // The check has recorded the new streak and given its award already, so next time it only shows the dialog.
            QelAnimManager.Stop(StreakCounter);
            QelAnimManager.Stop(LevelIndicatorRoot);
            foreach (var label in (Label[])[StreakLabel, StreakDescription, StreakTitle])
                QelAnimManager.Instance.ClearActionsComplete(label.Node);
            HasStreakAward = false;
            ProfileManager.CheckForStreakAwards = true;
        }

        ClosePages();
    }

    /// <summary>The end of a streak check: the award check goes on, unless a dialog that was put away comes first.</summary>
    void ResumeAwards()
    {
        if (streakAwardDue)
            ShowStreakAward();
        else
            RecheckAwards();
    }
}
