namespace Norvell.Tivora.Zubbits;

/// <summary>Puts the pet to bed at its bedtime, and wakes it when the night is over.</summary>
sealed partial class SleepCycleManager : Module
{
    static ZubbitAnimation Pet => TivApplication.Modules.ZubbitManager.zubbitAnimation;

    public override Routine? Load()
    {
        var modules = TivApplication.Modules;
        if (modules.ProfileManager.profileData is { } profile)
            CacheProfileValues(profile);
        modules.DataManager.RequestData(ApplicationData.GlimmoBedtime, ReceiveGlimmoBedtime);
        modules.DataManager.RegisterDataReceiver(ApplicationData.GlimmoBedtime, ReceiveGlimmoBedtime);
        modules.ProfileManager.onReceivedProfileData += CacheProfileValues;
        return null;
    }

    public override Routine? Unload()
    {
        TivApplication.Modules.DataManager.UnregisterDataReceiver(ApplicationData.GlimmoBedtime, ReceiveGlimmoBedtime);
        TivApplication.Modules.ProfileManager.onReceivedProfileData -= CacheProfileValues;
        return null;
    }

    public void CacheProfileValues(Profile profile) => cachedLastWakeupTime = UserStats.Of(profile).lastWakeupTime;

    public void SetLastWakeupTime(DateTime time)
    {
        var stats = UserStats.OfCurrentProfile();
        stats.lastWakeupTime = cachedLastWakeupTime = BrushingMath.Local(time);
        stats.SaveToCurrentProfile();
    }

    public void Wakeup()
    {
        if (TivApplication.ApplicationFlow.CurrentState is not SleepingState)
        {
            Log.Warning("Cannot wake up while not sleeping");
            return;
        }

        var now = DateTimeProvider.Now;
        SetLastWakeupTime(now);
        Pet.EndSleep();
        if (now.TimeOfDay >= instantWakeTime && now.TimeOfDay < bedTime)
            Pet.Idle(0.1f);
        TransitionToPlayState();
    }

    public void TransitionToPlayState() => TivApplication.GoTo<PlayState>();

    public void TransitionToSleepingState() => TivApplication.GoTo<SleepingState>();

    protected override void OnUpdate()
    {
        if (TivApplication.ApplicationFlow is not { Transitioning: false, CurrentState: var state })
            return;

        if (state is SleepingState && !ShouldBeAsleep)
        {
            Wakeup();
        }
        else if (ShouldBeAsleep && MayDozeOff(state))
        {
            Pet.PlaySleepWithTransition();
            TransitionToSleepingState();
        }
    }

    // On the home screen the pet waits for what is on show there, even what holds no lock: the greeting, a tour, the streak.
    // Elsewhere it sleeps at once, and the home screen puts away whatever it was showing.
    static bool MayDozeOff(State? state) =>
        state is CustomizeState or TalkbackState || (state is PlayState && !InputLock.Active && !HomePresentations.AnyOnShow);
}
