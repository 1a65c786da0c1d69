using System.Collections;

namespace Norvell.Tivora.Zubbits;

/// <summary>The home screen: the pet in its habitat, with the overlay and the closed inventory.</summary>
sealed class PlayState : State
{
    const float PauseBetweenPopups = 0.4f;

    public override IReadOnlyCollection<Module> TransitionInModules => field ??= [TivApplication.Modules.Inventory];
    public override IReadOnlyCollection<Module> TransitionOutModules => field ??= [TivApplication.Modules.Inventory];

    /// <summary>The home screen is up, and no transition is running or queued.</summary>
    public static bool IsSettled => TivApplication.ApplicationFlow is { CurrentState: PlayState, Transitioning: false };

    public override Routine? OnEnterState(TransitionStyle style)
    {
        if (TivApplication.Modules.OrvexDeviceManager is { DiscoveryStatus: OrvexDiscoveryStatus.Off, IsAttached: false } brushes)
            brushes.AttachToDeviceList();

        Assets.ReleaseUnused();
        SceneObjects.TalkbackSliderController.Show = true;
        SceneObjects.InventoryDisplayController.TargetState = InventoryDisplayController.DisplayState.Collapsed;
        SceneObjects.SettingsButton.Active = true;
        SceneObjects.MuteSwitchPopup.Hide();
        return SceneObjects.HabitatButtonController.Show(style.Direction);
    }

    // The host works the totals out, so after a session only its copy of the profile has the right ones.
    public override Routine? OnStateReady(TransitionStyle style)
    {
        ProfileManager.Instance.UpdateProfileDataFromNative(OnFreshProfile);
        return null;
    }

    public override Routine? OnExitState(TransitionStyle style)
    {
        StopAllRoutines();
        SceneObjects.HabitatButtonController.Hide(style.Direction);
        return null;
    }

    /// <summary>The device's mute switch has moved.</summary>
    [Message]
    public void OnMuteToggled(string text)
    {
        Log.Info("OnMuteToggled Received " + text);
        var popup = SceneObjects.MuteSwitchPopup;
        if (!bool.TryParse(text, out var muted))
            Log.Error("OnMuteToggled takes true or false, not: " + text);
        else if (muted && !popup.IsShown)
            popup.Show();
        else if (!muted && popup.IsShown)
            popup.Hide();
    }

    // States are named after their full type names, but the host knows this one by its bare name.
    protected override void OnCreate() => Node.Name = Endpoints.PlayState;

    void OnFreshProfile()
    {
        var modules = TivApplication.Modules;
        modules.ProfileManager.UpdateDentistNotification();
        SceneObjects.RewardDisplayController.CheckForAwards();
        if (!ProfileManager.DoingQuickApp && TivApplication.ApplicationFlow.CurrentState == this)
            StartRoutine(ShowPopups());

        modules.DataManager.RequestData(
            ApplicationData.KoroOnboardingBadgeStatus, PersistentDataReceiver.LoadOnboardingBadgeStatusFromJson);
        modules.DataManager.RequestData(
            ApplicationData.DataSyncErrorState, PersistentDataReceiver.LoadDataSyncErrorStateFromJson);
    }

    // There is one popup, so the reminder waits its turn instead of wiping the greeting out. Neither covers an award,
    // and whichever has not had its turn when the child leaves is still due the next time.
    static IEnumerator ShowPopups()
    {
        var rewards = SceneObjects.RewardDisplayController;
        while (rewards.IsBusy)
            yield return null;

        TivApplication.Modules.ZubbitManager.ShowMissedBrushingPopup();
        while (rewards.IsBusy)
        {
            yield return Wait.Until(() => !rewards.IsBusy);
            yield return Wait.Seconds(PauseBetweenPopups);
        }

        ProfileManager.Instance.CheckForBrushHeadReminder();
    }
}
