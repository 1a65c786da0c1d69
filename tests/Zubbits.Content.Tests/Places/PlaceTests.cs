/*
 * Checks the scenes of the atlas as models and as staged places: light, triangle budget, movement,
 * and free room for the pet. PointsAt stages a scene at a given second of its "idle" clip, and
 * tests compare or search the points it returns.
 */
using Zubbits.ContentBuilder.Awards;
using Zubbits.ContentBuilder.Places;
using Zubbits.ContentBuilder.Sheets;
using Zubbits.Engine.Graphics;

namespace Zubbits.Content.Tests.Places;

public sealed class PlaceTests : EngineTest
{
    public static TheoryData<string> All => [.. Atlas.Scenes];
    public static TheoryData<string> Habitats => [.. HabitatAwards.All.Select(award => (string)award.Own["habitatSceneName"]!)];

    static Vector3[] PointsAt(string scene, float seconds) => Studio.PointsOf(Studio.Stage(Atlas.PathOf(scene), "idle", seconds));

    [Theory]
    [MemberData(nameof(All))]
    public void A_place_brings_its_light_moves_and_keeps_to_its_budget(string scene)
    {
        var model = Assets.Require<Model>(Atlas.PathOf(scene));

        Assert.NotNull(model.Lighting);
        Assert.InRange(model.TriangleCount, 1, 25_000);
        // One point that differs between the two moments is enough to count as movement.
        Assert.NotEqual(PointsAt(scene, 0), PointsAt(scene, 1));
    }

    /// <summary>
    /// The box is 7 wide, and starts at a height of 0.1 so that the floor may pass beneath. Several
    /// moments are sampled because drifting things may enter it later.
    /// </summary>
    [Theory]
    [MemberData(nameof(Habitats))]
    public void Nothing_stands_or_drifts_where_the_pet_and_its_things_go(string scene) => Assert.All([0, 3, 7, 14, 20], seconds =>
        Assert.DoesNotContain(PointsAt(scene, seconds), p =>
            p is { X: > -3.5f and < 3.5f, Y: > 0.1f and < 3, Z: > -1.5f and < 3 }));

    [Fact]
    public void The_dentists_room_has_its_seat_and_a_mirror_that_takes_a_picture()
    {
        var room = Studio.Stage(Atlas.PathOf("Dentist"));

        Assert.NotNull(room.Find("seat"));
        Assert.NotNull(room.Require("mirror").Require("mirrorGlass").Require<MeshRenderer>().Meshes[0].Uvs);
    }
}
