/*
 * Follows the music and effects switches from the host's stored records, through the start of the
 * game, to the commands pushed later, and checks that a suspend acts on the mixer instead.
 */
namespace Zubbits.Game.Tests.Audio;

public sealed class SoundStatusManagerTests : GameTest
{
    [Theory]
    [InlineData("1", true)]
    [InlineData("-1", true)]
    [InlineData("0", false)]
    [InlineData("true", false)]
    public void The_switches_are_fetched_at_the_start_and_follow_the_numbers_that_the_host_sends(string sent, bool music)
    {
        // Both records must be set before the start, when they are read. Later only music is
        // pushed, so effects must stay off.
        Host.Records[ApplicationData.MusicStatus] = Host.Records[ApplicationData.SoundEffectStatus] = "0";
        StartGame();
        Assert.Equal((false, false), (SoundStatusManager.MusicEnabled, SoundStatusManager.SoundEffectsEnabled));

        Push(ApplicationCommand.UpdateMusicStatus, sent);
        Assert.Equal((music, false), (SoundStatusManager.MusicEnabled, SoundStatusManager.SoundEffectsEnabled));
    }

    [Fact]
    public void A_suspend_silences_everything_until_the_resume()
    {
        StartGame();
        Push(ApplicationCommand.UpdateSuspendKoro, "1");
        // The master volume drops to zero while the music switch keeps its value.
        Assert.Equal((0f, true), (Mixer.MasterVolume, SoundStatusManager.MusicEnabled));
        Push(ApplicationCommand.UpdateSuspendKoro, "0");
        Assert.Equal(1, Mixer.MasterVolume);
    }
}
