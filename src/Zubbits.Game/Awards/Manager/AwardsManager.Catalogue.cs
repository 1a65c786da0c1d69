using System.Diagnostics.CodeAnalysis;

namespace Norvell.Tivora.Zubbits;

sealed partial class AwardsManager
{
    Dictionary<string, Award> awardsByUuid = [];
    AwardSchedule schedule = new([]);

    public List<Food> foods { get; private set; } = [];
    public List<Dye> dyes { get; private set; } = [];
    public List<Wearable> wearables { get; private set; } = [];
    public List<Habitat> habitats { get; private set; } = [];
    public List<Level> levels { get; private set; } = [];
    public List<Trick> tricks { get; private set; } = [];

    /// <summary>All that are neither items nor tricks, the levels included.</summary>
    public List<Award> otherAwards { get; private set; } = [];

    public List<Award> streakAwards { get; private set; } = [];

    public string defaultHabitatAward => schedule.defaultHabitatAward;

    public static bool ShouldAwardShowInKidDashboard(Award award) =>
        award is not (Food or Dye or Wearable or Habitat or Trick or DurableEarned or ConsumableEarned);

    /// <summary>The awards of the host's kids' dashboard, in the current language.</summary>
    public static string GetExistingAwardJSON() => Json.Write(ImportLocalized()
        .Where(ShouldAwardShowInKidDashboard)
        .Select(award => new Dictionary<string, object?>
        {
            ["uuid"] = award.Uuid,
            ["name"] = award.Name,
            ["type"] = award.Type,
            ["badge"] = award.Badge,
            ["awardDescription"] = award.Description,
            ["consumable"] = award.Consumable,
            ["criteria"] = award.Criteria,
            ["value"] = award.Value,
            ["inventoryAwarded"] = award.InventoryAwarded,
            ["repeatable"] = award.Consumable ? "TRUE" : "FALSE",
        }));

    /// <summary>
    /// From the catalogue, or else from the parental awards of the profile, by default the current one. An unknown uuid gives a
    /// disabled placeholder without a uuid or a type.
    /// </summary>
    [return: NotNullIfNotNull(nameof(uuid))]
    public Award? GetAwardByUuid(string? uuid, Profile? profile = null)
    {
        if (uuid == null)
            return null;

        // Before the first profile there are no parental awards to look in.
        var owner = profile ?? ProfileManager.Instance.profileData;
        if ((awardsByUuid.GetValueOrDefault(uuid) ?? (owner == null ? null : FindParentalAward(uuid, owner))) is { } award)
            return award;

        Log.Warning("No award in AwardManager with UUID " + uuid);
        return new Award { Name = "invalid", Enabled = false, ExcludeFromRewardPool = true, Legacy = true };
    }

    public Level GetLevel(int position) => levels[position];

    /// <summary>The variant of a place that suits the time of day.</summary>
    public Habitat? GetCurrentHabitatForDisplay(int habitatIndex) =>
        habitats.Find(habitat => habitat.HabitatIndex == habitatIndex && habitat.NeedToDisplay);

    /// <summary>The night of a day habitat, or the day of a night one.</summary>
    public Habitat? GetReverseHabitat(Habitat habitat) =>
        habitats.Find(other => other.HabitatIndex == habitat.HabitatIndex && other.Uuid != habitat.Uuid);

    /// <summary>The child holds both the day and the night of a place.</summary>
    public bool IsCurrentHabitatWithAmAndPm(int habitatIndex) => habitats.Count(habitat =>
        habitat is { ExcludeFromRewardPool: false, Legacy: false } && habitat.HabitatIndex == habitatIndex
        && TivApplication.Modules.Inventory.GetItemForAward(habitat) != null) == 2;

    static List<Award> ImportLocalized()
    {
        var awards = AwardHelper.ImportAwards();
        awards.ForEach(AwardLocalization.UpdateAwardWithLocalization);
        return awards;
    }

    void ParseJSON()
    {
        var catalogue = ImportLocalized();
        foods = [.. catalogue.OfType<Food>()];
        dyes = [.. catalogue.OfType<Dye>()];
        wearables = [.. catalogue.OfType<Wearable>()];
        habitats = [.. catalogue.OfType<Habitat>()];
        tricks = [.. catalogue.OfType<Trick>()];
        levels = [.. catalogue.OfType<Level>().OrderBy(level => level.level)];
        otherAwards = catalogue.FindAll(award => award is not (Food or Dye or Wearable or Habitat or Trick));
        streakAwards = catalogue.FindAll(award => award.IsStreakAward);
        awardsByUuid = [];
        foreach (var award in catalogue)
            awardsByUuid[award.Uuid] = award;
        schedule = new(catalogue);
    }
}
