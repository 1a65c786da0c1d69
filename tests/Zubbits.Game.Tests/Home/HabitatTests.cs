/*
 * Checks how the pet's habitat changes and how the scenery of the places moves and is drawn. Each
 * test brings a child home with GoHome, changes the place through a Habitat or the HabitatManager,
 * and waits for the input lock to go before it looks at scenes, sounds or the pet's record. The
 * scenery tests then run the clock and compare positions with those noted before.
 */
namespace Zubbits.Game.Tests.Home;

public sealed class HabitatTests : HomeTest
{
    static HabitatManager Habitats => Modules.HabitatManager;
    /// <summary>
    /// Leaves out the first two loaded scenes, which are not habitats. Comparing the rest with a
    /// list of one also shows that the former place was unloaded.
    /// </summary>
    static IEnumerable<string> LoadedPlaces => Scenes.Loaded.Skip(2).Select(scene => scene.Name);

    [Fact]
    public void A_change_locks_input_swaps_the_scene_and_its_sound_and_tells_the_host()
    {
        GoHome();
        // Clears what coming home sent, so that the update found below must come from the change.
        Host.Commands.Clear();

        Place("scene_ocean").Use();
        // The lock has to be there at once, with no frame run; otherwise the wait below would end
        // before the change began.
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
        // SingleOrDefault gives null when no loop plays, which suits the night places, and throws
        // when two play at once.
        Assert.Equal(loop, loops.Where(SoundManager.Instance.IsPlaying).Select(sound => $"{sound}").SingleOrDefault());
        // The log must name the place exactly when it has no loop, so a stray message for a place
        // with one fails too.
        Assert.Equal(loop == null, Logged.Exists(entry => entry.Message.StartsWith($"No Ambient Sound for habitat: {scene} - ")));
    }

    [Fact]
    public void A_second_change_during_the_first_is_refused()
    {
        GoHome();

        // Both calls come before the next frame, so the second meets a change that is still under
        // way.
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
        // The forest is just what is shown: the unknown id is not overwritten in the pet's record.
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

        // The clock jumps from morning to noon while the child is at home, and the game gets two
        // seconds to notice it without any call from the test.
        SetClock("2027-03-01T12:00");
        Seconds(2);

        Assert.Equal([place], LoadedPlaces);
        Assert.Equal(Place(place).Uuid, Pets.ZubbitData!.habitatCurrent);
    }

    [Theory]
    [InlineData("scene_forest")]
    [InlineData("scene_icyWorld")]
    [InlineData("scene_skatepark")]
    public void The_breeze_carries_the_clouds_across_and_round_and_the_sky_follows_the_camera_far_off(string scene)
    {
        GoHome();
        Move(scene);
        var clouds = Scenes.Find(HabitatScenery.Breeze)!.Children;
        var start = clouds.Select(cloud => cloud.Position.X).ToList();

        Seconds(1);
        // The clouds drift at 2 units a second, with 0.1 allowed either way.
        Assert.All(clouds.Index(), cloud => Assert.InRange(cloud.Item.Position.X - start[cloud.Index], 1.9f, 2.1f));

        var furthest = 0f;
        // A round leads from -BreezeReach to +BreezeReach, and at 2 units a second and 60 frames a
        // second that takes 2 * reach / 2 * 60 frames. A reach of 30 would give 1800 frames, or 30
        // seconds.
        for (var frame = 0; frame < 2 * HabitatScenery.BreezeReach / 2 * 60; frame++)
        {
            Frames();
            furthest = Math.Max(furthest, clouds.Max(cloud => MathF.Abs(cloud.Position.X)));
        }

        // The clouds must come close to the edge, yet pass it by no more than 0.1; one frame moves
        // them about 0.03.
        Assert.InRange(furthest, HabitatScenery.BreezeReach - 1, HabitatScenery.BreezeReach + 0.1f);
        // After a whole round each cloud is back where the first second had left it, 2 units from
        // its start.
        Assert.All(clouds.Index(), cloud => Assert.Equal(start[cloud.Index] + 2, cloud.Item.Position.X, 0.2f));

        var (camera, sky) = (SceneObjects.HabitatCamera.Node, clouds[0].Parent!);
        var (cameraBefore, skyBefore) = (camera.Position.Y, sky.Position.Y);
        SceneObjects.InventoryDisplayController.TargetState = InventoryDisplayController.DisplayState.Expanded;
        Seconds(3);
        Assert.InRange(camera.Position.Y - cameraBefore, -0.37f, -0.3f);
        // The sky goes along with 0.8 of the camera's movement, so it seems far away: when the
        // camera sinks by 0.35, the sky sinks by 0.28.
        Assert.Equal(0.8f * (camera.Position.Y - cameraBefore), sky.Position.Y - skyBefore, 0.01f);
    }

    [Fact]
    public void The_big_wheel_turns_while_its_cabins_hang_level()
    {
        GoHome();
        Move("scene_skatepark");
        var wheel = Scenes.Find(HabitatScenery.Wheel)!;
        var cabin = wheel.Children[0];
        var before = cabin.Position - wheel.Position;

        Seconds(2.5);
        var after = cabin.Position - wheel.Position;

        // The angle of the first cabin about the hub falls by 30 degrees in 2.5 seconds, which is
        // 12 degrees a second.
        Assert.Equal(-30, float.RadiansToDegrees(MathF.Atan2(after.Y, after.X) - MathF.Atan2(before.Y, before.X)), 0.5f);
        // A cabin hangs level when its own up axis still points straight up, so that the Y of the
        // turned unit vector is 1.
        Assert.All(wheel.Children, each => Assert.Equal(1, Vector3.Transform(Vector3.UnitY, each.Rotation).Y, 1e-4f));
    }

    [Fact]
    public void The_light_under_the_sea_falls_on_every_see_through_thing()
    {
        GoHome();
        Move("scene_ocean");
        var renderers = Scenes.Find("scene_ocean")!.GetAllInChildren<MeshRenderer>();
        var shafts = renderers.Single(renderer => renderer.Node.Name.StartsWith(HabitatScenery.Shafts, StringComparison.Ordinal));

        // A lower render queue is drawn earlier. The shafts must come strictly after each other
        // material, as a tie would leave the order open.
        Assert.All(renderers.Where(renderer => renderer != shafts).SelectMany(renderer => renderer.Materials),
            material => Assert.True(material.RenderQueue < shafts.Material.RenderQueue, material.Name));
    }

    /// <summary>
    /// Changes the place and waits for both the lock and the manager's own flag, so that the new
    /// scene's nodes can be looked up straight afterwards.
    /// </summary>
    void Move(string scene)
    {
        Habitats.ChangeHabitats(Place(scene));
        Until(() => !InputLock.Active && !Habitats.changingHabitats);
    }

    static Habitat Place(string scene) => Catalogue.habitats.Single(habitat => habitat.HabitatSceneName == scene);
}
