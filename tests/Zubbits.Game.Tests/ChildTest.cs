namespace Zubbits.Game.Tests;

/// <summary>A game in which the host chooses a child. The device clock starts on the morning of 1 March 2027.</summary>
public abstract class ChildTest : GameTest
{
    protected const string PetJson = """{"uuid":"pet-1","name":"Fizz","habitatCurrent":"e69ff87e-8e00-46f7-a80f-fd13e74f4647"}""";

    private protected static ProfileManager Profiles => Modules.ProfileManager;
    private protected static Profile Child => Profiles.Current;
    private protected static AwardsManager Catalogue => Modules.AwardManager;
    private protected static ZubbitManager Pets => Modules.ZubbitManager;

    /// <summary>A profile that started today, with the given further members.</summary>
    protected static string ChildJson(string members = "", string uuid = "child-1", string pet = "pet-1") =>
        $$"""{"uuid":"{{uuid}}","name":"Ada","zubbit":"{{pet}}","dateStartLocal":"2027-03-01T06:00:00Z"{{After(members)}}}""";

    protected static string SessionJson(string localTime, int seconds = 120, string state = "recorded", string uuid = "s") =>
        $$"""{"brushType":"Manual","dateTime":"{{localTime}}:00Z","dateTimeLocal":"{{localTime}}:00Z","durationBrushing":"""
        + $$"""{{seconds}},"durationRoutine":120,"intensityNumber":0,"lesson":5,"sessionState":"{{state}}","uuid":"{{uuid}}"}""";

    /// <summary>The member with the host's totals for a child who used the connected brush twice a day.</summary>
    protected static string SummaryJson(int fullDays)
    {
        var totals = $$"""
            {"numMorningBrushes":{{fullDays}},"numEveningBrushes":{{fullDays}},"numFullDayBrushes":{{fullDays}},
             "currentRewardStreak":{{fullDays}},"recordRewardStreak":{{fullDays}},"bestNumConsecutiveBrushes":{{2 * fullDays}},
             "bestNumConsecutiveFullDays":{{fullDays}},"numSecondsBrushing":{{240 * fullDays}} }
            """;
        return $$""" "brushingSummary":{"all":{{totals}},"tvk":{{totals}} }""";
    }

    private protected static T Read<T>(string json) where T : IJsonData, new()
    {
        var record = new T();
        record.ReadData(json);
        return record;
    }

    /// <summary>Starts the game and answers its request for a child.</summary>
    protected void StartWith(string? profile = null, string pet = PetJson, bool debug = false)
    {
        Host.Records[ApplicationData.ProfileZubbit] = pet;
        StartGame(debug);
        Push(ApplicationCommand.UpdateProfile, profile ?? ChildJson());
        Host.Commands.Clear();
    }

    static string After(string members) => members == "" ? "" : "," + members;
}
