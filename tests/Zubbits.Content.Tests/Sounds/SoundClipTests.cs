/*
 * Checks each shipped clip by its decoded samples: level, length, likeness to others, and how
 * loops join. The clips come from DecodedClip, which decodes them once for all tests. Other tests
 * compare the voice clips with the narrator's script, the files with the catalogue, and the
 * engine's own reading of a file with the decoder's.
 */
using Norvell.Tivora.Zubbits;
using Zubbits.ContentBuilder.Sounds;
using static Norvell.Tivora.Zubbits.SoundID;

namespace Zubbits.Content.Tests.Sounds;

public sealed class SoundClipTests
{
    static readonly Dictionary<SoundID, DecodedClip> Clips = DecodedClip.All;

    [Fact]
    public void No_clip_is_silent_or_clipped() => Assert.All(Clips.Values, clip =>
    {
        Assert.InRange(clip.Loudness, -30, -12);
        // The lower bound catches near silence, and the upper one leaves a little room below full
        // scale.
        Assert.InRange(clip.Samples.Max(Math.Abs), 0.05, 0.98);
    });

    /// <summary>
    /// Comparing ids takes each pair once and keeps a clip from being matched with itself.
    /// </summary>
    [Fact]
    public void No_clip_is_a_copy_of_another_even_at_another_volume() => Assert.Empty(
        from a in Clips.Values
        from b in Clips.Values
        where a.Id < b.Id && Likeness(a.Samples, b.Samples) > 0.95
        select (a.Id, b.Id));

    [Theory]
    [InlineData(nameof(musicAdoptionSleepingTrack), 30)]
    [InlineData(nameof(musicBrushingTrack), 120)]
    [InlineData(nameof(musicHabitatLoop), 30)]
    [InlineData(nameof(musicProfileDashLoop), 30)]
    [InlineData(nameof(ambientBathroomLoop), 30)]
    [InlineData(nameof(ambientForestLoop), 30)]
    [InlineData(nameof(ambientOceanFloorLoop), 30)]
    [InlineData(nameof(ambientSkateParkLoop), 30)]
    [InlineData(nameof(charInteractionPurrLoop), 3)]
    public void Loops_are_long_enough_and_join_without_a_jump_or_a_gap(string name, double seconds)
    {
        var clip = Clips[Enum.Parse<SoundID>(name)];
        Assert.True(clip.Seconds >= seconds, $"{clip} is too short.");
        for (var channel = 0; channel < clip.Channels; channel++)
        {
            // Samples of the channels alternate, so each channel is separated first. Otherwise the
            // steps would be between channels, not moments.
            var samples = clip.Samples.Where((_, i) => i % clip.Channels == channel).ToArray();
            // The last and the first fiftieth of a second, which meet when the loop repeats.
            float[] before = samples[^(clip.Rate / 50)..], after = samples[..(clip.Rate / 50)];
            var ordinaryStep = Math.Max(LargestStep(before), LargestStep(after));
            // The step across the seam is judged by the steps around it: where the largest is
            // 0.04, up to 0.06 passes. A lively sound hides a step that would click in a quiet
            // one.
            Assert.InRange(Math.Abs(after[0] - before[^1]), 0, 1.5 * ordinaryStep);
            // A loop that faded to nothing at its end would be heard as a gap.
            Assert.InRange(before.Max(Math.Abs), 0.002, 1);
        }
    }

    /// <summary>
    /// In matches by prefix, so the last row compares all effects across their folders and allows
    /// more than the rows for single folders.
    /// </summary>
    [Theory]
    [InlineData("VO", 1.5)]
    [InlineData("Music", 4.5)] // The lullaby is softer, since the game turns it up further.
    [InlineData("Sfx/global", 2)]
    [InlineData("Sfx/zubbit", 2)]
    [InlineData("Sfx/brush", 2)]
    [InlineData("Sfx", 4.5)]
    public void Loudness_is_even_within_a_kind(string folder, double spread)
    {
        // The ambiences are steady, so their loud moments say little of how loud they are heard: they are held level as a whole.
        var clips = DecodedClip.In(folder).Where(clip => !clip.Path.Contains("/ambient/")).OrderBy(clip => clip.Loudness).ToList();
        // The list is sorted by loudness, so its ends are the softest and the loudest clip, and
        // the message names both.
        Assert.True(clips[^1].Loudness - clips[0].Loudness <= spread, $"{clips[0]} is far from {clips[^1]}.");
    }

