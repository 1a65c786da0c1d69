/*
 * Builds a profile and its pet as JSON and passes both to HostSteps.Choose, which imports the
 * child and starts play. The awards come from the running game, so its modules must be loaded
 * first. The same item list feeds the child's awards and the pet's inventory, and brushings and
 * awards are written through the game's own data classes to keep its format.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Zubbits.Playthrough.Steps;

/// <summary>Makes a child who has brushed morning and night for a long time, up to yesterday, and has seen every award.</summary>
static class Veteran
{
    public static void Choose(Step step)
    {
        var days = (int)Step.Number(step.Text);
        step.Player.Until(() => TivApplication.InstanceExists && TivApplication.Modules.GlobalsLoaded);
        var awards = TivApplication.Modules.AwardManager;
        var first = Clock.Now.Date.AddDays(-days);
        // Times step by 12 hours from 7:30 on the first day. For 2 days the offsets are 7.5, 19.5,
        // 31.5 and 43.5 hours, so the last brushing is yesterday at 19:30. A negative number of
        // days throws.
        var times = Enumerable.Range(0, 2 * days).Select(i => first.AddHours(7.5 + 12 * i)).ToList();
        Award[] items = [.. awards.foods, .. awards.dyes, .. awards.wearables, .. awards.habitats];
        items = Array.FindAll(items, item => !item.Legacy && item.Uuid != AwardUuids.AdoptionHabitat);
        var everyBrushing = awards.otherAwards.First(award => award.Type == "consumable-earned");

        // Everything is held once from the first day, and each brushing adds two entries: the
        // award for brushing and one of the first twelve items in turn, so the thirteenth brushing
        // gives the first item again. From six days on, there must be at least twelve items.
        var held = items.Concat(awards.levels).Concat(awards.tricks).Concat(awards.otherAwards)
            .Select(award => Entry(award, first))
            .Concat(times.SelectMany((time, i) => (JsonNode[])[Entry(everyBrushing, time), Entry(items[i % 12], time)]));
        var profile = new JsonObject
        {
            ["uuid"] = "veteran",
            ["name"] = "Vera",
            ["zubbit"] = "pet-veteran",
            ["level"] = awards.levels[^1].Uuid,
            ["dateStartLocal"] = Stamp(first),
            ["brushings"] = new JsonArray([.. times.Select(Session)]),
            ["awards"] = new JsonArray([.. held]),
            ["traits"] = new JsonObject
            {
                ["lastWakeupTime"] = Stamp(Clock.Now),
                ["tivBrusher"] = true,
                ["tivEnabledDate"] = Stamp(first),
                ["lastBrushSessionType"] = "Tivora",
                ["lastStreakReward"] = days,
                ["lastBrushHeadReminderTime"] = days * 240,
            },
        };
        // This uuid must equal the profile's "zubbit" value, which names the pet.
        HostSteps.Choose(step.Player, profile, new JsonObject
        {
            ["uuid"] = "pet-veteran",
            ["name"] = "Methuselah",
            ["adoptionDate"] = Stamp(first),
            ["habitatCurrent"] = AwardUuids.DefaultHabitat,
            ["profileAwardInventories"] = new JsonArray(
                [.. items.Select(item => new JsonObject { ["uuid"] = NewUuid(), ["award"] = item.Uuid, ["count"] = 1 })]),
        });
    }

    static JsonNode Session(DateTime time) => AsTheGameWrites(
        new ProfileBrushingData(BrushInfo.BrushType.Tivora, 120, 120, (LessonType)1, (OrvexDevice.BrushIntensity)2)
        {
            sessionId = 1,
            dateTime = Stamp(Clock.ToUtc(time)),
            dateTimeLocal = Stamp(time),
        });

    /// <summary>
    /// Marked as notified, so that the award counts as already presented.
    /// </summary>
    static JsonNode Entry(Award award, DateTime time) => AsTheGameWrites(new ProfileAwardData
    {
        uuid = NewUuid(),
        award = award.Uuid,
        dateTimeAwarded = Stamp(Clock.ToUtc(time)),
        notified = true,
    });

    /// <summary>
    /// Goes through text because the game's writer produces a string, while the profile is put
    /// together from nodes.
    /// </summary>
    static JsonNode AsTheGameWrites(IJsonData record) => JsonNode.Parse(Json.Write(record.CollectData()))!;

    static string NewUuid() => Rng.NewGuid().ToString();

    /// <summary>
    /// Converts nothing: the Z is added to local times too, so a caller that wants UTC must pass
    /// the time through Clock.ToUtc first.
    /// </summary>
    static string Stamp(DateTime time) => time.ToString("s", CultureInfo.InvariantCulture) + "Z";
}
