namespace Norvell.Tivora.Zubbits;

// What is on the screen when the child comes home, and what is left when they go.
sealed partial class HabitatButtonController
{
    const int DentistVisitMade = 1, DentistAwardGiven = 2;

    Vector2 StartButtonPosition, DashButtonPosition, LevelIndicatorPosition, StreakCounterPosition;

    public static void GiveDentistAward()
    {
        if (Preferences.GetInt(PreferenceKeys.Dentist) != DentistVisitMade)
            return;

        SavePreference(PreferenceKeys.Dentist, DentistAwardGiven);
        Awards.GiveReward(Awards.GetAwardByUuid(AwardUuids.DentistVisited));

        // When frames are long, the home screen has looked for awards by now.
        if (PlayState.IsSettled)
            SceneObjects.RewardDisplayController.CheckForAwards();
    }

    void DefaultUIState()
    {
        Log.Info("HabitatButtonController DefaultUI State");
        ClosePages();
        SetActive(false, InfoButton, myDashboardButton.Node, startBrushingButton.Node, StreakBubble, StreakCounter);
        SetActive(true, InfoRoot, Info2Root);
        SetLevelIndicatorState(false);
    }

    /// <summary>Takes the greeting, the dialog and every page of a tour off the screen, whichever step they are at.</summary>
    void ClosePages()
    {
        // A page of a tour that is still turning would bring its parts back. The cards are shown by switching them on, so
        // they are left at their full size.
        foreach (var part in (Node[])[BlackOut.Node, BlackOut2.Node, Bubble1, Bubble2, Bubble3, Bubble4, Bubble5, Bubble6])
            QelAnimManager.Stop(part);
        foreach (var card in (Node[])[WelcomeBackPopUp, QuickAppBefore, QuickAppAfter, StreakAwardDialog])
            QelAnimManager.Instance.ClearActionsComplete(card);
        SetActive(false, WelcomeBackPopUp, StreakAwardDialog, NextPageButton.Node, QuickAppAfter, QuickAppBefore);
        SetActive(false, BlackOut.Node, BlackOut2.Node, Bubble5, Bubble6, FakeTrayIcon);
        SetActive(false, PageNumberLabel.Node, PageNumber2Label.Node);
        SetBubblesActive(false);
        BlackOut.Color = BlackOut2.Color = Dimmed;
    }

    void SetUIStateForEntry()
    {
        clipPlayer.Stop();
        Log.Info($"HabitatButtonController::SetUIStateForEntry [{clipPlayer.Node.Name}]");
        foreach (var button in (Button[])[startBrushingButton, myDashboardButton, toggleInvButton])
            button.Enabled = button.Node.Active = true;
        EnableButtons();
        (startBrushingButton.Node.AnchoredPosition, myDashboardButton.Node.AnchoredPosition) =
            (StartButtonPosition, DashButtonPosition);
        (LevelIndicatorRoot.AnchoredPosition, StreakCounter.AnchoredPosition) = (LevelIndicatorPosition, StreakCounterPosition);

        if (ProfileManager.DoingQuickApp)
        {
            StartQuickGuide();
        }
        else if (Preferences.GetInt(PreferenceKeys.StreakUpdateVersion) == 0 && Profile.brushings.Count > 0)
        {
            ShowWelcomeBack();
        }
        else
        {
            // A streak check that is due brings the indicators up itself.
            if (!ProfileManager.CheckForStreakAwards)
                SetOrvexObjectsDisplay(checkState: false);
            FillStreakAwardDialog();
            CatchUpOnStreakAward();
            GiveDentistAward();
            StreakTitle.Text = StreakTitleFor(Totals.currentRewardStreak);
        }
    }
}
