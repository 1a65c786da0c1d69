/*
 * Plays talkback through scripts, with a generated voice at the microphone, and checks what the
 * pet answers, when the microphone is open and what reaches the disk. Play carries on from where
 * the last call stopped, on the one Player that PlaythroughTest holds. Speak therefore comes once
 * Listening has reached TalkbackState, and the log line "Playing back Sound" shows that an answer
 * has begun. The tests then look into the game's own objects, the mixer or the data folder.
 */
using Zubbits.Engine.Audio;

namespace Zubbits.Playthrough.Tests.Pet;

public sealed class TalkbackTests : PlaythroughTest
{
    const int Rate = Mixer.SampleRate;
    const string AtHome = "child children/theo.json\ninclude parts/arrive-home.play";
    const string Listening = AtHome + "\ngrant microphone\ntap TalkbackKnob\nuntil state TalkbackState";

    static AudioSource Voice => TivApplication.Modules.ZubbitManager.zubbitTalkback.audioSource;

    [Fact]
    public void A_voice_comes_out_of_the_speaker_at_one_and_a_half_times_its_pitch()
    {
        var speaker = Player.Speaker = new Mixer();
        Play(Listening);
        // Another sound in the mix would add zero crossings of its own, so every type is muted
        // before the pet answers.
        foreach (var type in Enum.GetValues<SoundManagerClip.SoundType>())
            SoundManager.Instance.SetMuteStatusForSounds(true, type);
        Player.Microphone.Speak(Tone(seconds: 2, hertz: 400));
        Play("until log Playing back Sound\nwait 0.1");

        // Interleaved stereo takes two floats for each moment, so this holds exactly one second,
        // and the upward crossings of one channel are its frequency in hertz.
        var stereo = new float[2 * Rate];
        speaker.Mix(stereo);

        var upwardCrossings = Enumerable.Range(1, Rate - 1).Count(i => stereo[2 * i - 2] < 0 && stereo[2 * i] >= 0);
        // A tone of 400 Hz raised by half crosses upwards 400 × 1.5 = 600 times in that second,
        // give or take three.
        Assert.InRange(upwardCrossings, 597, 603);
    }

    [Theory]
    [InlineData(1, 2, 2.8)]
    [InlineData(9, 2, 2.8)] // Across the end of the buffer.
    [InlineData(1, 12, 9.5)]
    public void An_utterance_is_repeated_in_order_up_to_a_silence_or_a_full_buffer(float after, float seconds, double repeated)
    {
        Play($"{Listening}\nwait {after}");
        // Each sample is above zero and higher than the one before, so a piece repeated out of
        // turn breaks the rise, and the first zero marks the end of the speech.
        Player.Microphone.Speak(new("Ramp", [.. Enumerable.Range(0, (int)(seconds * Rate)).Select(i => 0.2f + i * 1e-6f)], Rate));
        Play("until log Playing back Sound");

        Assert.Equal(repeated, Voice.Clip!.Length, tolerance: 0.06);
        var speech = Voice.Clip.Samples.ToArray().TakeWhile(sample => sample > 0).ToList();
        // The lower limit matters: an empty list would pass the check of order below.
        Assert.InRange(speech.Count, 1.9 * Rate, 9.6 * Rate);
        Assert.True(speech.SequenceEqual(speech.Order()));
    }

    [Fact]
    public void What_the_pet_hears_is_never_written_to_disk()
    {
        Play(Listening);
        // Taken once the game is listening, so that files written on the way there do not count.
        var before = Stored();
        Player.Microphone.Speak(Tone(seconds: 3, hertz: 400));
        Play("until log Playing back Sound\nwait 2.5\ntap TalkbackKnob\nuntil state PlayState");
        var after = Stored();

        // Three seconds of voice in 16-bit samples take a quarter of a megabyte; the log and the store grow by a few pages at most.
        Assert.Equal(before.Keys.Order(), after.Keys.Order());
        Assert.InRange(after.Values.Sum() - before.Values.Sum(), 0, 12288);
    }

    [Fact]
    public void The_microphone_stays_closed_without_the_permission()
    {
        Play($"{AtHome}\ntap TalkbackKnob\nuntil tappable AllowPermission\nkey Escape\nwait 1\nexpect state PlayState");

        Assert.False(Microphone.IsRecording);
        Assert.Equal(0, SceneObjects.TalkbackSliderController.talkbackSlider.Value);
    }

    [Theory]
    [InlineData("tap SettingsButton\nuntil visible MusicSwitch", "tap CloseSettings")]
    [InlineData("minimise 2", "wait 0")]
    public void The_microphone_closes_when_the_game_goes_out_of_sight(string leave, string comeBack)
    {
        Play($"{Listening}\nwait 1");
        // Without this the next check would pass even if the microphone had never opened.
        Assert.True(Microphone.IsRecording);

        Play(leave + "\nwait 0.2");
        Assert.False(Microphone.IsRecording);
        Play(comeBack + "\nuntil tappable StartBrushingButton");
    }

    [Fact]
    public void With_no_microphone_the_pet_just_listens_until_it_is_turned_off()
    {
        Player.Microphone.IsPluggedIn = false;
        // Longer than the 9.5 seconds of the full-buffer case above, so that an answer would have
        // had time to come.
        Play($"{Listening}\nwait 12");

        Assert.Null(Voice.Clip);
        Play("tap TalkbackKnob\nuntil state PlayState within 1");
    }

    [Fact]
    public void Turning_it_off_in_mid_answer_silences_the_pet_and_sets_it_moving_again()
    {
        Play(Listening);
        Player.Microphone.Speak(Tone(seconds: 3, hertz: 400));
        Play("until log Playing back Sound\nwait 0.3");
        var animator = TivApplication.Modules.ZubbitManager.zubbitAnimation.animator;
        Assert.Equal(0, animator.Speed);

        Play("tap TalkbackKnob\nuntil state PlayState\nwait 0.2");
        Assert.False(Voice.IsPlaying);
        Assert.Equal(1, animator.Speed);
        Play("wait 4");
        Assert.False(Microphone.IsRecording);
    }

    [Fact]
    public void The_slider_waits_for_its_award_to_be_presented()
    {
        Play(AtHome + "\nexpect visible TalkbackKnob");
        // Marks the awards as not yet presented; the check that follows must then hide the knob
        // that was visible a moment ago.
        ProfileManager.Instance.Current.awards.ForEach(entry => entry.notified = false);
        SceneObjects.TalkbackSliderController.CheckForTalkbackAward();
        Play("expect hidden TalkbackKnob");
    }

    Dictionary<string, long> Stored() => Directory.EnumerateFiles(Player.DataFolder, "*", SearchOption.AllDirectories)
        .ToDictionary(file => Path.GetRelativePath(Player.DataFolder, file), file => new FileInfo(file).Length);

    static AudioClip Tone(int seconds, int hertz) => new(
        "Tone", [.. Enumerable.Range(0, seconds * Rate).Select(i => 0.4f * (float)Math.Sin(Math.Tau * hertz * i / Rate))], Rate);
}
