namespace Zubbits.ContentBuilder.Sounds;

/// <summary>The wordless voice of a small creature: a pitch, coloured by a mouth that glides from vowel to vowel.</summary>
/// <param name="smallness">How far above a grown-up's its resonances lie.</param>
sealed class Throat(double smallness)
{
    // The three resonances of each vowel in hertz; 'm' is a closed mouth.
    static readonly Dictionary<char, double[]> Vowels = new()
    {
        ['a'] = [800, 1250, 2700],
        ['e'] = [540, 1900, 2600],
        ['i'] = [320, 2300, 3000],
        ['o'] = [500, 880, 2600],
        ['u'] = [330, 760, 2400],
        ['m'] = [220, 420, 2100],
    };

    /// <summary>The pet.</summary>
    public static Throat Zub { get; } = new(1.35);

    public static Throat Germ { get; } = new(1.9);

    /// <summary>One syllable, such as "uau" for a wow. A leading 'h' starts it with a breath.</summary>
    public Wave Say(string vowels, double seconds, Curve pitch, double vibrato = 0.012, double vibratoHertz = 7)
    {
        if (vowels[0] == 'h')
        {
            var breath = Foley.Swish(0.07, [Vowels[vowels[1]][1] * smallness]) * 0.22;
            return breath + Say(vowels[1..], seconds, pitch, vibrato, vibratoHertz).At(0.035);
        }

        Curve[] resonances =
            [.. Enumerable.Range(0, 3).Select(n => new Curve([.. vowels.Select(v => Vowels[v][n] * smallness)]))];
        Curve openness = [.. vowels.Select(vowel => vowel == 'm' ? 0.45 : 1)];
        var random = new Random((int)pitch.At(0));
        double phase = 0, unsteadiness = 0;
        return Wave.Over(seconds, t =>
        {
            // A perfectly steady pitch sounds like a machine.
            unsteadiness = 0.998 * unsteadiness + random.Between(-0.0008, 0.0008);
            var hertz = pitch.At(t / seconds) * (1 + unsteadiness + vibrato * Math.Sin(Math.Tau * vibratoHertz * t));
            phase += Math.Tau * hertz / Wave.Rate;
            return openness.At(t / seconds) * Harmonics(phase, hertz, [.. resonances.Select(curve => curve.At(t / seconds))]);
        }).Faded(Math.Min(0.03, seconds / 4), seconds / 2.5).Normalized();
    }

    /// <summary>A run of short syllables, each arching round its place on the pitch curve.</summary>
    public Wave Giggle(string syllable, int count, Curve pitch, double interval = 0.135) => Wave.Repeat(count, interval, i =>
    {
        var hertz = pitch.At(i / (count - 1.0));
        return Say(syllable, interval * 0.68, [hertz * 0.96, hertz * 1.08, hertz * 0.88]) * (1 - 0.4 * i / count);
    });

    static double Harmonics(double phase, double pitch, ReadOnlySpan<double> resonances)
    {
        double sum = 0, power = 0;
        for (var n = 1; n * pitch < 8000; n++)
        {
            var hertz = n * pitch;
            var strength = (0.35 / (n * n) + Resonance(hertz, resonances[0], 170) + 0.5 * Resonance(hertz, resonances[1], 220)
                + 0.15 * Resonance(hertz, resonances[2], 280)) * (1 - hertz / 8000);
            sum += strength * Math.Sin(n * phase + 0.4 * n * n);
            power += strength * strength;
        }

        // Without this the voice would flare whenever a harmonic crossed a resonance.
        return sum / Math.Sqrt(power);
    }

    static double Resonance(double hertz, double centre, double width) => 1 / (1 + Math.Pow((hertz - centre) / width, 2));
}
