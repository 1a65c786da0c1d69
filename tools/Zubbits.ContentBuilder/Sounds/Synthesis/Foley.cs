/*
 * Synthesizes short effects from two sources: Tone, a gliding sine with faint overtones, and Air,
 * noise filtered around a pitch. The named noises shape one or both with an envelope, and Crackle
 * and Bubbles scatter many small ones over a time. Random numbers come from seeds derived from the
 * arguments, so the same call draws the same numbers in every build.
 */
namespace Zubbits.ContentBuilder.Sounds;

/// <summary>The noises that no instrument makes: pops, swishes, cracks, springs and water. Each peaks at about 1.</summary>
static class Foley
{
    public static double Between(this Random random, double low, double high) => double.Lerp(low, high, random.NextDouble());

    public static Wave Noise(double seconds, int seed)
    {
        var random = new Random(seed);
        return Wave.Over(seconds, _ => random.Between(-1, 1));
    }

    /// <summary>A round, gliding tone, which may wobble by a share of its pitch.</summary>
    public static Wave Tone(double seconds, Curve pitch, double wobble = 0, double wobbleHertz = 7)
    {
        // The phase is summed sample by sample because the pitch moves; multiplying the current
        // pitch by the time would bend the glide. It therefore relies on samples being computed in
        // order.
        var phase = 0.0;
        return Wave.Over(seconds, t =>
        {
            phase += Math.Tau * pitch.At(t / seconds) * (1 + wobble * Math.Sin(Math.Tau * wobbleHertz * t)) / Wave.Rate;
            // The weights add up to 1.06, which bounds the peak.
            return 0.9 * Math.Sin(phase) + 0.12 * Math.Sin(2 * phase) + 0.04 * Math.Sin(3 * phase);
        });
    }

    /// <summary>
    /// Fades in over a quarter and out over a third: a 0.12 s whistle rises for 0.03 s and falls
    /// for 0.04 s.
    /// </summary>
    public static Wave Whistle(double seconds, Curve pitch) => Tone(seconds, pitch, 0.012).Faded(seconds / 4, seconds / 3);

    public static Wave Bubble(double pitch, double seconds = 0.09) => Tone(seconds, [pitch, pitch * 1.4, pitch * 2.4]).Struck();

    public static Wave Plop(double pitch) => Tone(0.12, [pitch * 1.7, pitch, pitch * 0.8, pitch * 0.7]).Struck();

    public static Wave Thump(double pitch = 130) =>
        Tone(0.24, [pitch * 1.8, pitch, pitch * 0.8, pitch * 0.7]).Struck() * 0.8 + Puff(0.08, 500) * 0.3;

    public static Wave Knock(double pitch) =>
        Tone(0.09, [pitch]).Struck() * 0.7 + Tone(0.04, [pitch * 2.7]).Struck() * 0.3 + Puff(0.015, pitch * 3) * 0.2;

    public static Wave Boing(double pitch, double seconds = 0.5) =>
        Tone(seconds, [pitch, pitch * 1.7, pitch * 2, pitch * 2.1], 0.14, 17).Struck();

    /// <summary>
    /// Normalized because the filters pass a different level at each pitch; a caller's factor then
    /// means the same loudness for all.
    /// </summary>
    public static Wave Puff(double seconds, double pitch) => Air(seconds, [pitch], 1.5).Struck().Normalized();

    public static Wave Swish(double seconds, Curve pitch, double peakAt = 0.5) =>
        Air(seconds, pitch, 2.5).Swelling(peakAt).Normalized();

    /// <summary>A run of tiny snaps that thins out: shell, biscuit or wrapping paper.</summary>
    public static Wave Crackle(double seconds, int snaps, double pitch)
    {
        var random = new Random(snaps + (int)pitch);
        return Wave.Scatter(snaps, i =>
        {
            // The first snap is pinned to the start, so the sound begins at once. The power crowds
            // the rest towards it: a draw of 0.5 lands at 0.33, with a gain of 0.77.
            var share = i == 0 ? 0 : Math.Pow(random.NextDouble(), 1.6);
            return (share * seconds, Puff(random.Between(0.012, 0.035), pitch * random.Between(0.6, 1.5)) * (1 - 0.7 * share));
        }).Normalized();
    }

    /// <summary>Bubbles spread over a time, round a pitch that may drift.</summary>
    public static Wave Bubbles(double seconds, int count, Curve pitch)
    {
        var random = new Random(count + (int)pitch.At(0));
        return Wave.Scatter(count, i =>
        {
            // One bubble falls in each equal slot, which avoids long gaps: five over 0.35 s get
            // 0.07 s each.
            var share = (i + random.NextDouble()) / count;
            return (share * seconds, Bubble(pitch.At(share) * random.Between(0.7, 1.4)) * random.Between(0.3, 1));
        });
    }

    /// <summary>Bristles going to and fro.</summary>
    public static Wave Scrub(int strokes) =>
        Wave.Repeat(strokes, 0.17, i => Swish(0.17, i % 2 == 0 ? [2200, 3400] : [3000, 1900]));

    /// <summary>
    /// The starting pitch, cut to a whole number, is the noise seed, so sounds that start at
    /// different pitches usually get different noise.
    /// </summary>
    static Wave Air(double seconds, Curve pitch, double sharpness) =>
        Noise(seconds, (int)pitch.At(0)).BandPass(pitch, sharpness).LowPass([6000]);
}
