/*
 * Ties the controller to the events of the profile, brush, reward and language modules for as long
 * as it lives. OnStart records the scene's own text and positions, then subscribes; Cleanup undoes
 * the subscriptions on quitting or destruction, whichever comes first. The unsubscribe delegate
 * doubles as the started flag, so it must be set by Subscribe and cleared by Cleanup alone.
 */
namespace Norvell.Tivora.Zubbits;

sealed partial class HabitatButtonController
{
    const float LanguageSwitchDelay = 0.5f;

    /// <summary>Removes what the first frame subscribed. The modules it was subscribed to may be gone by then.</summary>
    Action? unsubscribe;

    /// <summary>The subscriptions of the first frame are live.</summary>
    public bool IsStarted => unsubscribe != null;

    public void OnLanguageChanged()
    {
        // The wait and the callback queue on the controller's own node, so the texts are redrawn
        // half a second after the event.
        QelAnimManager.WaitFor(Node, LanguageSwitchDelay);
        QelAnimManager.Callback(Node, DoLanguageSwitch);
    }

    protected override void OnStart()
    {
        // Read before anything rewords the label, because SetupStartBrushingLabelText falls back
        // on it when a translation is null or empty.
        originalTextOnStartBrushing = startBrushingLabel.Text;
        DefaultUIState();
        startBrushingButton.Clicked += StartBrushingButtonPressed;
        myDashboardButton.Clicked += MyDashboardButtonPressed;
        (StartButtonPosition, DashButtonPosition) =
            (startBrushingButton.Node.AnchoredPosition, myDashboardButton.Node.AnchoredPosition);
        (LevelIndicatorPosition, StreakCounterPosition) = (LevelIndicatorRoot.AnchoredPosition, StreakCounter.AnchoredPosition);
        Subscribe(ProfileManager.Instance, TivApplication.Events, LanguageParser.Instance);
        StreakLabel.Text = StreakDescription.Text = "";
        LevelUpdate();
    }

    protected override void OnApplicationQuit()
    {
        Log.Info("ON APPLICATION QUITTING");
        Cleanup();
    }

    protected override void OnDestroy() => Cleanup();

    void Subscribe(ProfileManager profiles, Events events, LanguageParser languages)
    {
        RewardDisplayController.onCheckingStreakAwards += OnCheckStreakRewards;
        OrvexManager.OnPostDeviceAttached += OnPostDeviceAttached;
        profiles.OnNewLevelEarned += OnNewLevelEarned;
        profiles.onReceivedProfileData += ProfileUpdated;
        events.onTivCompletedBrushing += CompletedBrushing;
        languages.OnLanguageChange += OnLanguageChanged;
        // The delegate captures the parameters, so the handlers come off the same objects they
        // were added to. A handler added above needs its removal here.
        unsubscribe = () =>
        {
            RewardDisplayController.onCheckingStreakAwards -= OnCheckStreakRewards;
            OrvexManager.OnPostDeviceAttached -= OnPostDeviceAttached;
            profiles.OnNewLevelEarned -= OnNewLevelEarned;
            profiles.onReceivedProfileData -= ProfileUpdated;
            events.onTivCompletedBrushing -= CompletedBrushing;
            languages.OnLanguageChange -= OnLanguageChanged;
        };
    }

    void Cleanup()
    {
        StopWatchingForBrushes();
        unsubscribe?.Invoke();
        // Quitting can be followed by OnDestroy; with the delegate cleared, the second pass
        // removes nothing twice.
        unsubscribe = null;
    }

    void DoLanguageSwitch()
    {
        Log.Info("DoLanguageSwitch");
        // The indicators need a profile for their totals, but the button label does not and is
        // reworded either way.
        if (ProfileManager.Instance.profileData != null)
            RefreshIndicators();
        UpdateBrushingLabel();
    }
}
