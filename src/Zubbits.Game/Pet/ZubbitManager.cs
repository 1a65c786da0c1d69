namespace Norvell.Tivora.Zubbits;

/// <summary>Owns the current child's pet record, and decides which screen follows its arrival.</summary>
sealed partial class ZubbitManager : Module
{
    Action? unregisterTricks;

    /// <summary>With the record, when it is made, when it arrives and when the pet gets a new name.</summary>
    public event Action<ZubbitData>? GlimmoDataReceivedAction;

    /// <summary>In ascending order of the misses they require.</summary>
    public required IReadOnlyList<MissedBrushingMessage> missedBrushingPopups { get; init; }

    public ZubbitAnimation zubbitAnimation => field = field.IfAlive() ?? SceneObjects.Zubbit.Get<ZubbitAnimation>()!;

    public Talkback zubbitTalkback => field = field.IfAlive() ?? SceneObjects.Zubbit.Get<Talkback>()!;

    /// <summary>The pet is sad once more than one brushing was missed.</summary>
    public static GlimmoMood RestingMood => BrushingsMissed > 1 ? GlimmoMood.Sad : GlimmoMood.Neutral;

    static OverlayManager overlayManager => SceneObjects.SplashScreen.Node.Require<OverlayManager>();
    static Profile CurrentProfile => ProfileManager.Instance.Current;
    static int BrushingsMissed => BrushingMath.BrushingsMissed(CurrentProfile, DateTimeProvider.Now);

    static bool StartsAsleep =>
        TivApplication.Modules.SleepCycleManager is { ShouldBeAsleep: true } or { ShouldPlayWakeupAnimation: true };

    public override Routine? Load()
    {
        var modules = TivApplication.Modules;
        modules.DataManager.RegisterDataReceiver(ApplicationData.GlimmoAdventure, OnGlimmoAdventure);
        modules.DataManager.RegisterDataReceiver(ApplicationData.ProfileZubbit, LoadZubbitFromJson);
        modules.DataManager.RegisterNativeDataRequestListener(ApplicationData.ProfileZubbit, ReceiveZubbitDataRequest);
        modules.Inventory.onInventoryItemUsedWithPAUuid += (_, _) => AnnounceChange();
        GlimmoDataReceivedAction += ResetZubbitState;
        modules.ProfileManager.onReceivedProfileData += RespondToNewProfileData;
        return null;
    }

    public override Routine? Unload() => null;

    /// <summary>Keeps the pet's tricks in step with the child's awards.</summary>
    public void RegisterToProfileAndAwardDataChanges()
    {
        var (profiles, awards, pet) = (ProfileManager.Instance, TivApplication.Modules.AwardManager, zubbitAnimation);
        profiles.onReceivedProfileData += pet.CheckAvailableAnimationsFromProfileManager;
        awards.AwardEarned += pet.CheckIfAnimationAndTryAdd;
        unregisterTricks = () =>
        {
            profiles.onReceivedProfileData -= pet.CheckAvailableAnimationsFromProfileManager;
            awards.AwardEarned -= pet.CheckIfAnimationAndTryAdd;
        };
    }

    public void UnregisterToProfileAndAwardDataChanges() => unregisterTricks?.Invoke();

    public void TransitionToAdoptState() =>
        TivApplication.ApplicationFlow.QueueTransitionTo<AdoptState>(TransitionDirection.Forward, TransitionOrder.EnterThenExit);

    public void TransitionToPlayState()
    {
        Log.Info("ZubbitManager::TransitionToPlayState");
        TivApplication.GoTo<PlayState>();
    }

    public void TransitionToSleepingState() => TivApplication.Modules.SleepCycleManager.TransitionToSleepingState();

    /// <summary>The host asks for the visit to the dentist.</summary>
    public void OnGlimmoAdventure(string json)
    {
        Log.Info("##### OnGlimmoAdventure=" + json);
        overlayManager.ShowDentist(SceneObjects.Zubbit);
    }

    /// <summary>Shows the popup for the longest absence reached, unless it has been shown during this absence.</summary>
    public void ShowMissedBrushingPopup()
    {
        var stats = UserStats.OfCurrentProfile();
        var (missed, before) = (BrushingsMissed, stats.missedBrushingsPopupShown);
        var shown = missed < before ? 0 : before;
        var due = missedBrushingPopups.LastOrDefault(popup => popup.missesRequired <= missed && popup.missesRequired > shown);
        if (due != null)
            SceneObjects.Popup.Show(due.message);

        stats.missedBrushingsPopupShown = due?.missesRequired ?? shown;
        if (stats.missedBrushingsPopupShown != before)
            stats.SaveToCurrentProfile();
    }

    void ResetZubbitState(ZubbitData record)
    {
        zubbitAnimation.ResetState();
        zubbitAnimation.Mood = RestingMood;
        if (StartsAsleep)
            zubbitAnimation.PlaySleepNoTransition();
        else
            zubbitAnimation.Idle(0.1f);
    }
}
