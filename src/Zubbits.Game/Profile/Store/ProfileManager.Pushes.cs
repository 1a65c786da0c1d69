/*
 * Takes the parts of a profile that the host sends separately. Each receiver first reads the text
 * into a new record with ReadPushed, then asks Receiving for the current profile, and only then
 * replaces the part and raises onReceivedProfileData. Sessions are also sorted, and may lead to an
 * award check.
 */
namespace Norvell.Tivora.Zubbits;

// The host may replace the sessions, the awards or the handle on their own. What cannot be read changes nothing, and
// neither does a part that arrives before any profile.
sealed partial class ProfileManager
{
    public void ReceiveProfileBrushingSessions(string text)
    {
        Log.Info("Updating ProfileBrushingSessions");
        if (ReadPushed<JsonDataList<ProfileBrushingData>>(text)?.Data is not { } sessions || Receiving("sessions") is not { } profile)
            return;

        profile.brushings = sessions;
        // Sorted before listeners see the list. CollectBrushingSessionData relies on its order
        // too, as it picks the last recorded session.
        profile.SortBrushings(session => session.dateTime);
        onReceivedProfileData?.Invoke(profile);
        // While play is not settled the new sessions are kept, but this call starts no award
        // check.
        if (!PlayState.IsSettled)
            return;

        Log.Info("#### CheckForAwards()");
        SceneObjects.RewardDisplayController.CheckForAwards();
    }

    public void ReceiveProfileAwards(string text)
    {
        Log.Info("Updating ProfileAwardsData");
        if (ReadPushed<JsonDataList<ProfileAwardData>>(text)?.Data is not { } awards || Receiving("awards") is not { } profile)
            return;

        profile.awards = awards;
        onReceivedProfileData?.Invoke(profile);
    }

    public void RecieveParentalProfileAwards(string text)
    {
        if (ReadPushed<JsonDataList<ProfileParentalAwardData>>(text)?.Data is not { } parentalAwards
            || Receiving("parental awards") is not { } profile)
            return;

        profile.parentalAwards = parentalAwards;
        Log.Info("Updating ProfileParentalAwardsData");
        onReceivedProfileData?.Invoke(profile);
    }

    public void ReceivedBrushHandleData(string text)
    {
        // The text must be a JSON object before a handle is read from it.
        if (JsonFields.AsObject(text) is not { } fields || ReadPushed<ProfileHandleData>(fields) is not { } handle
            || Receiving("a handle") is not { } profile)
            return;

        profile.handle = handle;
        onReceivedProfileData?.Invoke(profile);
    }

    Profile? Receiving(string part)
    {
        if (profileData == null)
            Log.Warning($"The host sent {part} before any profile; dropped.");
        return profileData;
    }

    /// <summary>
    /// Takes raw text or fields already parsed. A FormatException becomes a logged null and the
    /// half-filled record is dropped; other exceptions reach the caller.
    /// </summary>
    static T? ReadPushed<T>(object json) where T : class, IJsonData, new()
    {
        try
        {
            var record = new T();
            record.ReadData(json);
            return record;
        }
        catch (FormatException e)
        {
            Log.Error("The host's update of the profile could not be read: " + e.Message);
            return null;
        }
    }
}
