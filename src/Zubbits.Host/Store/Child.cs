using System.Text.Json.Nodes;
using Zubbits.Host.Totals;

namespace Zubbits.Host.Store;

/// <summary>One child with all their records. Changes reach the disk with <see cref="Family.Save"/>.</summary>
sealed partial class Child(string uuid, IEnumerable<Row> stored, List<Row> unsaved)
{
    /// <summary>The name in the record of a pet that has not been given one.</summary>
    public const string NamelessPet = "namelessZubbit";

    /// <summary>The key in the tables that hold one record for each child.</summary>
    const string Only = "";

    const string SessionsKey = "brushings", AwardsKey = "awards";

    readonly RecordTable details = new(Table.Children, uuid, stored, unsaved);
    readonly RecordTable sessions = new(Table.Sessions, uuid, stored, unsaved);
    readonly RecordTable awards = new(Table.Awards, uuid, stored, unsaved);
    readonly RecordTable rewards = new(Table.ParentalAwards, uuid, stored, unsaved);
    readonly RecordTable pets = new(Table.Pets, uuid, stored, unsaved);
    readonly RecordTable handles = new(Table.Handles, uuid, stored, unsaved);
    readonly List<Session> sessionsRead = [];

    public string Uuid => uuid;
    public ChildPreferences Preferences { get; } = new(new(Table.Settings, uuid, stored, unsaved));

    public string Name
    {
        get => Details.Optional<string>("name") ?? "";
        set => Change(record => record["name"] = value);
    }

    public bool IsErased => details[Only] is null;
    public JsonObject? Pet => pets[Only];
    public JsonObject? Handle => handles[Only];
    public IReadOnlyList<JsonObject> SessionRecords => sessions.All;
    public IReadOnlyList<JsonObject> Awards => awards.All;

    /// <summary>The milestone rewards that a parent has set.</summary>
    public IReadOnlyList<JsonObject> Rewards => rewards.All;

    /// <summary>Sessions are only ever added, so each is read once.</summary>
    public IReadOnlyList<Session> Sessions
    {
        get
        {
            sessionsRead.AddRange(sessions.All.Skip(sessionsRead.Count).Select(Session.Read));
            return sessionsRead;
        }
    }

    public BrushingTotals Totals => new(Sessions, Today);

    JsonObject Details => details[Only]!;
    static DateOnly Today => DateOnly.FromDateTime(Clock.Now);

    public JsonNode? Trait(string key) => Details["traits"]?[key];

    public bool HasAward(string award) => awards.All.Any(entry => entry.Text("award") == award);

    /// <summary>Promises a reward for brushing that many more full days.</summary>
    public void AddReward(string name, string icon, int moreDays)
    {
        var id = Rng.NewGuid().ToString();
        rewards[id] = new()
        {
            ["uuid"] = id,
            ["name"] = name,
            ["icon"] = icon,
            ["awardDescription"] = name,
            ["milestone"] = Totals.FullDays + moreDays,
            ["state"] = "active",
            ["percentComplete"] = 0,
            ["notified"] = false,
        };
    }

    public void RemoveReward(string id) => rewards[id] = null;

    public void Begin(string name) => details[Only] = new()
    {
        ["uuid"] = uuid,
        ["name"] = name,
        ["dateStart"] = Timestamp.Write(Clock.UtcNow),
        ["dateStartLocal"] = Timestamp.Write(Clock.Now),
        ["traits"] = new JsonObject(),
    };

    public void Erase()
    {
        foreach (var table in (RecordTable[])[details, sessions, awards, rewards, pets, handles])
            table.Clear();
        sessionsRead.Clear();
        Preferences.Erase();
    }

    void Change(Action<JsonObject> change)
    {
        var record = Details.Copy();
        change(record);
        details[Only] = record;
    }
}
