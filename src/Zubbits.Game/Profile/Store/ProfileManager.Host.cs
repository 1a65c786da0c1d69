/*
 * Moves profile data between the host and the current profile. Init ties each kind of data to a
 * method that takes the host's text and to one that answers the host's requests with JSON. A full
 * profile comes in by two ways: LoadProfileFromJson takes a pushed one and normally reloads the
 * scene, while UpdateProfileDataFromNative asks for a copy that OnReceivedProfileDataFromNative
 * swaps in without a reload. Both unwrap the text with GetDataFromNative and build the object with
 * ReadProfile.
 */
namespace Norvell.Tivora.Zubbits;

sealed partial class ProfileManager
{
    Action? _callback;

    static DataManager Data => TivApplication.Modules.DataManager;

    /// <summary>Asks the host for a fresh copy, with new totals. The callback replaces any that is still waiting.</summary>
    public void UpdateProfileDataFromNative(Action? callback)
    {
        _callback = callback;
        Data.RequestData(ApplicationData.Profile, OnReceivedProfileDataFromNative);
    }

    public void LoadProfileFromJson(string text)
    {
        Log.Info("Load profile from json");
        if (GetDataFromNative(text) is not { } payload)
            return;

        // The profile must be taken before the reset, because ResetPlaySession fills an empty
        // cache from profileData and the reloaded scene starts from that cache.
        TakeLoadedProfile(ReadProfile(payload));
        if (!DoNotResetOnNextJsonLoad)
        {
            ResetPlaySession(cacheNativeData: false);
            return;
        }

        // The flag serves one load. Text that yields no payload returns earlier and leaves it set
        // for the next one.
        DoNotResetOnNextJsonLoad = false;
        OnProfileLoaded();
    }

    // Before the first profile the host has nothing to ask for, and is answered with a logged failure rather than a blank child.
    public string CollectProfileData() => Json.Write(Current.CollectData());

    /// <summary>Only the newest session that the game recorded: the host has the others.</summary>
    public string CollectBrushingSessionData() =>
        WriteList(Current.brushings.Where(session => session.sessionState == ProfileBrushingData.Recorded).TakeLast(1));

    public string CollectProfileAwardsData() => WriteList(Current.awards);

    public string CollectProfileParentAwardData() => WriteList(Current.parentalAwards);

    public string CollectBrushHandleData() => Json.Write(Current.handle.CollectData());

    void Init()
    {
        TivApplication.Modules.AwardManager.AwardEarned += NewAwardEarned;

        Data.RegisterDataReceiver(ApplicationData.Profile, LoadProfileFromJson);
        Data.RegisterDataReceiver(ApplicationData.ProfileAwards, ReceiveProfileAwards);
        Data.RegisterDataReceiver(ApplicationData.ProfileBrushingSessions, ReceiveProfileBrushingSessions);
        Data.RegisterDataReceiver(ApplicationData.ProfileParentAwards, RecieveParentalProfileAwards);
        Data.RegisterDataReceiver(ApplicationData.BrushHandle, ReceivedBrushHandleData);

        Data.RegisterNativeDataRequestListener(ApplicationData.Profile, CollectProfileData);
        Data.RegisterNativeDataRequestListener(ApplicationData.ProfileBrushingSessions, CollectBrushingSessionData);
        Data.RegisterNativeDataRequestListener(ApplicationData.ProfileParentAwards, CollectProfileParentAwardData);
        Data.RegisterNativeDataRequestListener(ApplicationData.ProfileAwards, CollectProfileAwardsData);
        Data.RegisterNativeDataRequestListener(ApplicationData.BrushHandle, CollectBrushHandleData);
    }

    void OnReceivedProfileDataFromNative(string text)
    {
        Log.Info("THE DATA WE RECEIVED: ", text);
        if (GetDataFromNative(text) is { } payload)
        {
            // Assigned directly, so neither TakeLoadedProfile nor onReceivedProfileData runs for
            // this copy.
            var profile = profileData = ReadProfile(payload);
            Log.Info("CURRENT REWARD STREAK = " + profile.brushingSummary.tvk.currentRewardStreak);
        }
        else
        {
            Log.Warning("Profile data from native is null. Using current profile data.");
        }

        // Runs even when no profile could be read, so a waiting caller is released either way, and
        // before the event's listeners.
        _callback?.Invoke();
        _callback = null;
        onProfileUpdatedFromNative?.Invoke();
    }

    /// <summary>The profile in the host's message, or in its data store if the message only names it.</summary>
    static Dictionary<string, object?>? GetDataFromNative(string text)
    {
        if (JsonFields.AsObject(text) is not { } message)
            return null;

        Log.Info("DICT IS NOT NULL");
        // A message without a requestId is itself the profile. With one, the profile is looked up
        // in the host's store under that id, and a missing entry gives null.
        if (!message.TryGetValue("requestId", out var requestId))
            return message;

        var store = GameHost.Bridge.DataStore;
        if (store.getKoroProfileJson(requestId as string) == null)
            return null;

        Log.Info("DATA Collected");
        return JsonFields.AsObject(store.getKoroProfileJson(requestId as string));
    }

    static Profile ReadProfile(object? json)
    {
        // Filling a new object keeps values of the previous profile from showing through where the
        // JSON has none.
        var profile = new Profile();
        profile.ReadData(json);
        return profile;
    }

    static string WriteList(IEnumerable<IJsonData> records) => Json.Write(records.Select(record => record.CollectData()));
}
