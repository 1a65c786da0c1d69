/*
 * Fixes the numbers by which the game and its host name commands, records and results, and ties
 * commands to records. A command's text becomes an enum value in getCommand;
 * CommandToRequestDataTypeDictionary then gives the record to fetch, which IInterAppWrapper
 * requests as an ApplicationData. Some commands, such as ShowProfiles and GoBackToKidsDashboard,
 * have no entry, so an indexer lookup throws for them and TryGetValue is the way to ask.
 * OpensScreen is a separate test: ShowDataSyncError passes it and has a record as well.
 */
using System.Globalization;

namespace Zubbits.Bridge;

/// <summary>The vocabulary that the game and its host share. The numbers are what travels, so they never change.</summary>
public static class InterAppApi
{
    /// <summary>A command in either direction. "Update" means "my record changed: come and fetch it".</summary>
    public enum ApplicationCommand
    {
        /// <summary>
        /// Being 0, this is also what an unset ApplicationCommand holds. It leads to the same
        /// record as UpdateTestData.
        /// </summary>
        TestCommand = 0,
        UpdateTestData = 1,
        ShowTestView = 2,
        UpdateProfile = 3,
        UpdateProfileZubbit = 4,
        UpdateProfileBrushingSessions = 5,
        UpdateProfileAwards = 6,
        UpdateProfileParentAwards = 7,
        UpdateHandle = 8,
        UpdateAwards = 9,
        UpdateParentalAwards = 10,
        UpdateLocale = 11,
        ShowProfiles = 12,
        ShowSettings = 13,
        ShowKidsDashboard = 14,
        ShowParentsDashboard = 15,
        ShowFAQs = 16,
        UpdateMusicStatus = 17,
        UpdateSoundEffectStatus = 18,
        SwitchToBackgroundMode = 19,
        UpdateSuspendKoro = 20,
        UpdateGlimmoBedtime = 21,
        ShowTradeupPopup = 22,
        StartKoroQuery = 23,
        ReceiveKoroQueryResults = 24,
        StartKoroInvocation = 25,
        ReceiveKoroInvocationResults = 26,
        /// <summary>
        /// The numbers jump from 26 to 28. Keep such gaps when adding members: closing this one
        /// would shift the commands after it, and the other side would read them as different ones.
        /// </summary>
        ShowDataSyncError = 28,
        ShowGlimmoAdventure = 29,
        GoBackToKidsDashboard = 30,
        GetKoroOnboardingBadgeStatus = 31,
        ShowBluetoothPermission = 32,
    }

    /// <summary>A kind of record, handed over as JSON text.</summary>
    public enum ApplicationData
    {
        /// <summary>
        /// Records are numbered apart from commands, so a cast between the two enums gives the
        /// wrong record: UpdateProfile is 3, but Profile is 1 and 3 is ProfileBrushingSessions. Go
        /// through the dictionary instead.
        /// </summary>
        TestData = 0,
        Profile = 1,
        ProfileZubbit = 2,
        ProfileBrushingSessions = 3,
        ProfileAwards = 4,
        ProfileParentAwards = 5,
        BrushHandle = 6,
        Awards = 7,
        ParentalAwards = 8,
        Locale = 9,
        /// <summary>
        /// No command maps to this or to ProfileImage in the dictionary, so a request for either
        /// has to name the record itself.
        /// </summary>
        LocalizedStrings = 10,
        ProfileImage = 11,
        MusicStatus = 12,
        SoundEffectStatus = 13,
        KoroSuspendStatus = 14,
        GlimmoBedtime = 15,
        KoroQueryString = 16,
        KoroQueryResult = 17,
        KoroInvocationParameters = 18,
        KoroInvocationResult = 19,
        KoroOnboardingBadgeStatus = 21,
        DataSyncErrorState = 22,
        GlimmoAdventure = 23,
    }

    /// <summary>The host's immediate answer to a call.</summary>
    public enum ApiResult
    {
        /// <summary>
        /// Success is 0, so a default ApiResult reads as success; a host that has failed must
        /// return one of the others explicitly.
        /// </summary>
        APIResultSuccess = 0,
        APIResultError = 1,
        APIResultViewDoesNotExist = 2,
        APIResultNotMyData = 3,
        APIResultNoData = 4,
        APIResultCommandDoesNotExist = 5,
    }

    /// <summary>The record that the receiver of a command should fetch.</summary>
    public static IReadOnlyDictionary<ApplicationCommand, ApplicationData> CommandToRequestDataTypeDictionary { get; } =
        new Dictionary<ApplicationCommand, ApplicationData>
        {
            [ApplicationCommand.UpdateTestData] = ApplicationData.TestData,
            [ApplicationCommand.UpdateProfile] = ApplicationData.Profile,
            [ApplicationCommand.UpdateProfileZubbit] = ApplicationData.ProfileZubbit,
            [ApplicationCommand.UpdateProfileBrushingSessions] = ApplicationData.ProfileBrushingSessions,
            [ApplicationCommand.UpdateProfileAwards] = ApplicationData.ProfileAwards,
            [ApplicationCommand.UpdateProfileParentAwards] = ApplicationData.ProfileParentAwards,
            [ApplicationCommand.UpdateHandle] = ApplicationData.BrushHandle,
            [ApplicationCommand.UpdateParentalAwards] = ApplicationData.ParentalAwards,
            [ApplicationCommand.TestCommand] = ApplicationData.TestData,
            [ApplicationCommand.UpdateAwards] = ApplicationData.Awards,
            [ApplicationCommand.UpdateLocale] = ApplicationData.Locale,
            [ApplicationCommand.UpdateMusicStatus] = ApplicationData.MusicStatus,
            [ApplicationCommand.UpdateSoundEffectStatus] = ApplicationData.SoundEffectStatus,
            [ApplicationCommand.UpdateSuspendKoro] = ApplicationData.KoroSuspendStatus,
            [ApplicationCommand.UpdateGlimmoBedtime] = ApplicationData.GlimmoBedtime,
            [ApplicationCommand.StartKoroQuery] = ApplicationData.KoroQueryString,
            [ApplicationCommand.ReceiveKoroQueryResults] = ApplicationData.KoroQueryResult,
            [ApplicationCommand.StartKoroInvocation] = ApplicationData.KoroInvocationParameters,
            [ApplicationCommand.ReceiveKoroInvocationResults] = ApplicationData.KoroInvocationResult,
            [ApplicationCommand.GetKoroOnboardingBadgeStatus] = ApplicationData.KoroOnboardingBadgeStatus,
            [ApplicationCommand.ShowDataSyncError] = ApplicationData.DataSyncErrorState,
            [ApplicationCommand.ShowGlimmoAdventure] = ApplicationData.GlimmoAdventure,
        };

    /// <summary>The game asks for one of the host's screens, which comes over it.</summary>
    public static bool OpensScreen(ApplicationCommand command) => command is ApplicationCommand.ShowProfiles
        or ApplicationCommand.ShowSettings or ApplicationCommand.ShowKidsDashboard or ApplicationCommand.ShowTradeupPopup
        or ApplicationCommand.ShowDataSyncError;

    /// <summary>
    /// Reads the decimal number, not the member's name: "3" gives UpdateProfile, while
    /// "UpdateProfile" throws a FormatException. Null and numbers beyond an int throw too. The cast
    /// checks nothing, so "27" comes back as a value that no member names and that the dictionary
    /// does not hold.
    /// </summary>
    public static ApplicationCommand getCommand(string text) => (ApplicationCommand)int.Parse(text, CultureInfo.InvariantCulture);
}
