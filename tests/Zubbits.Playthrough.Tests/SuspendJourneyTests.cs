using Zubbits.Engine.Audio;

namespace Zubbits.Playthrough.Tests;

public sealed class SuspendJourneyTests : PlaythroughTest
{
    // Choosing a child resumes the game and reloads its scene at once, and the master volume outlives the scene.
    [Theory]
    [InlineData("Child1")]
    [InlineData("Child2")]
    public void The_sound_is_off_behind_the_picker_and_back_once_a_child_is_chosen(string child)
    {
        Play("""
            include parts/ava-at-home.play
            include parts/at-home.play
            tap Back
            until tappable Child2
            wait 1
            """);
        Assert.Equal(0, Mixer.MasterVolume);

        Play($"""
            tap {child}
            wait 2
            expect state PlayState
            """);
        Assert.Equal(1, Mixer.MasterVolume);
    }
}
