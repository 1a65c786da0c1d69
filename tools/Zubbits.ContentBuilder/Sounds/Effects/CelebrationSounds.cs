/*
 * Maps the sounds of the egg, the gifts and the awards to functions that synthesize them when
 * called. Short ones are written out in the table, while Hatch and Spray are methods of their own
 * because their layers have to meet at a set moment. Fanfare gives the melodies a common set of
 * instruments, and Crack builds the taps on the egg from a few numbers.
 */
using Norvell.Tivora.Zubbits;
using static Norvell.Tivora.Zubbits.SoundID;
using static Zubbits.ContentBuilder.Sounds.Foley;
using static Zubbits.ContentBuilder.Sounds.Instrument;
using static Zubbits.ContentBuilder.Sounds.Part;

namespace Zubbits.ContentBuilder.Sounds;

/// <summary>The egg, the presents and the fanfares.</summary>
static class CelebrationSounds
{
    /// <summary>
    /// The moments at which the egg bursts and the spraying gives way to the closing notes. The
    /// last of the three sprays starts at 0.6 + 2 × 0.7 = 2.0 and lasts 0.75, so it ends at 2.75,
    /// just before the notes; moving one means checking the other.
    /// </summary>
    const double PreBreakSeconds = 2.7, SpraySeconds = 2.8;

    public static Dictionary<SoundID, Func<Wave>> Clips => new()
    {
        // The first tap plays the second of these, so the notes climb from there.
        [adoptionSfxEggCrackingTap2] = () => Crack(4, 1900, "C5"),
        [adoptionSfxEggCrackingTap3] = () => Crack(6, 2200, "E5"),
        [adoptionSfxEggCrackingTap4] = () => Crack(8, 2500, "G5"),
        [adoptionSfxEggCrackingTap1] = () => Crack(11, 2800, "A5"),
        [adoptionSfxEggHatches] = Hatch,
        [adoptionSfxGotMyBrush] = () => Scrub(4) * 0.6 + Fanfare("G5 A5 C6 - -", "C4+G4 . E4+C5 - -").At(0.7),
        [adoptionSfxCertificateStinger] = () => Sparkle().At(1.6) * 0.4 + Fanfare(
            "E5 G5 A5 G5 C6 - A5 - B5 - D6 - C6+E6 - - -", "C4+G4 - - - E4+C5 - F4+C5 - G4+D5 - - - C4+G4+E5 - - -"),
        [habitatBrushingCompleteStinger] = () => Bubbles(1.2, 14, [400, 1200]) * 0.3 + Fanfare(
            "C6 . G5 . E5 G5 A5 G5 C6+E6 - - -", "C4+E4 - - - G3+D4 - - - C4+G4+C5 - - -"),
        [habitatSfxAchievementIntro] = () => Swish(0.4, [500, 2500]) * 0.4 + Sparkle().At(0.9) * 0.4 + Fanfare(
            "G5 G5 G5 C6 - E6+G6 - - -", "G3+D4 - - C4+G4 - E4+C5 - - -").At(0.15),
        [habitatSfxAchievementOutro] = () => Swish(0.6, [2500, 500]) * 0.4 + Play(Celesta, "G6 E6 D6 C6 G5 C6 -", 0.07),
        [habitatSfxParentAwardPromptStinger] = () => Fanfare("A5 - F5 A5 B5 - D6 - C6 - -", "F4+C5 - - - G4+D5 - - - C4+E5 - -"),
        [habitatSfxSequenceGiftDrop] = () =>
            Whistle(0.45, [1568, 1200, 620]) * 0.4 + Thump().At(0.45) + Thump(170).At(0.72) * 0.5 + Sparkle().At(0.5) * 0.25,
        [habitatSfxSequenceGiftOpen] = () => Crackle(0.3, 22, 2600) * 0.5 + Plop(392).At(0.3) + Sparkle().At(0.7) * 0.4
            + Play(Harp, "C5 E5 G5 A5 C6 E6 G6 -", 0.045).At(0.32),
        [habitatSfxSequenceHabitat] = () =>
            Swish(1.4, [300, 2200, 600]) * 0.4 + Play(Harp, "C4 D4 E4 G4 A4 C5 D5 E5 G5 A5 C6 D6 E6 G6 . C5+E5+G5+C6 -", 0.07),
        [habitatSfxSequenceWearables] = () =>
            Swish(0.25, [700, 2000]) * 0.6 + Plop(440).At(0.2) + Fanfare("A5 E6 -", "C5").At(0.3),
        [habitatSfxSequenceHairDye] = Spray,
    };

    /// <summary>
    /// Shared with the brushing and interface sounds, so a change here is heard there too.
    /// </summary>
    public static Wave Sparkle() => Play(Celesta, "C7 E7 G7 C8 -", 0.055);

    /// <summary>
    /// Tune and chords advance at the same step of 0.13, so a chord sounds under the melody note in
    /// the same position of its string. Adding a step to one string means adding it to the other.
    /// </summary>
    static Wave Fanfare(string tune, string chords) =>
        Play(Marimba, tune, 0.13) * 0.8 + Play(Glockenspiel, tune, 0.13) * 0.35 + Play(Harp, chords, 0.13) * 0.6;

    /// <summary>
    /// The crackle lengthens with the number of snaps, 0.1 seconds for 4 and 0.275 for 11, so they
    /// stay equally dense. The knock lies two octaves below the crackle's pitch.
    /// </summary>
    static Wave Crack(int snaps, double pitch, string note) =>
        Knock(pitch / 4) * 0.6 + Crackle(0.025 * snaps, snaps, pitch) + Play(Marimba, note).Lasting(0.4, fade: 0.3) * 0.4;

    /// <summary>The egg rattles ever faster, then bursts; once its eyes are open, the pet says hello.</summary>
    static Wave Hatch()
    {
        // An exponent below 1 crowds the later knocks together: the first two are 0.39 seconds
        // apart, the last two 0.09. The last falls at 2.61, before the burst at 2.7, while the
        // gain grows from 0.25 to 0.535.
        var rattle = Wave.Scatter(20, i => (PreBreakSeconds * Math.Pow(i / 20.0, 0.65),
            (Knock(380 + 22 * i) + Crackle(0.06, 3, 1800 + 60 * i) * 0.6) * (0.25 + 0.015 * i)));
        // The phrase has 16 steps, the number PreBreakSeconds is divided by, so it fills the time
        // up to the burst. Adding or removing a step means changing the divisor.
        var climb = Play(Pizzicato, "G3 . B3 . D4 . G4 A4 B4 C5 D5 E5 F5 G5 A5 B5", PreBreakSeconds / 16) * 0.4;
        var burst = Crackle(0.4, 30, 2300) + Plop(330) + Fanfare("C6+E6 - G5 C6 E6+G6 - -", "C4+G4+E5 - - - C5+G5 - -");
        return rattle + climb + burst.At(PreBreakSeconds) + Sparkle().At(PreBreakSeconds + 0.7) * 0.4
            + Throat.Zub.Say("haiu", 0.5, [600, 860, 680]).At(PreBreakSeconds + 2.65) * 0.4;
    }

    /// <summary>The can is shaken, then sprays until the new colour shows.</summary>
    static Wave Spray() => Wave.Repeat(5, 0.11, i => Knock(i % 2 == 0 ? 1500 : 1250)) * 0.5
        + Wave.Repeat(3, 0.7, i => Swish(0.75, [3400, 4200 + 300 * i], 0.25)).At(0.6) * 0.5
        + Play(Celesta, "E6 G6 A6 C7 E7 -", 0.06).At(SpraySeconds);
}
