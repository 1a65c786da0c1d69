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

        // A page of a tour that is still turning would bring its parts back.
        foreach (var part in (Node[])[BlackOut.Node, BlackOut2.Node, Bubble1, Bubble2, Bubble3, Bubble4, Bubble5, Bubble6])
            QelAnimManager.Stop(part);
        SetActive(false, InfoButton, myDashboardButton.Node, startBrushingButton.Node, WelcomeBackPopUp, StreakAwardDialog);
        SetActive(false, BlackOut.Node, BlackOut2.Node, Bubble5, Bubble6, StreakBubble, FakeTrayIcon, NextPageButton.Node);
        SetActive(false, PageNumberLabel.Node, PageNumber2Label.Node, QuickAppAfter, QuickAppBefore, StreakCounter);
        SetBubblesActive(false);
        SetActive(true, InfoRoot, Info2Root);
        SetLevelIndicatorState(false);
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
