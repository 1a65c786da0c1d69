/*
 * Synthesizes looping stereo backgrounds, each as an array of two waves, one for each ear. An
 * entry of Clips hands its layers to Loop, which mixes them ear by ear and folds the result to the
 * loop's length. Bed makes the continuous layer from noise that differs between the ears; Events
 * strews single sounds over the loop and pans them. The first argument of both is a seed, a
 * different one for each layer here, so that layers don't share their random numbers.
 */
using Norvell.Tivora.Zubbits;
using static Zubbits.ContentBuilder.Sounds.Foley;

namespace Zubbits.ContentBuilder.Sounds;

/// <summary>The habitats' backgrounds: a steady bed in each ear, with things happening here and there over it.</summary>
static class Ambiences
{
    /// <summary>
    /// Tremble rates are written as a whole number over Seconds, such as 3 / 32, so that the swing
    /// meets itself at the seam.
    /// </summary>
    const double Seconds = 32, Overlap = 2;

    public static Dictionary<SoundID, Func<Wave[]>> Clips => new()
    {
        [SoundID.ambientForestLoop] = () => Loop(
            Bed(1, noise => noise.BandPass([450, 800, 500, 950, 600, 450], 0.9).LowPass([2400])
                .Trembling(3 / Seconds, 0.5), 0.13),
            Events(2, 11, Warble, 0.16), Events(3, 7, Chirps, 0.12),
            Events(4, 2, _ => Whistle(0.22, [784]) + Whistle(0.36, [659, 650]).At(0.32), 0.2)),
        [SoundID.ambientOceanFloorLoop] = () => Loop(
            Bed(5, noise => noise.LowPass([220, 420, 240, 380, 260, 440, 220]).LowPass([700]).Trembling(4 / Seconds, 0.5), 0.3),
            Events(6, 14, random => Bubbles(random.Between(0.5, 1.4), random.Next(5, 13), [300, 760]).InRoom(0.4), 0.5),
            Events(7, 2, random => Whistle(2.6, [262, random.Between(380, 460), 392, 294]).Swelling().InRoom(0.5), 0.15)),
        [SoundID.ambientBathroomLoop] = () => Loop(
            Bed(8, noise => noise.BandPass([500], 0.8).LowPass([1500]).Trembling(14 / Seconds, 0.5), 0.16),
            Events(9, 420, random => Bubble(random.Between(600, 2000), 0.05), 0.07),
            Events(10, 17, random => Bubble(random.Between(600, 1000), 0.13).InRoom(0.5), 0.3),
            Events(11, 2, _ => Throat.Germ.Giggle("ue", 2, [900, 1050], 0.24).InRoom(0.4), 0.13)),
        [SoundID.ambientSkateParkLoop] = () => Loop(
            Bed(12, noise => noise.LowPass([500, 750, 450, 700, 500]).Trembling(2 / Seconds, 0.4), 0.1),
            Events(13, 6, Skateboard, 0.7), Events(14, 4, Chirps, 0.1),
            Events(15, 1, _ => Wave.Repeat(2, 0.2, _ => (Tone(0.7, [2093]) + Tone(0.7, [2637])).Struck()), 0.08)),
    };

    static Wave[] Loop(params Wave[][] layers) =>
        BothEars(ear => layers.Aggregate(Wave.Silence, (mix, layer) => mix + layer[ear]).Looped(Seconds));

    /// <summary>Runs on past the loop's end, so that folding it cross-fades the seam.</summary>
    static Wave[] Bed(int seed, Func<Wave, Wave> shape, double gain) =>
        BothEars(ear => shape(Noise(Seconds + Overlap, 2 * seed + ear)).Normalized().Faded(Overlap, Overlap) * gain);

    /// <summary>
    /// Each event has a slot of its own and starts within the first 80% of it. With 11 events a
    /// slot is 32 / 11 = 2.91 seconds, so the first starts between 0 and 2.33.
    /// </summary>
    static Wave[] Events(int seed, int count, Func<Random, Wave> make, double gain)
    {
        var random = new Random(seed);
        // Made into a list so that both ears get the same events; a lazy query would draw new
        // numbers for the second ear. The order of the draws matters too: changing it changes the
        // sound.
        var events = Enumerable.Range(0, count).Select(i => (
            Start: (i + random.Between(0, 0.8)) * Seconds / count,
            Side: random.Between(0.15, 0.85),
            Wave: make(random) * (gain * random.Between(0.5, 1)))).ToList();
        // The squares of the two gains add up to 1, which keeps the power equal wherever the event
        // sits. A Side of 0.15 gives ear 0 a gain of 0.39 and ear 1 one of 0.92.
        return BothEars(ear =>
            Wave.Scatter(count, i => (events[i].Start, events[i].Wave * Math.Sqrt(Math.Abs(ear - events[i].Side)))));
    }

    static Wave[] BothEars(Func<int, Wave> make) => [make(0), make(1)];

    static Wave Warble(Random random) => Wave.Repeat(random.Next(3, 7), 0.15, _ =>
        Whistle(0.12, [random.Between(2000, 3000), random.Between(2400, 3600), random.Between(2000, 3200)])).InRoom();

    static Wave Chirps(Random random)
    {
        // Drawn once for the whole group, so that its two to seven chirps step down together from
        // one pitch.
        var pitch = random.Between(3200, 4200);
        return Wave.Repeat(random.Next(2, 8), 0.09, i => Whistle(0.05, [pitch - 60 * i, pitch * 0.7])).InRoom();
    }

    /// <summary>Wheels rolling by, with both axles clicking over each joint in the concrete.</summary>
    static Wave Skateboard(Random random)
    {
        var pitch = random.Between(380, 560);
        // The seventh joint comes at 6 × 0.52 = 3.12 seconds at the latest, within the 3.6 seconds
        // of rolling.
        var joints = Wave.Repeat(7, random.Between(0.42, 0.52), _ => Knock(pitch) + Knock(pitch * 0.85).At(0.11));
        return (Swish(3.6, [pitch * 1.3, pitch * 1.2, pitch * 0.8]).Trembling(23, 0.4) * 0.6 + joints * 0.6).Swelling();
    }
}
