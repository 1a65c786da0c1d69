/*
 * Guards the award data that the rules depend on: kinds, sockets, unique ids and names, night
 * habitats, food tips and the list sent to the dashboard. The constructor starts a game with a
 * child before each test, and most tests then query the loaded catalogue, so a mistake in the data
 * shows up here and not in play.
 */
namespace Zubbits.Game.Tests.Awards;

public sealed class CatalogueTests : ChildTest
{
    public CatalogueTests() => StartWith();

    [Fact]
    public void The_awards_that_rules_single_out_are_of_the_right_kind()
    {
        // Leaving out the first letter matches both "Award" and "award" in warnings and errors
        // logged while loading.
        Assert.DoesNotContain(Logged, entry => entry.Level != LogLevel.Info && entry.Message.Contains("ward"));
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], Catalogue.levels.Select(level => level.level));
        Assert.Equal(0, Profiles.CurrentLevel?.level);
        Assert.Equal(AwardUuids.DefaultHabitat, Catalogue.defaultHabitatAward);
        Assert.Equal(AwardUuids.StreakFoods, Catalogue.streakAwards.Cast<Food>().Select(food => food.Uuid));
        Assert.All([.. AwardUuids.TwoTones, AwardUuids.DefaultDye], uuid => Assert.IsType<Dye>(Catalogue.GetAwardByUuid(uuid)));
        Assert.All([.. AwardUuids.Ears, AwardUuids.KnightHelmet, AwardUuids.PilotCap],
            uuid => Assert.Equal(WearableSocket.Hat, SocketOf(uuid)));
        Assert.Equal(WearableSocket.Eyes, SocketOf(AwardUuids.Glasses));
        // A trick is tied to its milestone badge only by an equal Value, so exactly one badge may
        // carry each value.
        Assert.All(Catalogue.tricks, trick => Assert.Single(Catalogue.otherAwards,
            award => award is ZubbitAchievement { Criteria: "milestone" } && award.Value == trick.Value));

        static WearableSocket SocketOf(string uuid) => Assert.IsType<Wearable>(Catalogue.GetAwardByUuid(uuid)).socket;
    }

    [Fact]
    public void There_is_plenty_to_collect_and_a_badge_for_everything_that_is_counted()
    {
        Assert.True(Catalogue is { foods.Count: >= 12, dyes.Count: >= 16, wearables.Count: >= 16, tricks.Count: 4 });
        Assert.All(Catalogue.tricks, trick => Assert.NotNull(PetTrick.UnlockedBy(trick)));
        Assert.Equal(Enum.GetValues<WearableSocket>(), Catalogue.wearables.Select(item => item.socket).Distinct().Order());
        Assert.Distinct(AwardHelper.ImportAwards().Select(award => award.Uuid));

        var nights = Catalogue.habitats.FindAll(habitat => habitat.IsHabitatNight);
        Assert.True(nights.Count >= 2);
        // A night habitat needs a day partner whose scene name is the same without "_night".
        // Without a partner the expected name would be just "_night", and the check fails.
        Assert.All(nights, night => Assert.Equal(Catalogue.GetReverseHabitat(night)?.HabitatSceneName + "_night",
            night.HabitatSceneName));

        HashSet<string?> counted =
        [
            "am-brushings", "pm-brushings", "milestone", "brushings", "streak", "total-time", "lessons-learned",
            "dye-unique-used", "dye-use-count", "wearable-unique-used", "wearable-use-count",
        ];
        var badges = Catalogue.otherAwards.Where(award => award is Achievement or ZubbitAchievement);
        // What remains after removing the badges' criteria is a criterion that is counted but has
        // no badge.
        Assert.Empty(counted.Except(badges.Select(badge => badge.Criteria)));
    }

    [Fact]
    public void Names_are_unique_within_a_kind_because_the_inventory_panel_goes_by_them() =>
        Assert.Distinct(AwardHelper.ImportAwards().Select(award => (award.Type, award.Name)));

    [Fact]
    public void Every_food_has_two_tips_that_can_be_found_again_by_their_name() => Assert.All(Catalogue.foods, food =>
    {
        // Loading by path and rebuilding the path from the tip's Name must lead back to the same
        // entry, otherwise a tip known only by its name could not be found.
        var tips = food.tipPaths.Select(LanguageParser.Instance.LoadSerializableAsset<FoodTip>).ToList();
        Assert.Equal(2, tips.Count(tip => tip?.Body is { Length: > 0 }));
        Assert.Equal(food.tipPaths, tips.Select(tip => "Tips/" + tip!.Name));
    });

    [Theory]
    [InlineData(AwardUuids.DefaultHabitat, "scene_forest")]
    [InlineData(AwardUuids.AdoptionHabitat, "scene_adoption")]
    public void The_first_habitats_can_be_loaded_without_the_catalogue(string uuid, string scene) =>
        Assert.Equal(scene, LanguageParser.Instance.LoadSerializableAsset<Habitat>("AwardsSO/" + uuid)?.HabitatSceneName);

    [Fact]
    public void The_dashboard_gets_badges_and_levels_and_is_told_to_fetch_the_parents_list()
    {
        var list = Fetch(ApplicationData.Awards);

        // The line breaks only keep the expected text readable and are removed before comparing,
        // as the list is sent without them.
        Assert.StartsWith("""
            [{"uuid":"6af5fe09-0752-43f6-a83e-08ea534b42ba","name":"Little Sprout","type":"level",
            "badge":"gfx_UserAchieve_Level0","awardDescription":"Your brushing adventure begins!","consumable":false,
            "criteria":"milestone","value":0,"inventoryAwarded":0,"repeatable":"FALSE"},
            """.Replace("\n", ""), list);
        // Distinct keeps the order of first appearance, so this also checks that levels come
        // before achievements and zubbit achievements, and that no other type is sent.
        var types = ((List<object?>)Json.Parse(list)!).Cast<Dictionary<string, object?>>().Select(award => award.Text("type"));
        Assert.Equal(["level", "achievement", "zubbit-achievement"], types.Distinct());
        Assert.Contains(ApplicationCommand.UpdateParentalAwards, Host.Commands);
    }

    /// <summary>
    /// The lookup logs a warning and returns an object that can be passed to GiveReward without
    /// leaving a trace in the child's awards.
    /// </summary>
    [Fact]
    public void An_unknown_uuid_gives_a_placeholder_that_is_never_recorded()
    {
        Catalogue.GiveReward(Catalogue.GetAwardByUuid("nothing"));

        Assert.Empty(Child.awards);
        AssertLogged(LogLevel.Warning, "No award in AwardManager with UUID nothing");
    }
}
