using System.Text.Json;
using System.Text.Json.Nodes;
using Zubbits.Host.Store;

namespace Zubbits.Host.Link;

sealed partial class GameLink : INativeDataStore
{
    Child? loaded;
    string? egg;
    bool rewardsChanged;
    JsonNode? automationRequest;

    /// <summary>A brushing that earns a gift has just been stored.</summary>
    public event Action? Brushed;

    /// <summary>The game is back on its home screen and about to be given the profile with fresh totals.</summary>
    public event Action? CameHome;

    /// <summary>The child last chosen, unless they have been removed since.</summary>
    public Child? Chosen { get => Existing(field); private set; }

    /// <summary>The child whose records the game holds.</summary>
    public Child? Playing => Existing(loaded);

    /// <summary>The game's badges, in the current language.</summary>
    public IReadOnlyList<Badge> Badges { get; private set; } = [];

    /// <summary>The game's suggestions for a parent's rewards; never none.</summary>
    public IReadOnlyList<RewardSuggestion> RewardSuggestions
    {
        get => field is [_, ..] ? field : [new("gift", "", 7)];
        private set;
    } = [];

    /// <summary>Starts the game afresh with a child, once the last one's records are safe.</summary>
    public void Choose(Child child)
    {
        Collect();
        Later(() => (Chosen, loaded, rewardsChanged) = (child, null, false));
        Announce(ApplicationCommand.UpdateProfile);
    }

    /// <summary>The game hears of it when it next comes home: a push at any other time would pull it off its screen.</summary>
    public void NoteRewardsChanged() => rewardsChanged = true;

    /// <summary>Hands a query or an invocation to the game's test automation. The result goes to the log.</summary>
    public void Automate(ApplicationCommand start, JsonNode? request)
    {
        automationRequest = request;
        Announce(start);
    }

    public string? getKoroProfileJson(string? requestId) =>
        family.Find(requestId) is { } child ? Json.Compose(child.WriteProfile) : null;

    public void ProvideKoroData(int reqId, ApplicationData reqData, string json)
    {
        try
        {
            if (reqData is ApplicationData.KoroQueryResult or ApplicationData.KoroInvocationResult)
                Log.Info($"{reqData}: {json}");
            else if (reqData == ApplicationData.Awards)
                Badges = RecordReader.Parse(json).Records().ConvertAll(Badge.Read);
            else if (reqData == ApplicationData.ParentalAwards)
                RewardSuggestions = RecordReader.Parse(json).Records().ConvertAll(RewardSuggestion.Read);
            else if (Playing is { } child)
                Store(child, reqData, json);
        }
        catch (FormatException error)
        {
            Log.Error($"The game's {reqData} was refused and the stored one stays: {error.Message}");
        }
    }

    void Store(Child child, ApplicationData data, string json)
    {
        using var document = RecordReader.Open(json);
        var (record, sessionsBefore) = (document.RootElement, child.SessionRecords.Count);
        switch (data)
        {
            // While its scene reloads, the game holds an empty profile.
            case ApplicationData.Profile
                when record.Member("uuid") is { ValueKind: JsonValueKind.String } id && id.ValueEquals(""):
                return;
            case ApplicationData.Profile:
                child.MergeProfile(record, level => Badges.FirstOrDefault(badge => badge.Uuid == level)?.Level ?? -1);
                break;
            case ApplicationData.ProfileZubbit:
                var pet = record.ToNode().Record();
                if (!IsStillAnEgg(child, pet))
                    child.MergePet(pet);
                break;
            case ApplicationData.ProfileBrushingSessions:
                child.MergeSessions(record);
                break;
            case ApplicationData.ProfileAwards:
                child.MergeAwards(record);
                break;
            case ApplicationData.ProfileParentAwards:
                child.MergeRewards(record.ToNode());
                break;
            case ApplicationData.BrushHandle:
                child.MergeHandle(record.ToNode().Record());
                break;
        }
        if (child.Sessions.Skip(sessionsBefore).Any(session => session.CountsForAward))
            Brushed?.Invoke();
    }

    // The game announces a new pet before it hatches, and again when it is named or moves home. Storing the first
    // would cost a child who stops there the adoption for good.
    bool IsStillAnEgg(Child child, JsonObject pet)
    {
        if (child.Pet != null || pet.Optional<string>("name") != Child.NamelessPet || pet.Text("uuid") == egg)
            return false;

        egg = pet.Text("uuid");
        return true;
    }

    void Answer(ApplicationData data, string target)
    {
        if (data == ApplicationData.Profile)
        {
            if (Playing != null)
            {
                CameHome?.Invoke();

                // The game will hand the profile straight back with its new awards, and a long one is a frame's work each way.
                enoughForThisFrame = true;
            }
            if (rewardsChanged)
                Announce(ApplicationCommand.UpdateProfileParentAwards);
            if (loaded != Chosen)
                Chosen?.Preferences.GiveToGame();
            (loaded, rewardsChanged) = (Chosen, false);
        }
        Messages.DeliverNow(target, "DataReady", Json.Compose(writer =>
        {
            writer.WriteStartObject();
            writer.WriteNumber("dataID", (int)data);
            writer.WritePropertyName("data");
            WriteValue(writer, data);
            writer.WriteEndObject();
        }));
    }

    void WriteValue(Utf8JsonWriter writer, ApplicationData data)
    {
        if (Playing != null && data == ApplicationData.Profile)
            Playing.WriteProfile(writer);
        else if (Playing != null && data == ApplicationData.ProfileBrushingSessions)
            Playing.WriteSessions(writer);
        else if (Playing != null && data == ApplicationData.ProfileAwards)
            Playing.WriteAwards(writer);
        else
            writer.WriteNode(ValueOf(data));
    }

    JsonNode? ValueOf(ApplicationData data) => data switch
    {
        ApplicationData.ProfileZubbit => Playing?.Pet,
        ApplicationData.ProfileParentAwards => Playing?.Rewards.ToJsonArray(),
        ApplicationData.BrushHandle => Playing?.Handle,
        ApplicationData.MusicStatus => family.Settings.Music ? 1 : 0,
        ApplicationData.SoundEffectStatus => family.Settings.SoundEffects ? 1 : 0,
        ApplicationData.KoroSuspendStatus => Suspended ? 1 : 0,
        ApplicationData.KoroQueryString or ApplicationData.KoroInvocationParameters => automationRequest,
        ApplicationData.KoroOnboardingBadgeStatus => 0,
        ApplicationData.DataSyncErrorState => family.FailedWrites,
        ApplicationData.GlimmoBedtime => new JsonObject
        {
            ["weekdayEveningReminder"] = family.Settings.WeekdayReminder,
            ["weekendEveningReminder"] = family.Settings.WeekendReminder,
            ["glimmoBedTime"] = family.Settings.BedtimeDelay,
        },
        _ => null,
    };

    static Child? Existing(Child? child) => child is { IsErased: false } ? child : null;
}
