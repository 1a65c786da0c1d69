/*
 * Compares the sound catalogue with Audio/Sounds.tsv in both directions, and checks how a Sound
 * player treats the audio sources on the camera when music is switched off.
 */
using System.Globalization;

namespace Zubbits.Game.Tests.Audio;

public sealed class SoundCatalogueTests : EngineTest
{
    [Fact]
    public void Every_sound_has_its_value_name_and_path()
    {
        var sounds = DataFile.Rows("Audio/Sounds.tsv")
            .Select(row => (Value: int.Parse(row[0], CultureInfo.InvariantCulture), Name: (string?)row[1], Path: row[2]))
            .ToList();

        // Enum.GetName gives null for a number without a member, so a path without a named sound
        // fails here. The comparison of names below catches the reverse, a member without a row.
        Assert.Equal(sounds, SoundIDFiles.GetSoundIDFiles().OrderBy(entry => entry.Key)
            .Select(entry => (entry.Key, Enum.GetName((SoundID)entry.Key), entry.Value)));
        Assert.Equal(sounds.Select(sound => sound.Name).Order(), Enum.GetNames<SoundID>().Order());
    }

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
        // The source added before the player was spawned comes first and must be the one that
        // plays.
        Assert.Equal([true, false, false, false], camera.Components.OfType<AudioSource>().Select(source => source.IsPlaying));
    }
}
