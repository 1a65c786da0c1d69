namespace Norvell.Tivora.Zubbits;

// The host may replace the sessions, the awards or the handle on their own. What cannot be read changes nothing.
sealed partial class ProfileManager
{
    public void ReceiveProfileBrushingSessions(string text)
    {
        Log.Info("Updating ProfileBrushingSessions");
        if (ReadPushed<JsonDataList<ProfileBrushingData>>(text)?.Data is not { } sessions)
            return;

        profileData.brushings = sessions;
        profileData.SortBrushings(session => session.dateTime);
        onReceivedProfileData?.Invoke(profileData);
        if (!PlayState.IsSettled)
            return;

        Log.Info("#### CheckForAwards()");
        SceneObjects.RewardDisplayController.CheckForAwards();
    }

    public void ReceiveProfileAwards(string text)
    {
        Log.Info("Updating ProfileAwardsData");
        if (ReadPushed<JsonDataList<ProfileAwardData>>(text)?.Data is not { } awards)
            return;

        profileData.awards = awards;
        onReceivedProfileData?.Invoke(profileData);
    }

    public void RecieveParentalProfileAwards(string text)
    {
        if (ReadPushed<JsonDataList<ProfileParentalAwardData>>(text)?.Data is not { } parentalAwards)
            return;

        profileData.parentalAwards = parentalAwards;
        Log.Info("Updating ProfileParentalAwardsData");
        onReceivedProfileData?.Invoke(profileData);
    }

    public void ReceivedBrushHandleData(string text)
    {
        if (JsonFields.AsObject(text) is not { } fields || ReadPushed<ProfileHandleData>(fields) is not { } handle)
            return;

        profileData.handle = handle;
        onReceivedProfileData?.Invoke(profileData);
    }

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
