using System.Globalization;

namespace Norvell.Tivora.Zubbits;

sealed partial class ProfileManager
{
    /// <summary>Six hours: three months of brushing twice a day.</summary>
    const int BrushHeadLifeSeconds = 21600;

    /// <summary>The reminder to change the brush head.</summary>
    public required PopupMessageText reminderTextObj { get; init; }

    public Level? CurrentLevel => Awards.GetAwardByUuid(profileData?.level) as Level;

    /// <summary>The visit to the dentist is unlocked but not yet made.</summary>
    public bool IsDentistVisitDue =>
        profileData is { } profile
        && profile.HasAward(AwardUuids.DentistUnlocked) && !profile.HasAward(AwardUuids.DentistVisited);

    static AwardsManager Awards => TivApplication.Modules.AwardManager;

    /// <summary>Raises the child's level to that of a level award; it never goes down.</summary>
    public void SetLevelEarned(string? uuid)
    {
        var current = CurrentLevel;
        if (Awards.GetAwardByUuid(uuid) is not Level earned || earned.level <= current?.level)
        {
            Log.Info("Ignored SetLevelEarned, new level was lower than current level");
            return;
        }

        Log.Info($"SetLevelEarned, level {earned.level} award {uuid}");
        Current.level = uuid;
        if (current != null)
            AnalyticsWrapper.SendData("levelComplete", current.level.ToString(CultureInfo.InvariantCulture));
        OnNewLevelEarned?.Invoke();
    }

    public void UpdateDentistNotification() => SceneObjects.DentistUnlockedNotification.Active = IsDentistVisitDue;

    public void CheckForBrushHeadReminder()
    {
        var profile = Current;
        var brushed = profile.totalBrushingDuration;
        if (profile.LastBrushReminderTime >= brushed / BrushHeadLifeSeconds * BrushHeadLifeSeconds)
            return;

        SceneObjects.Popup.Show(reminderTextObj);
        profile.LastBrushReminderTime = brushed;
        InterApp.SendNativeCommand(ApplicationCommand.UpdateProfile);
    }

    /// <summary>
    /// Another child's profile with the awards it has earned recorded; null if the text is no profile, which would
    /// otherwise read as a blank one. The current profile is not touched.
    /// </summary>
    public string? EvaluateIndependentProfile(string json)
    {
        if (JsonFields.AsObject(json) is not { Count: > 0 } fields)
            return null;

        var profile = ReadProfile(fields);
        Awards.CollectAwardsForProfile(profile, addBrushingAward: false).ForEach(profile.AddAward);
        return Json.Write(profile.CollectData());
    }

    public void OrvexDeviceAttached(OrvexDevice device)
    {
        // A brush that wakes before any child is chosen is nobody's yet.
        if (profileData is not { } profile)
            return;

        profile.IsTivUser = true;
        profile.DidBrushWithTivLastTime = true;
        var handle = profile.handle;
        if (handle.uuid != device.uuid)
            (handle.uuid, handle.associationDateTime) = (device.uuid, Timestamps.UtcNow);
        handle.lastAttach = Timestamps.UtcNow;
        InterApp.SendNativeCommand(ApplicationCommand.UpdateHandle);
        InterApp.SendNativeCommand(ApplicationCommand.UpdateProfile);
    }

    public void OnSafetyTipViewed()
    {
        if (profileData is not { } profile)
            return;

        profile.HasViewedSafetyTip = true;
        InterApp.SendNativeCommand(ApplicationCommand.UpdateProfile);
    }

    void NewAwardEarned(Award award)
    {
        Current.AddAward(award);
        UpdateDentistNotification();
    }
}
