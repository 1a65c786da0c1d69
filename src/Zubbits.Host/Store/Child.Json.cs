using System.Text.Json;
using System.Text.Json.Nodes;
using Zubbits.Host.Totals;

namespace Zubbits.Host.Store;

// Giving records to the game.
sealed partial class Child
{
    /// <summary>The profile as the game reads it, with the totals as of today.</summary>
    public void WriteProfile(Utf8JsonWriter writer)
    {
        var totals = Totals;
        var tivoraTotals = new BrushingTotals(Sessions.Where(session => session.IsTivora), Today);
        var profile = Details.Copy();
        // Naming a pet that was never stored would leave the game waiting for it.
        profile["zubbit"] = Pet?.Text("uuid") ?? "";
        profile["brushHandle"] = Handle?.Copy() ?? [];
        profile["totalContinousDays"] = totals.CurrentStreak;
        profile["totalBrushingDuration"] = totals.Seconds;
        profile["parentalAwards"] = Rewards.ToJsonArray();

        writer.WriteStartObject();
        foreach (var (key, value) in profile)
        {
            writer.WritePropertyName(key);
            writer.WriteNode(value);
        }
        writer.WritePropertyName(AwardsKey);
        WriteAwards(writer);
        writer.WritePropertyName(SessionsKey);
        WriteSessions(writer);
        writer.WritePropertyName("brushingSummary");
        writer.WriteNode(new JsonObject { ["all"] = totals.ToJson(), ["tvk"] = tivoraTotals.ToJson() });
        writer.WriteEndObject();
    }

    public void WriteSessions(Utf8JsonWriter writer) => sessions.WriteTo(writer);

    public void WriteAwards(Utf8JsonWriter writer) => awards.WriteTo(writer);

    public JsonObject ToProfile() => RecordReader.Parse(Json.Compose(WriteProfile)).Record();
}
