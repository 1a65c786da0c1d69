namespace Zubbits.ContentBuilder.Sounds;

/// <summary>
/// Integrated loudness in LUFS: the channels weighted as the ear hears them (a shelf above 1.7 kHz and a cut below 38 Hz), summed,
/// and averaged over 400 ms blocks, leaving out the blocks that are near silence or more than 10 LU under the rest.
/// This is what a listener compares between two steady sounds, such as the habitats' ambiences.
/// </summary>
static class Lufs
{
    public static double Integrated(IReadOnlyList<float[]> channels, int rate)
    {
        int block = rate * 4 / 10, hop = block / 4;
        var weighted = channels.Select(channel => Weighted(channel, rate)).ToList();
        var powers = new List<double>();
        for (var start = 0; start + block <= weighted[0].Length; start += hop)
            powers.Add(weighted.Sum(channel => MeanSquare(channel, start, block)));

        var heard = powers.Where(power => Of(power) > -70).ToList();
        if (heard.Count == 0)
            return double.NegativeInfinity;
        var gate = Of(heard.Average()) - 10;
        return Of(heard.Where(power => Of(power) > gate).Average());
    }

    static double Of(double power) => -0.691 + 10 * Math.Log10(power);

    static double MeanSquare(double[] samples, int start, int count)
    {
        double sum = 0;
        for (var i = start; i < start + count; i++)
            sum += samples[i] * samples[i];
        return sum / count;
    }

    static double[] Weighted(float[] samples, int rate)
    {
        // The two filters' poles and zeros, at any rate, from their analogue prototypes.
        var k = Math.Tan(Math.PI * 1681.974450955533 / rate);
        var q = 0.7071752369554196;
        double vh = Math.Pow(10, 3.999843853973347 / 20), vb = Math.Pow(vh, 0.4996667741545416), a0 = 1 + k / q + k * k;
        var shelf = Filter(samples.Select(sample => (double)sample),
            [(vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0],
            [2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0]);

        k = Math.Tan(Math.PI * 38.13547087602444 / rate);
        q = 0.5003270373238773;
        a0 = 1 + k / q + k * k;
        return [.. Filter(shelf, [1, -2, 1], [2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0])];
    }

    static IEnumerable<double> Filter(IEnumerable<double> input, double[] b, double[] a)
    {
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        foreach (var x in input)
        {
            var y = b[0] * x + b[1] * x1 + b[2] * x2 - a[0] * y1 - a[1] * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            yield return y;
        }
    }
}
