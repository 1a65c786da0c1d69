namespace Zubbits.ContentBuilder.Sounds;

/// <summary>One unchanging channel of sound: <c>+</c> mixes two, <c>*</c> scales one, <see cref="At"/> delays one.</summary>
sealed partial class Wave(float[] samples)
{
    public const int Rate = 44100;

    public static Wave Silence { get; } = new([]);

    public float[] Samples => samples;

    public double Seconds => (double)samples.Length / Rate;

    public float Peak => samples.Max(Math.Abs);

    /// <summary>A sample, or silence beyond either end.</summary>
    public float this[int index] => (uint)index < samples.Length ? samples[index] : 0;

    public static Wave operator +(Wave a, Wave b) => Of(Math.Max(a.Samples.Length, b.Samples.Length), i => a[i] + b[i]);

    public static Wave operator *(Wave wave, double gain) => Of(wave.Samples.Length, i => wave[i] * gain);

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Asks for each sample in turn, by its time in seconds.</summary>
    public static Wave Over(double seconds, Func<double, double> sample) => Of(Count(seconds), i => sample((double)i / Rate));

    /// <summary>Mixes a number of waves, each starting at its own time.</summary>
    public static Wave Scatter(int count, Func<int, (double Start, Wave Wave)> make)
    {
        var parts = Enumerable.Range(0, count).Select(make).ToList();
        var mix = new float[parts.Max(part => Count(part.Start) + part.Wave.Samples.Length)];
        foreach (var (start, wave) in parts)
            for (int i = 0, offset = Count(start); i < wave.Samples.Length; i++)
                mix[offset + i] += wave[i];
        return new(mix);
    }

    public static Wave Repeat(int count, double interval, Func<int, Wave> make) => Scatter(count, i => (i * interval, make(i)));

    public Wave At(double seconds)
    {
        var delay = Count(seconds);
        return Of(delay + samples.Length, i => this[i - delay]);
    }

    /// <summary>Cut or padded to a length, fading out at its end.</summary>
    public Wave Lasting(double seconds, double fade = 0.08) => Of(Count(seconds), i => this[i]).Faded(0, fade);

    /// <summary>Wraps whatever rings on past a length round to the start, so that the wave repeats without a seam.</summary>
    public Wave Looped(double seconds)
    {
        var loop = new float[Count(seconds)];
        for (var i = 0; i < samples.Length; i++)
            loop[i % loop.Length] += samples[i];
        return new(loop);
    }

    /// <summary>Without the ends that lie more than so many decibels under the peak.</summary>
    public Wave Trimmed(double decibels)
    {
        var floor = Peak * Levels.Gain(-decibels);
        bool Audible(float sample) => Math.Abs(sample) > floor;
        return new(samples[Array.FindIndex(samples, Audible)..(Array.FindLastIndex(samples, Audible) + 1)]);
    }

    public Wave Normalized() => this * (1 / Peak);

    static Wave Of(int count, Func<int, double> sample)
    {
        var samples = new float[count];
        for (var i = 0; i < count; i++)
            samples[i] = (float)sample(i);
        return new(samples);
    }
}
