namespace Zubbits.ContentBuilder.Sounds;

/// <summary>Measures and sets how loud a sound is, in decibels under full scale.</summary>
static class Levels
{
    // Leaves room for the overshoot that encoding adds.
    const double Ceiling = 0.75;

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static Wave[] Scaled(Wave[] channels, double decibels)
    {
        var gain = Gain(decibels - Loudness(channels));
        return [.. channels.Select(channel => channel * gain)];
    }

    /// <summary>Scaled, with no peak above the ceiling. A second pass restores the loudness that limiting costs.</summary>
    public static Wave[] Mastered(Wave[] channels, double decibels)
    {
        for (var pass = 0; pass < 2; pass++)
            channels = [.. Scaled(channels, decibels).Select(Limited)];
        return channels;
    }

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
