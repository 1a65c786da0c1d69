/*
 * Leads a child through full-screen help pages, one tap of the next-page button at a time. The
 * page number is just for show: OnInstructionsTapped works out what comes next from the nodes that
 * are active and from ProfileManager.DoingQuickApp. The quick guide goes from QuickAppBefore
 * through the bubbles and tray pages to QuickAppAfter, then leaves to brush. The info button joins
 * at the bubbles page, or at the tray page if the inventory is open, and the welcome-back popup
 * joins at the bubbles page; both end after the tray page.
 */
namespace Norvell.Tivora.Zubbits;

// The ways into the guided tours: the quick guide after an adoption, the info button and the welcome-back popup.
sealed partial class HabitatButtonController
{
    /// <summary>
    /// Stored under StreakUpdateVersion by the quick guide, by both answers to the welcome-back
    /// popup and by a completed brushing.
    /// </summary>
    const int StreaksIntroduced = 5;

    public required Node WelcomeBackPopUp { get; init; }
    public required Node QuickAppBefore { get; init; }
    public required Node QuickAppAfter { get; init; }
    public required Label PageNumberLabel { get; init; }
    public required Label PageNumber2Label { get; init; }

    /// <summary>Covers the whole screen, so it also keeps taps from whatever is behind a page.</summary>
    public required Button NextPageButton { get; init; }

    /// <summary>The tour began on the open inventory, and goes back to it.</summary>
    public bool WasTrayOpen { get; private set; }

    static Node BackButton => SceneObjects.BackButton;

    static bool IsTrayOpen =>
        SceneObjects.InventoryDisplayController.TargetState == InventoryDisplayController.DisplayState.Expanded;

    public bool IsPopUpVisible() =>
        WelcomeBackPopUp.Active || SceneObjects.MuteSwitchPopup.IsShown || SceneObjects.PopupDialog.isShown
        || SceneObjects.LocationPermissionsSettingsController.SettingsDialog.isShown
        || SceneObjects.LocationPermissionsSettingsController.PermissionDialog.isShown
        || SceneObjects.Popup.IsShowing;

    public void OnInfoTapped()
    {
        if (IsPopUpVisible() || ignoreOnClick)
            return;

        SoundManager.Instance.PlaySound(SoundID.globalBtnMenuClick);
        NextPageButton.Node.Active = true;
        WasTrayOpen = IsTrayOpen;
        if (WasTrayOpen)
        {
            AnalyticsWrapper.TrackPage("Game:QuickGuideInventory");
            ToggleTray();
            // The bubbles page is skipped here, so BlackOut2 has to fade in from clear;
            // TurnToTrayPage switches it on at full strength instead.
            Dim(BlackOut2, 0);
            OpenTrayPage(bubblesAfter: 0.2f, trayAfter: 0);
            return;
        }

        AnalyticsWrapper.TrackPage("Game:QuickGuide");
        if (Profile.IsTivUser)
            ShowIndicators(true);
        else
            SetFakeIndicatorDisplay();
        Log.Info("Info Button Tapped");
        OpenBubblesPage(dimAfter: 0, bubblesAfter: 0.15f);
    }

    /// <summary>The next-page button.</summary>
    public void OnInstructionsTapped()
    {
        // QuickAppAfter waits 0.7 seconds before it appears. FakeTrayIcon is switched off during
        // that wait, so a tap would fall through to TurnToTrayPage and reopen the page just left.
        var lastPageComing = !QuickAppAfter.Active && QelAnimManager.IsAnimating(QuickAppAfter);
        if (IsPopUpVisible() || ignoreOnClick || StreakAwardDialog.Active || HasStreakAward || lastPageComing)
            return;

        SoundManager.Instance.PlaySound(SoundID.globalBtnMenuClick);
        // The tray page ends an info tour but leads on in the quick guide, so the guiding case is
        // tested first. The bubbles page has no test of its own and is what the last branch stands
        // for.
        var guiding = ProfileManager.DoingQuickApp;
        if (QuickAppAfter.Active)
            FinishQuickGuide();
        else if (FakeTrayIcon.Active && guiding)
            TurnToLastPage();
        else if (FakeTrayIcon.Active)
            CloseInfo();
        else if (guiding && QuickAppBefore.Active)
            TurnToBubblesPage();
        else
            TurnToTrayPage();
    }

    public void OnExploreTapped()
    {
        AnalyticsWrapper.SendData("buttonPress", "welcomeBackExplore");
        Log.Info("Info Button Tapped");
        ReplaceWithBubblesPage(WelcomeBackPopUp);
        MarkStreaksIntroduced();
        SceneObjects.Popup.Hide();
    }

    public void OnSkipTapped()
    {
        AnalyticsWrapper.SendData("buttonPress", "welcomeBackSkip");
        DismissCard(WelcomeBackPopUp);
        // No page follows a skip, so the cover has to go too, or it would keep catching taps.
        NextPageButton.Node.Active = false;
        MarkStreaksIntroduced();
    }

    /// <summary>Shakes the start button for as long as the quick guide's last page is up.</summary>
    public void ShakeBrushing()
    {
        if (!QuickAppAfter.Active)
            return;

        QelAnimManager.Shake(startBrushingButton.Node, new(2), 0.05f, 2);
        // Queued behind the shake on the same node, this starts the next round. The chain ends
        // when a round finds QuickAppAfter inactive or FinishQuickGuide clears the button's
        // actions.
        QelAnimManager.Callback(startBrushingButton.Node, ShakeBrushing);
    }

    static void MarkStreaksIntroduced() => SavePreference(PreferenceKeys.StreakUpdateVersion, StreaksIntroduced);

    static void ToggleTray() => SceneObjects.InventoryDisplayController.ToggleInventory();

    // The flow switches the button on again when the home screen is ready, so its pictures are taken away too.
    static void HideBackButton(bool blank)
    {
        BackButton.Active = false;
        BackButton.GetAllInChildren<Image>(includeInactive: true).ForEach(image => image.Enabled = !blank);
    }

    void StartQuickGuide()
    {
        MarkStreaksIntroduced();
        RefreshIndicators();
        HideBackButton(blank: true);
        PageNumberLabel.Text = "01/";
        SetActive(true, PageNumberLabel.Node, PageNumber2Label.Node, NextPageButton.Node, QuickAppBefore);
        // Has to come after RefreshIndicators, which sets the level indicator by IsTivUser and
        // would hide it again for other children.
        ShowIndicators(true);
    }

    void ShowWelcomeBack()
    {
        AnalyticsWrapper.TrackPage("Game:WelcomeBack");
        RefreshIndicators();
        // The button serves just as a cover here: while the popup is up, IsPopUpVisible makes
        // OnInstructionsTapped ignore its taps.
        SetActive(true, WelcomeBackPopUp, NextPageButton.Node);
    }
}
