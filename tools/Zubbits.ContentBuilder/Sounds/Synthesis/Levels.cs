namespace Zubbits.ContentBuilder.Sounds;

/// <summary>Measures and sets how loud a sound is, in decibels under full scale.</summary>
static class Levels
{
    // Leaves room for the overshoot that encoding adds.
    const double Ceiling = 0.75;

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static Wave[] Scaled(Wave[] channels, double decibels, Func<Wave[], double>? measure = null)
    {
        var gain = Gain(decibels - (measure ?? Loudness)(channels));
        return [.. channels.Select(channel => channel * gain)];
    }

    /// <summary>Scaled, with no peak above the ceiling. A second pass restores the loudness that limiting costs.</summary>
    public static Wave[] Mastered(Wave[] channels, double decibels, Func<Wave[], double>? measure = null)
    {
        for (var pass = 0; pass < 2; pass++)
            channels = [.. Scaled(channels, decibels, measure).Select(Limited)];
        return channels;
    }

    /// <summary>The loudest 400 ms of a loop, which is what covers a voice that is spoken over it.</summary>
    public static double LoudestMoment(Wave[] channels)
    {
        const int Block = Wave.Rate / 20, Moment = 8;
        var powers = Powers(channels, Block);
        var loudest = Enumerable.Range(0, powers.Count).Max(start => Enumerable.Range(start, Moment).Average(i => powers[i % powers.Count]));
        return 10 * Math.Log10(loudest);
    }

    /// <summary>For a steady sound, such as an ambience, whose quiet stretches are as much a part of it as its loud ones.</summary>
    public static double Integrated(Wave[] channels) => Lufs.Integrated([.. channels.Select(channel => channel.Samples)], Wave.Rate);

    /// <summary>The mean power of the twentieths of a second within 15 dB of the loudest, so that pauses do not count.</summary>
    static double Loudness(Wave[] channels)
    {
        const int Block = Wave.Rate / 20;
        var powers = channels.SelectMany(channel => channel.Samples.Chunk(Block))
            .Select(block => block.Sum(sample => (double)sample * sample) / Block)
            .ToList();
        var gate = powers.Max() / 32;
        return 10 * Math.Log10(powers.Where(power => power >= gate).Average());
    }

    /// <summary>The mean power of each block, over all channels.</summary>
    static List<double> Powers(Wave[] channels, int block)
    {
        var powers = new double[(channels[0].Samples.Length + block - 1) / block];
        foreach (var channel in channels)
            for (var i = 0; i < channel.Samples.Length; i++)
                powers[i / block] += (double)channel.Samples[i] * channel.Samples[i] / block / channels.Length;
        return [.. powers];
    }

    /// <summary>Ducks just before each peak and recovers slowly after it, so that nothing is clipped.</summary>
    static Wave Limited(Wave wave)
    {
        var gains = Array.ConvertAll(wave.Samples, sample => Math.Min(1, Ceiling / Math.Abs(sample)));
        for (var i = gains.Length - 2; i >= 0; i--)
            gains[i] = Math.Min(gains[i], gains[i + 1] + 1 / (0.005 * Wave.Rate));
        for (var i = 1; i < gains.Length; i++)
            gains[i] = Math.Min(gains[i], gains[i - 1] + 1 / (0.06 * Wave.Rate));
        return new([.. wave.Samples.Select((sample, i) => (float)(sample * gains[i]))]);
    }
}
