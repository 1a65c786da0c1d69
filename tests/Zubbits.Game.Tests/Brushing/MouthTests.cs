/*
 * Calls the handler of the mouth directly, without a running lesson, to test germs, cleaning and
 * resetting on their own. The home screen is set up by the base class before this constructor
 * makes the teeth dirty, so each test starts from zero.
 */
namespace Zubbits.Game.Tests.Brushing;

public sealed class MouthTests : SessionTest
{
    public MouthTests() => Mouth.ResetTeeth();

    [Fact]
    public void Cleaning_one_surface_fades_only_that_one_but_drives_off_all_germs_of_the_tooth()
    {
        Mouth.SpawnBacteria(3, SurfaceLocation.Inside, 0, BE_EventType.SpawnBacteria);
        Mouth.SpawnBacteria(3, SurfaceLocation.OutSideGumline, 1.5f, BE_EventType.SpawnBacteriaBoss);
        Mouth.SpawnBacteria(4, SurfaceLocation.Top, 0, BE_EventType.SpawnBacteria);
        Seconds(1.8);
        // One of the three germs is not showing here, but it is in the list all the same.
        Assert.Equal([false, true, true], Germs.Select(germ => germ.bacteriaSM.Enabled).Order());

        Mouth.CleanTooth(3, SurfaceLocation.Top, 0.5f);
        Seconds(3.5);

        Assert.Equal([0, 1, 0], Cleanliness(3));
        // Index 3 is tooth 4, whose germ must outlast the cleaning of tooth 3.
        Assert.Equal(Mouth.teethList[3].Germs, Germs);
        Assert.Single(Germs);
    }

    /// <summary>
    /// Each row spoils one thing: a tooth below or above 1 to 20, the place, or the kind of event.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 3)]
    [InlineData(21, 1, 3)]
    [InlineData(1, 0, 3)]
    [InlineData(1, 1, 5)]
    public void A_germ_with_no_tooth_place_or_model_is_not_left_in_the_scene(int tooth, int place, int kind)
    {
        Mouth.SpawnBacteria(tooth, (SurfaceLocation)place, 0, (BE_EventType)kind);
        Frames();

        Assert.All(MouthLayout.GermPaths, path => Assert.Null(Scenes.Find(Path.GetFileName(path))));
    }

    [Fact]
    public void A_fade_under_way_does_not_undo_the_dirtying_of_the_mouth()
    {
        Mouth.CleanTooth(3, SurfaceLocation.Top, 0.5f);
        Seconds(0.2);
        Mouth.ResetTeeth();
        // Gives the interrupted fade time to write to the teeth again, if it were still running.
        Seconds(1);

        Assert.Equal([0, 0, 0], Cleanliness(3));
    }
}
