/*
 * Serves fetches and unasked pushes through one DataReady message. Request keeps the caller's
 * action under its data type, and the answer's dataID finds it again. A value that nobody is
 * waiting for goes to the static loaders, which update the settings badge or the sync error
 * display.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Receives the two values that the host may also push unasked: the settings badge and the sync error count.</summary>
sealed class PersistentDataReceiver : Component
{
    readonly Dictionary<ApplicationData, Action<string>> persistentResponses = [];

    public static void LoadOnboardingBadgeStatusFromJson(string? json)
    {
        if (json.AsInt() is { } value)
            SceneObjects.SettingsButtonController.SetBubble(value);
    }

    /// <summary>
    /// Text that is not a whole number changes nothing. Zero is stored too and hides the error
    /// display.
    /// </summary>
    public static void LoadDataSyncErrorStateFromJson(string? json)
    {
        if (json.AsInt() is not { } errors)
            return;

        Preferences.SetInt(PreferenceKeys.DataSyncError, errors);
        SceneObjects.DataSyncError.Active = errors > 0;
    }

    /// <summary>Refused while a fetch of the same type is pending.</summary>
    public void Request(ApplicationData dataType, Action<string> action)
    {
        if (persistentResponses.TryAdd(dataType, action))
            InterApp.RequestNativeData(dataType, Node);
        else
            Log.Info("Persistent dic is not getting added");
    }

    [Message]
    public void DataReady(string json)
    {
        // The dataID is turned into text first, so both 7 and "7" are accepted. The data key must
        // exist, though its value may be null.
        if (Json.Parse(json) is Dictionary<string, object?> reply
            && $"{reply.GetValueOrDefault("dataID")}".AsInt() is { } type
            && reply.TryGetValue("data", out var data))
        {
            ExecuteResponse((ApplicationData)type, Json.Write(data));
        }
        else
        {
            Log.Error($"PersistentDataReceiver::DataReady - no dataID and data in: {json}");
        }
    }

    void ExecuteResponse(ApplicationData type, string text)
    {
        // The action is removed before it runs, so it may request the same type again. Pushed
        // values are applied only while no fetch of either type is pending.
        if (persistentResponses.Remove(type, out var response))
            response(text);
        else if (persistentResponses.Count == 0 && type == ApplicationData.DataSyncErrorState)
            LoadDataSyncErrorStateFromJson(text);
        else if (persistentResponses.Count == 0 && type == ApplicationData.KoroOnboardingBadgeStatus)
            LoadOnboardingBadgeStatusFromJson(text);
    }
}
