namespace Norvell.Tivora.Zubbits;

sealed partial class HabitatButtonController
{
    protected override void OnStart()
    {
        originalTextOnStartBrushing = startBrushingLabel.Text;
        DefaultUIState();
        startBrushingButton.Clicked += StartBrushingButtonPressed;
        myDashboardButton.Clicked += MyDashboardButtonPressed;
        OrvexManager.OnDeviceDetached += OnDeviceDisconnected;
        OrvexManager.OnDeviceAttached += AttachedToDevice;
        OrvexManager.OnDiscoveryStatusChanged += DiscoveryStatusChanged;
        StartButtonPosition = startBrushingButton.Node.AnchoredPosition;
        DashButtonPosition = myDashboardButton.Node.AnchoredPosition;
        LevelIndicatorPosition = StreakCounterPosition = default;
        IsStarted = true;
    }

    void DefaultUIState()
    {
        Log.Info("HabitatButtonController DefaultUI State");
        SetActive(false, InfoButton, myDashboardButton.Node, startBrushingButton.Node);
    }

    void SetUIStateForEntry()
    {
        clipPlayer.Stop();
        SetActive(true, startBrushingButton.Node, myDashboardButton.Node);
        EnableButtons();
        startBrushingButton.Node.AnchoredPosition = StartButtonPosition;
        myDashboardButton.Node.AnchoredPosition = DashButtonPosition;
        LevelIndicatorRoot.AnchoredPosition = LevelIndicatorPosition + StreakCounterPosition;
    }

    public required UiNode LevelIndicatorRoot { get; init; }
    public bool IsLockedForLevelIndicatorRoot { get; set; }

    public void SetLevelIndicatorState(bool state) => LevelIndicatorRoot.Active = state && !IsLockedForLevelIndicatorRoot;

    public void SetBubblesActive(bool state) => SetActive(state);

    public void SetOrvexObjectsDisplay(bool checkState) => SetLevelIndicatorState(Profile.IsTivUser);

    public void OnGiftCollected(Award award)
    {
        if (award.AwardRank != 1)
            return;

        Preferences.SetInt(PreferenceKeys.GiveStreakAward, 0);
        SavePreference(PreferenceKeys.CheckForStreakAwards, 0);
    }
}
