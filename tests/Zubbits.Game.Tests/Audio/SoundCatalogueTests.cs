namespace Zubbits.Game.Tests.Audio;

public sealed class SoundCatalogueTests : EngineTest
{
    [Fact]
    public void Every_value_from_none_to_the_last_sound_has_a_path() =>
        Assert.Equal(Enumerable.Range(-1, 262), SoundIDFiles.GetSoundIDFiles().Keys.Order());

    [Theory]
    [InlineData(-1, "None")]
    [InlineData(5, "Sounds/Sfx/zubbit/char_trick_balloonBounce")]
    [InlineData(65, "Sounds/Sfx/global/global_sfx_modal_outro")]
    [InlineData(122, "Sounds/VO/Bucket11/Moveline2alt")]
    [InlineData(169, "Sounds/VO/Bucket20/LessonBitingLine9")]
    [InlineData(258, "Sounds/VO/Bucket13/MoveLine13")]
    public void Values_keep_their_paths(int value, string path) => Assert.Equal(path, SoundIDFiles.GetSoundIDFiles()[value]);

    [Fact]
    public void The_camera_player_uses_only_the_sources_the_camera_came_with_and_obeys_the_switches()
    {
        var camera = Spawn(new Camera()).Node;
        var own = camera.Add(new AudioSource());
        var player = Spawn(new Sound());
        var clip = new AudioClip("beep", new float[8000], 8000);

        SoundStatusManager.MusicEnabled = false;
        player.PlayMusic(clip);
        Assert.False(own.IsPlaying);

        player.PlaySoundEffect(clip);
        Assert.Equal([true, false, false, false], camera.Components.OfType<AudioSource>().Select(source => source.IsPlaying));
    }
}
