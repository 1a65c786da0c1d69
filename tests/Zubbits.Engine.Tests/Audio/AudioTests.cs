/*
 * Checks audio sources without a speaker, through a mixer, and the recording of a microphone.
 * Without a speaker, only the frames move a source along. With one, the engine is started again on
 * the Mixer held here, frames hand it the source's settings, and Listen pulls the samples out for
 * measuring. Tone is one second of 440 Hz at a peak of 0.5, from which the expected numbers
 * follow.
 */
using Zubbits.Engine.Audio;

namespace Zubbits.Engine.Tests.Audio;

public sealed class AudioTests : EngineTest
{
    readonly Mixer speaker = new();

    [Theory]
    [InlineData(1, 60)]
    [InlineData(1.5f, 40)]
    public void Playback_follows_the_frames_when_there_is_no_speaker(float pitch, int frames)
    {
        var source = Spawn(new AudioSource { Clip = Tone(), Pitch = pitch });
        source.Play();
        Frames(frames - 1);
        Assert.True(source.IsPlaying);
        // The clip lasts 60 frames divided by the pitch, so it plays one frame before that and has
        // stopped one frame after.
        Frames(2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_paused_source_goes_on_from_where_it_stood_and_a_loop_wraps()
    {
        var source = Spawn(new AudioSource { Clip = Tone(), Loop = true, Position = 0.5f });
        source.Play();
        Seconds(0.25);
        source.Pause();
        Seconds(3);
        source.Play();
        Seconds(0.5);
        // 0.5 + 0.25 + 0.5 is 1.25 s in a one-second clip, which wraps to 0.25; the three paused
        // seconds do not count.
        Assert.Equal(0.25, source.Position, 3);
    }

    [Theory]
    [InlineData(1, 0.5f, 1, false, 440, 0.25f)]
    [InlineData(1.5f, 1, 0.5f, false, 660, 0.25f)]
    [InlineData(1, 1, 1, true, 0, 0)]
    public void The_speaker_hears_pitch_volume_and_mute(float pitch, float volume, float master, bool mute, int hertz, float peak)
    {
        Application.Start(new(DataFolder) { Speaker = speaker });
        var source = Spawn(new AudioSource { Clip = Tone(), Loop = true });
        source.Play();
        (source.Pitch, source.Volume, source.Mute, Mixer.MasterVolume) = (pitch, volume, mute, master);
        Frames();

        var heard = Listen(seconds: 2);
        // A rise through zero comes once in a wave, so the count over two seconds, halved, is the
        // frequency: 440 × 1.5 = 660. The peak is 0.5 × volume × master.
        Assert.Equal(hertz, heard.Zip(heard.Skip(1)).Count(pair => pair is ( < 0, >= 0)) / 2.0, tolerance: 1);
        Assert.Equal(peak, heard.Max(), 0.01);

        source.Stop();
        // Lets whatever still sounds after Stop run out before silence is asserted.
        Listen(seconds: 1);
        Assert.Equal(0, Listen(seconds: 1).Max());
    }

    /// <summary>A clip that starts away from zero, or is resumed mid-way, would otherwise click on its first sample.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void A_sound_rises_from_silence_over_a_few_milliseconds_wherever_it_starts(float position)
    {
        Application.Start(new(DataFolder) { Speaker = speaker });
        // A cosine starts on its crest, and half a second in, after 220 whole waves, it is on a
        // crest again; without a ramp the first sample would jump by 0.5.
        var crest = new AudioClip("crest", [.. Enumerable.Range(0, 44100).Select(i => 0.5f * MathF.Cos(i * 440 * MathF.Tau / 44100))], 44100);
        var source = Spawn(new AudioSource { Clip = crest, Position = position });
        source.Play();
        Frames();

        var heard = Listen(seconds: 1);
        var ordinaryStep = 0.5f * 440 * MathF.Tau / 44100;
        // The prepended zero makes the step from silence to the first sample count too.
        var largestStep = heard.Take(441).Prepend(0).Zip(heard.Take(441)).Max(pair => Math.Abs(pair.Second - pair.First));
        Assert.InRange(largestStep, 0, 1.5f * ordinaryStep);
        Assert.Equal(0.5, heard[221..441].Max(), 0.01);
    }

    [Fact]
    public void The_microphone_wraps_round_its_buffer()
    {
        Application.Start(new(DataFolder) { Microphone = new CountingMicrophone() });
        var clip = Microphone.Start(seconds: 1, sampleRate: 10);
        Frames(3);
        Assert.Equal(2, Microphone.Position);
        // Three frames bring samples 0 to 11 into a buffer of ten, so 10 and 11 have replaced 0
        // and 1 and the next goes to index 2.
        Assert.Equal([10, 11, 2, 3, 4, 5, 6, 7, 8, 9], clip.Samples.ToArray());
    }

    static AudioClip Tone() =>
        new("tone", [.. Enumerable.Range(0, 22050).Select(i => 0.5f * MathF.Sin(i * 440 * MathF.Tau / 22050))], 22050);

    /// <summary>
    /// Mixes the next stretch of sound and keeps the first of the two interleaved channels.
    /// </summary>
    float[] Listen(int seconds)
    {
        var stereo = new float[2 * Mixer.SampleRate * seconds];
        speaker.Mix(stereo);
        return [.. stereo.Where((_, i) => i % 2 == 0)];
    }

    /// <summary>Hears 0, 1, 2 and so on, four samples to a frame.</summary>
    sealed class CountingMicrophone : IMicrophoneDevice
    {
        int next;

        public bool Open(int sampleRate) => true;

        public int Read(Span<float> into)
        {
            // What does not fit is left for the next call, and a call that has caught up with the
            // frame reads 0.
            var count = Math.Min(into.Length, 4 * (int)Time.Frame - next);
            for (var i = 0; i < count; i++)
                into[i] = next++;
            return count;
        }

        public void Close() { }
    }
}
