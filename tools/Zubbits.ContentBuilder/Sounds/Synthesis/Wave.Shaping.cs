namespace Zubbits.ContentBuilder.Sounds;

sealed partial class Wave
{
    /// <summary>Multiplied by a gain that depends on the time in seconds.</summary>
    public Wave Shaped(Func<double, double> gain) => Of(samples.Length, i => samples[i] * gain((double)i / Rate));

    /// <summary>The fades keep the power even where one wave's end overlaps another's start.</summary>
    public Wave Faded(double fadeIn, double fadeOut) => Shaped(t => Ramp(t, fadeIn) * Ramp(Seconds - t, fadeOut));

    /// <summary>Struck: starts at once and dies away over its length.</summary>
    public Wave Struck() => Shaped(t => Math.Exp(-5 * t / Seconds)).Faded(0.002, Seconds / 5);

    /// <summary>Grows to its loudest at the given share of its length, then shrinks to nothing.</summary>
    public Wave Swelling(double peakAt = 0.5) =>
        Shaped(t => Math.Pow(Ramp(t, Seconds * peakAt) * Ramp(Seconds - t, Seconds * (1 - peakAt)), 2));

    public Wave Trembling(double hertz, double depth) => Shaped(t => 1 - depth * (0.5 + 0.5 * Math.Cos(Math.Tau * hertz * t)));

    public Wave LowPass(Curve hertz) => Filtered(hertz, 0.7, (low, _) => low);

    public Wave BandPass(Curve hertz, double sharpness) => Filtered(hertz, sharpness, (_, band) => band);

    /// <summary>With the echoes of a small, bright room.</summary>
    public Wave InRoom(double amount = 0.12)
    {
        var echoes = Silence;
        foreach (var delay in (int[])[1117, 1277, 1423, 1559, 1693, 1871])
        {
            var comb = new float[samples.Length + Rate];
            for (var i = delay + 1; i < comb.Length; i++)
                comb[i] = this[i - delay] + 0.33f * (comb[i - delay] + comb[i - delay - 1]);
            echoes += new Wave(comb);
        }

        return this + echoes * (amount / 2);
    }

    static double Ramp(double time, double length) => time >= length ? 1 : Math.Sin(Math.PI / 2 * time / length);

    /// <summary>A state-variable filter, which stays stable while its frequency moves.</summary>
    Wave Filtered(Curve hertz, double sharpness, Func<double, double, double> output)
    {
        double first = 0, second = 0;
        return Of(samples.Length, i =>
        {
            var g = Math.Tan(Math.PI * hertz.At((double)i / samples.Length) / Rate);
            var band = (first + g * (samples[i] - second)) / (1 + g * (g + 1 / sharpness));
            var low = second + g * band;
            (first, second) = (2 * band - first, 2 * low - second);
            return output(low, band);
        });
    }
}
