namespace Norvell.Tivora.Zubbits;

/// <summary>Holds the current child's profile, keeps it in step with the host and carries it across a scene reload.</summary>
sealed partial class ProfileManager : Module
{
    const float SplashAfterResume = 1.5f;

    static readonly TimeSpan playSessionResetTimeout = TimeSpan.FromMinutes(5);
    static Profile? _cachedProfile;

    /// <summary>The child whose quick guide of the home screen runs, or comes again at their next entry.</summary>
    static string? quickGuideChild;

    DateTime? pauseStartedTime;

    static ProfileManager() =>
        ProcessState.OnReset(() => (_cachedProfile, CheckForStreakAwards, quickGuideChild) = (null, false, null));

    /// <summary>After a profile was loaded, and after the host replaced one of its parts.</summary>
    public event Action<Profile>? onReceivedProfileData;

    /// <summary>After the answer to <see cref="UpdateProfileDataFromNative"/> was taken.</summary>
    public event Action? onProfileUpdatedFromNative;

    public event Action? OnNewLevelEarned;

    public static ProfileManager Instance { get; private set; } = null!;
    public static bool HasCachedProfile => _cachedProfile != null;

    /// <summary>The next award check has to look at the brushing streak first.</summary>
    public static bool CheckForStreakAwards { get; set; }

    /// <summary>
    /// The home screen's quick guide is running. It belongs to the child who was current when it began: another child
    /// chosen in the middle of it does not get it, and the one it belongs to gets it again when they come back.
    /// </summary>
    public static bool DoingQuickApp
    {
        get => quickGuideChild != null && quickGuideChild == Instance?.profileData?.uuid;
        set => quickGuideChild = value ? Instance?.profileData?.uuid : null;
    }

    /// <summary>None until the first profile has arrived; replaced as a whole by every copy from the host: do not keep it.</summary>
    public Profile? profileData { get; private set; }

    /// <summary>
    /// The current profile, for the screens that only come after one has arrived: the home screen, brushing and what they open.
    /// </summary>
    public Profile Current => profileData ?? throw new InvalidOperationException("No profile has arrived from the host yet.");

    /// <summary>Lets the next profile be loaded in place, without a reload of the scene.</summary>
    public bool DoNotResetOnNextJsonLoad { get; set; }

    public override Routine? Load()
    {
        Init();
        TivApplication.Modules.OrvexDeviceManager.OnDeviceAttached += OrvexDeviceAttached;
        SceneObjects.PopupDialogTipStyle.OnSafetyTipViewed += OnSafetyTipViewed;
        SceneObjects.PopupDialogTipStyle_Phone.OnSafetyTipViewed += OnSafetyTipViewed;
        return null;
    }

    public override Routine? Unload()
    {
        TivApplication.Modules.OrvexDeviceManager.OnDeviceAttached -= OrvexDeviceAttached;
        SceneObjects.PopupDialogTipStyle.OnSafetyTipViewed -= OnSafetyTipViewed;
        SceneObjects.PopupDialogTipStyle_Phone.OnSafetyTipViewed -= OnSafetyTipViewed;
        return null;
    }

    public void LoadProfileFromCache()
    {
        Log.Info("Load profile from cache");
        if ((_cachedProfile ?? profileData) is not { } profile)
        {
            Log.Warning("There is no profile in the cache to load.");
            return;
        }

        TakeLoadedProfile(profile);
        _cachedProfile = null;
        OnProfileLoaded();
    }

    /// <summary>Reloads the main scene, which then starts from the cached profile.</summary>
    /// <param name="cacheNativeData">Keep the pet record too, instead of asking the host for it again.</param>
    public void ResetPlaySession(bool cacheNativeData)
    {
        _cachedProfile ??= profileData;
        Log.Info($"ProfileManager::ResetPlaySession : {_cachedProfile?.zubbit} {profileData?.zubbit}");
        if (cacheNativeData)
            TivApplication.Modules.ZubbitManager.CacheDataForReset();

        QelAnimManager.Instance.Cleanup();
        SoundManager.Instance.Cleanup();
        SceneObjects.SplashScreen.Show();
        Log.Info("ProfileManager::ResetPlaySession Loading Scene 0 ");
        Scenes.Reload();
        Log.Info("ProfileManager::ResetPlaySession Scene reloaded ");
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            pauseStartedTime = DateTimeProvider.UtcNow;
            SceneObjects.SplashScreen.Show();
            return;
        }

        After(SplashAfterResume, () => SceneObjects.SplashScreen.Hide());
        if (DateTimeProvider.UtcNow - pauseStartedTime >= playSessionResetTimeout)
        {
            pauseStartedTime = null;
            Log.Info("Play session timed out, resetting");
            ResetPlaySession(cacheNativeData: true);
        }
    }

    void TakeLoadedProfile(Profile profile)
    {
        profileData = profile;
        if (profile.InitializeMarlowUpdate())
            InterApp.SendNativeCommand(ApplicationCommand.UpdateProfile);
    }

    void OnProfileLoaded()
    {
        TivApplication.ApplicationFlow.QueueTransitionTo<LoadingProfileState>(
            TransitionDirection.Forward, TransitionOrder.EnterThenExit);
        if (onReceivedProfileData == null)
            return;

        CheckForStreakAwards |= Current.IsTivUser;
        onReceivedProfileData(Current);
    }
}
