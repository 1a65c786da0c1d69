/*
 * Exercises the shared SoundManager through playing, fading, queueing, muting and unloading. The
 * constructor gives three sounds a source of a known type and length and then stops them, so each
 * test begins with those sources present and silent. Tests then act on the manager, let simulated
 * frames or seconds pass and read the state of the sources.
 */
namespace Zubbits.Game.Tests.Audio;

public sealed class SoundManagerTests : EngineTest
{
    const SoundID First = SoundID.TipLine1, Second = SoundID.TipLine2, Tune = SoundID.musicHabitatLoop;

    readonly Node speaker = new("Speaker");

    // A clip played under a sound's name becomes that sound's source, so these last one second whatever has been recorded.
    public SoundManagerTests()
    {
        // One sound of each type lets the switches be told apart. A clip of 1000 samples at 1000
        // per second lasts one second, which the timings below rely on.
        foreach (var (sound, type) in new[] { (First, SoundType.VO), (Second, SoundType.Ambient), (Tune, SoundType.Music) })
            Sounds.PlaySound(new AudioClip(sound.ToString(), new float[1000], 1000), soundType: type);
        Sounds.StopSounds();
    }

    static SoundManager Sounds => SoundManager.Instance;

    [Fact]
    public void Playing_again_restarts_from_the_given_time_and_cancels_a_fade_out()
    {
        Sounds.PlaySound(Tune, loop: true);
        Sounds.FadeOut(Tune, 0.5f);
        Frames(17);
        Assert.Equal(0.25, Sounds.GetSource(Tune)!.Volume, 0.001);

        // The restart must bring back full volume and end the fade, which would otherwise have
        // stopped the sound within the next second. From 0.6 s, one more second in a one-second
        // loop wraps round to 0.6 s again, the position that PauseSound returns.
        Sounds.PlaySound(Tune, loop: true, startTime: 0.6f);
        Seconds(1);
        Assert.Equal((true, 1f), (Sounds.IsPlaying(Tune), Sounds.GetSource(Tune)!.Volume));
        Assert.Equal(0.6, Sounds.PauseSound(Tune), 0.001);
    }

    [Fact]
    public void A_fade_in_begins_in_silence_and_a_fade_out_ends_in_a_stop()
    {
        Sounds.FadeIn(Tune, loop: true);
        Assert.Equal(0, Sounds.GetSource(Tune)!.Volume);
        Seconds(5.1);
        Assert.Equal(1, Sounds.GetSource(Tune)!.Volume);

        // The fade lasts one second, so the sound still plays at 0.9 s and has stopped by 1.1 s.
        Sounds.FadeOut(Tune, 1);
        Seconds(0.9);
        Assert.True(Sounds.IsPlaying(Tune));
        Seconds(0.2);
        Assert.False(Sounds.IsPlaying(Tune));
    }

    [Theory]
    [InlineData("end", true)]
    [InlineData("pause", true)]
    [InlineData("stop", true)]
    [InlineData("cancel", false)]
    [InlineData("cleanup", false)]
    public void A_queued_line_follows_the_one_before_unless_the_queue_is_dropped(string how, bool follows)
    {
        Sounds.QueueSound(speaker, First);
        Sounds.QueueSound(speaker, Second);
        Seconds(0.5);
        Assert.Equal((true, false), (Sounds.IsPlaying(First), Sounds.IsPlaying(Second)));

        // Half of the first line has been played by now, so "end" only waits for the other half.
        // Pausing or stopping also lets the second line start, whereas cancelling and cleaning up
        // silence the first line and drop the second.
        Action act = how switch
        {
            "end" => () => Seconds(0.5),
            "pause" => () => Sounds.PauseSound(First),
            "stop" => () => Sounds.StopSound(speaker),
            "cancel" => () => Sounds.CancelQueuedSound(speaker),
            _ => Sounds.Cleanup,
        };
        act();
        Frames(4);
        Assert.Equal((false, follows), (Sounds.IsPlaying(First), Sounds.IsPlaying(Second)));
    }

    [Fact]
    public void The_manager_and_its_sources_outlive_a_reset()
    {
        var (manager, source) = (Sounds, Sounds.GetSource(First));
        manager.Cleanup();
        Scenes.Register("Empty", () => new Node("Empty"));
        Scenes.Load("Empty");
        Frames();
        Assert.Equal((manager, source), (Sounds, Sounds.GetSource(First)));
    }

    [Fact]
    public void Unloading_spares_a_sound_that_was_asked_to_be_kept()
    {
        Sounds.PlaySound(First, dontDestroy: true);
        Sounds.UnloadAllSounds();
        Frames();
        Assert.Equal((true, null), (Sounds.IsPlaying(First), Sounds.GetSource(Second)));
    }

    [Fact]
    public void The_switches_mute_by_type_without_stopping_anything()
    {
        Sounds.PlaySound(Tune, soundType: SoundType.Music);
        SoundStatusManager.SoundEffectsEnabled = false;
        // The effects switch mutes the voice and ambient sounds and leaves music alone.
        Assert.Equal([true, true, false], new[] { First, Second, Tune }.Select(sound => Sounds.GetSource(sound)!.Mute));

        SoundStatusManager.MusicEnabled = false;
        // Music started while its switch is off still runs, only muted, so switching it on again
        // makes it heard without another call to play.
        Sounds.PlaySound(Tune, soundType: SoundType.Music);
        Assert.True(Sounds.GetSource(Tune) is { IsPlaying: true, Mute: true });
        SoundStatusManager.MusicEnabled = true;
        Assert.True(Sounds.GetSource(Tune) is { IsPlaying: true, Mute: false });
    }

    [Fact]
    public void Asking_after_a_sound_creates_nothing_and_a_missing_clip_is_reported()
    {
        Sounds.PlaySound(SoundID.None);
        Assert.Equal((false, 0f), (Sounds.IsPlaying(SoundID.TipLine3), Sounds.PauseSound(SoundID.TipLine3)));
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Error);

        Assert.Equal(0, Sounds.GetSoundLength(SoundID.None));
        AssertLogged(LogLevel.Error, "Audioclip for sound was not found for path: None");
        // The three sources from the constructor are still the only children, so none of the
        // questions above added one.
        Assert.Equal(3, Sounds.Listener!.Children.Count);
    }
}
