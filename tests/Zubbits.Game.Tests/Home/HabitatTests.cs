namespace Zubbits.Game.Tests.Home;

public sealed class HabitatTests : HomeTest
{
    static HabitatManager Habitats => Modules.HabitatManager;
    static IEnumerable<string> LoadedPlaces => Scenes.Loaded.Skip(2).Select(scene => scene.Name);

    [Fact]
    public void A_change_locks_input_swaps_the_scene_and_its_sound_and_tells_the_host()
    {
        GoHome();
        Host.Commands.Clear();

        Place("scene_ocean").Use();
        Assert.True(InputLock.Active);
        Until(() => !InputLock.Active);

        Assert.Equal(["scene_ocean"], LoadedPlaces);
        Assert.True(SoundManager.Instance.IsPlaying(SoundID.ambientOceanFloorLoop));
        Assert.False(SoundManager.Instance.IsPlaying(SoundID.ambientForestLoop));
        Assert.Contains(ApplicationCommand.UpdateProfileZubbit, Host.Commands);
        Assert.Contains(Place("scene_ocean").Uuid, Fetch(ApplicationData.ProfileZubbit));
    }

    [Theory]
    [InlineData("scene_bathroom", nameof(SoundID.ambientBathroomLoop))]
    [InlineData("scene_icyWorld", nameof(SoundID.ambientForestLoop))]
    [InlineData("scene_forest_night", null)]
    [InlineData("scene_ocean_night", null)]
    public void A_place_plays_the_loop_listed_for_its_scene_name_and_no_other(string scene, string? loop)
    {
        GoHome();
        Place(scene).Use();
        Until(() => !InputLock.Active);

        SoundID[] loops =
            [SoundID.ambientBathroomLoop, SoundID.ambientForestLoop, SoundID.ambientOceanFloorLoop, SoundID.ambientSkateParkLoop];
        Assert.Equal(loop, loops.Where(SoundManager.Instance.IsPlaying).Select(sound => $"{sound}").SingleOrDefault());
        Assert.Equal(loop == null, Logged.Exists(entry => entry.Message.StartsWith($"No Ambient Sound for habitat: {scene} - ")));
    }

    [Fact]
    public void A_second_change_during_the_first_is_refused()
    {
        GoHome();

        Habitats.ChangeHabitats(Place("scene_ocean"));
        Habitats.ChangeHabitats(Place("scene_bathroom"));
        Until(() => !InputLock.Active);

        Assert.Equal(["scene_ocean"], LoadedPlaces);
    }

    [Fact]
    public void An_unknown_habitat_gives_the_forest_and_stays_in_the_record()
    {
        GoHome(pet: """{"uuid":"pet-1","habitatCurrent":"moon"}""");

        Assert.Equal(["scene_forest"], LoadedPlaces);
        Assert.Equal("moon", Pets.ZubbitData!.habitatCurrent);
    }

    [Theory]
    [InlineData(false, "scene_forest")]
    [InlineData(true, "scene_forest_night")]
    public void Noon_brings_the_night_variant_only_to_a_child_who_holds_both(bool both, string place)
    {
        GoHome();
        Place("scene_forest").Apply();
        if (both)
            Place("scene_forest_night").Apply();

        SetClock("2027-03-01T12:00");
        Seconds(2);

        Assert.Equal([place], LoadedPlaces);
        Assert.Equal(Place(place).Uuid, Pets.ZubbitData!.habitatCurrent);
    }

    static Habitat Place(string scene) => Catalogue.habitats.Single(habitat => habitat.HabitatSceneName == scene);
}
