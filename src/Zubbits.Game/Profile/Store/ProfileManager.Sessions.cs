namespace Norvell.Tivora.Zubbits;

sealed partial class ProfileManager
{
    const int ManualRoutineSeconds = 120;

    /// <summary>Records a session with the connected brush and tells the host. Returns the seconds recorded.</summary>
    public int SendBrushingData(OrvexDevice device)
    {
        ProfileBrushingData session = new(device);
        RecordSession(session, connected: true);
        return session.durationBrushing;
    }

    /// <summary>Records a session along the manual timer and tells the host.</summary>
    public void SendManualBrushingData(int timeElapsed) => RecordSession(
        new(BrushInfo.BrushType.Manual, timeElapsed, ManualRoutineSeconds, Current.CurrentLesson,
            OrvexDevice.BrushIntensity.None),
        connected: false);

    void RecordSession(ProfileBrushingData session, bool connected)
    {
        var profile = Current;
        profile.brushings.Add(session);
        profile.SortBrushings(each => each.dateTimeLocal);
        InterApp.SendNativeCommand(ApplicationCommand.UpdateProfileBrushingSessions);
        profile.DidBrushWithTivLastTime = connected;
        InterApp.SendNativeCommand(ApplicationCommand.UpdateProfile);
    }
}
