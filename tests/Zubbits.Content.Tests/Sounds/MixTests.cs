using Norvell.Tivora.Zubbits;
using Zubbits.ContentBuilder.Sounds;
using static Norvell.Tivora.Zubbits.SoundID;

namespace Zubbits.Content.Tests.Sounds;

/// <summary>The clips as they are heard together, at the volumes that the game gives them.</summary>
public sealed class MixTests
{
    const int BlocksPerSecond = 20, Moment = BlocksPerSecond * 4 / 10;

    /// <summary>
    /// A line may start anywhere in the music, and what covers it is the loudest moment under it, not the music's average. The line
    /// is measured whole, its pauses included, since those are where a child loses the thread.
    /// The brushing track plays at 0.5 after a pause; the home music at 0.5 under the lesson's title and the tips while getting ready.
    /// </summary>
    [Theory]
    [InlineData(nameof(musicBrushingTrack), 0.5)]
    [InlineData(nameof(musicProfileDashLoop), 0.5)]
    public void Every_line_measured_whole_stands_ten_decibels_above_the_loudest_moment_of_the_music_under_it(string name, double volume)
    {
        var moments = Moments(DecodedClip.All[Enum.Parse<SoundID>(name)]);
        var margins = (
            from line in DecodedClip.In("VO")
            let blocks = (int)(line.Seconds * BlocksPerSecond)
            let whole = Decibels(line.Samples.Average(sample => (double)sample * sample))
            from start in Enumerable.Range(0, moments.Length)
            select whole - Decibels(Loudest(moments, start, blocks - Moment + 1) * volume * volume)).Order().ToList();

        var under = margins.Count(margin => margin < 10) / (double)margins.Count;
        Assert.True(margins[0] >= 10,
            $"Median {margins[margins.Count / 2]:F1} dB, worst {margins[0]:F1} dB, {under:P0} of the placements under 10 dB.");
    }

    [Fact]
    public void The_habitats_ambiences_are_equally_loud()
    {
        var levels = DecodedClip.In("Sfx/ambient").ToDictionary(clip => clip.Id, clip => Lufs.Integrated(clip.ByChannel, clip.Rate));
        Assert.True(levels.Values.Max() - levels.Values.Min() <= 1,
            string.Join(", ", levels.Select(level => $"{level.Key} {level.Value:F1} LUFS")));
    }

    /// <summary>The power of each 400 ms of a looping clip, by the twentieth of a second at which it starts.</summary>
    static double[] Moments(DecodedClip music)
    {
        var block = music.Rate / BlocksPerSecond * music.Channels;
        var powers = music.Samples.Chunk(block).Select(chunk => chunk.Sum(sample => (double)sample * sample) / block).ToArray();
        return [.. powers.Select((_, start) => Enumerable.Range(start, Moment).Average(i => powers[i % powers.Length]))];
    }

    static double Loudest(double[] moments, int start, int count)
    {
        var loudest = 0.0;
        for (var i = start; i < start + Math.Max(1, count); i++)
            loudest = Math.Max(loudest, moments[i % moments.Length]);
        return loudest;
    }

    static double Decibels(double power) => 10 * Math.Log10(power);
}