    [Theory]
    [InlineData(nameof(musicBrushingTrack), 0.5)]
    [InlineData(nameof(musicProfileDashLoop), 0.5)]
    [InlineData(nameof(musicAdoptionSleepingTrack), 0.9)]
    public void The_softest_line_stands_ten_decibels_above_the_music_at_its_highest_volume(string music, double volume)
    {
        // Volume scales the amplitude, so 0.5 takes off about 6 dB. Music at -20 dB is then heard
        // at -26, and the softest line must lie between -16 and -6.
        var heard = Clips[Enum.Parse<SoundID>(music)].Loudness + 20 * Math.Log10(volume);
        Assert.InRange(DecodedClip.In("VO").Min(line => line.Loudness) - heard, 10, 20);
    }

    /// <summary>The lessons space their lines by these lengths, and a line that ran over would be cut off by the next.</summary>
    [Fact]
    public void Lines_fit_the_time_that_the_lessons_leave_them() => Assert.All(DecodedClip.In("VO"), line =>
        Assert.InRange(line.Seconds, 0.4, $"{line.Id}" switch
        {
            _ when line.Path.Contains("/Bucket8/") => 2,
            var name when name.StartsWith("Move") => 3,
            var name when name.StartsWith("Title") || name.StartsWith("Tip") || name.StartsWith("Pause") => 5,
            _ => 4,
        }));

    [Fact]
    public void The_script_has_a_different_line_for_every_voice_clip()
    {
        // Sorted ids are compared as lists, so a clip without a line, a line without a clip and a
        // repeated id all fail.
        Assert.Equal(DecodedClip.In("VO").Select(clip => clip.Id).Order(), Narrator.Script.Select(line => line.Id).Order());
        Assert.Distinct(Narrator.Script.Select(line => line.Words));
    }

    /// <summary>
    /// These lengths equal those that PetModelTests expects of the animations, so sound and
    /// movement end together.
    /// </summary>
    [Theory]
    [InlineData(nameof(charInteractionGiggleAlt1), 1.97)]
    [InlineData(nameof(charInteractionTap2OffBabalce), 4.13)]
    [InlineData(nameof(charInteractionTap3Skipping), 4.43)]
    [InlineData(nameof(charTrickBackflip), 3.97)]
    [InlineData(nameof(charTrickBurp), 3.83)]
    [InlineData(nameof(charTrickBalloonBounce), 11.6)]
    [InlineData(nameof(charTrickPlayDead), 8.3)]
    public void A_trick_sounds_for_as_long_as_it_shows(string name, double seconds) =>
        Assert.Equal(seconds, Clips[Enum.Parse<SoundID>(name)].Seconds, tolerance: 0.02);

    [Fact]
    public void The_folder_holds_only_catalogued_clips_and_stays_under_fifteen_megabytes()
    {
        var files = new DirectoryInfo(Path.Combine(ContentFolder.Locate(), "Sounds")).GetFiles("*", SearchOption.AllDirectories);
        // Clips holds one entry for each catalogued id, so a stray file makes the folder's count
        // larger.
        Assert.Equal(Clips.Count, files.Length);
        Assert.InRange(files.Sum(file => file.Length), 1, 15_000_000);
    }

    [Fact]
    public void The_game_reads_each_clips_rate_channels_and_length_as_the_decoder_does() => Assert.All(Clips.Values, clip =>
    {
        var file = $"{ContentFolder.Locate()}/{clip.Path}.ogg";
        var read = Zubbits.Engine.Audio.AudioClip.Read(file, File.ReadAllBytes(file));
        // Samples counts all channels together, while Frames counts moments: 88,200 stereo samples
        // are 44,100 frames.
        Assert.Equal((clip.Rate, clip.Channels, clip.Samples.Length / clip.Channels), (read.SampleRate, read.Channels, read.Frames));
    });

    /// <summary>
    /// Needs at least two samples, since Max throws when there are no pairs.
    /// </summary>
    static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();

    /// <summary>The correlation of two clips of about the same length: 1 for a copy, near 0 for strangers.</summary>
    static double Likeness(float[] a, float[] b)
    {
        // Lengths more than 2% apart count as different clips without a comparison, which also
        // spares most pairs the long loop.
        if (Math.Abs(a.Length - b.Length) > a.Length / 50)
            return 0;

        double both = 0, first = 0, second = 0;
        for (var i = 0; i < Math.Min(a.Length, b.Length); i++)
            (both, first, second) = (both + a[i] * b[i], first + a[i] * a[i], second + b[i] * b[i]);
        // Dividing by both energies cancels the volume: a copy at half volume has half the product
        // and a quarter of the energy, which gives 0.5 / √0.25 = 1. Abs lets an inverted copy
        // count too.
        return Math.Abs(both) / Math.Sqrt(first * second);
    }
}
