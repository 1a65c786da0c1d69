/*
 * Maps the sounds of brushing to functions that synthesize them, so looking up an entry makes no
 * sound until its function is called. Entries are built by mixing waves with +, delaying them with
 * At and setting their loudness with a factor. The timer's four sounds go through Chime and the
 * germs' deaths through Burst, which gives each family its common character. Sparkle is borrowed
 * from CelebrationSounds, so a change there is heard here as well.
 */
using Norvell.Tivora.Zubbits;
using static Norvell.Tivora.Zubbits.SoundID;
using static Zubbits.ContentBuilder.Sounds.Foley;
using static Zubbits.ContentBuilder.Sounds.Instrument;
using static Zubbits.ContentBuilder.Sounds.Part;
using static Zubbits.ContentBuilder.Sounds.Throat;

namespace Zubbits.ContentBuilder.Sounds;

/// <summary>The brush, its timer and the germs, who are cheeky and burst like soap bubbles.</summary>
static class BrushingSounds
{
    /// <summary>
    /// Each read builds a new dictionary. Entries are set through the indexer, so a sound listed
    /// twice raises no error: the later one silently wins.
    /// </summary>
    public static Dictionary<SoundID, Func<Wave>> Clips => new()
    {
        [brushSfxBrushSlideIntro] = () => Swish(0.4, [500, 2200], 0.7) + Scrub(2).At(0.4) * 0.6,
        [brushSfxPairingStinger] = () => Play(Vibraphone, "C5 G5 . C6+E6 - -", 0.1) + CelebrationSounds.Sparkle().At(0.4) * 0.3,
        [brushSfxPauseBeep] = () => Play(Vibraphone, "F5 - D5 -", 0.07).Lasting(0.55, fade: 0.3),
        [brushSfxStartBrushingBtn] = () => Bubbles(0.4, 7, [400, 1000]) * 0.5 + Play(SteelDrum, "C5 E5 G5 C6 -", 0.07),
        [brushSfxTimerQuad1] = () => Chime("A#5 -"),
        [brushSfxTimerQuad2] = () => Chime("A#5 D6 -"),
        [brushSfxTimerQuad3] = () => Chime("A#5 D6 F6 -"),
        [brushSfxTimerQuad4] = () => Chime("C6 E6 G6 C7 - -"),
        [sfxToothAppears] = () => Bubble(523) + Play(Glockenspiel, "G6 -").At(0.06) * 0.6,

        [brushingBacteriaSpawn01] = () => Bubble(220, 0.16) + Boing(392, 0.3).At(0.08) * 0.7,
        [brushingBacteriaSpawn02] = () => Bubbles(0.2, 4, [260, 520]) + Plop(600).At(0.22),
        [brushingBacteriaSpawn03] = () => Tone(0.3, [200, 300, 700], 0.2, 28).Swelling(0.7) + Bubble(700).At(0.26),
        [brushingBacteriaSpawn01Alt] = () => Bubble(260) + Germ.Say("haiu", 0.26, [700, 1050, 850]).At(0.1) * 0.7,
        [brushingBacteriaSpawn02Alt] = () => Plop(380) + Germ.Giggle("ma", 2, [720, 980], 0.17).At(0.1) * 0.7,
        [brushingBacteriaSpawn03Alt] = () => Boing(280, 0.25) + Germ.Say("iuu", 0.28, [1100, 800, 1150]).At(0.14) * 0.6,
        [brushingBacteriaFidget01] = () => Germ.Giggle("he", 5, [1050, 800], 0.1),
        [brushingBacteriaFidget02] = () => Germ.Giggle("mam", 3, [620, 740, 600], 0.19),
        [brushingBacteriaFidget03] = () => Germ.Say("uiuiui", 0.5, [700, 900, 720], 0.09, 13),
        [brushingBacteriaScared1] = () => Germ.Say("a", 0.12, [980, 1050]) + Germ.Say("ou", 0.26, [800, 700]).At(0.19),
        [brushingBacteriaScared2] = () => Germ.Say("ii", 0.28, [850, 1300, 1400], 0.04, 18),
        [brushingBacteriaScared3] = () => Germ.Say("uoaoa", 0.5, [680, 1000, 900], 0.07, 11),
        [brushingBacteriaDie01] = () => Burst(Germ.Say("uii", 0.25, [800, 1200, 1500]), 620),
        [brushingBacteriaDie02] = () => Burst(Germ.Giggle("mai", 2, [1050, 850], 0.17), 520),
        [brushingBacteriaDie03] = () => Burst(Germ.Say("iu", 0.28, [1400, 900, 520]), 440),
        [brushingBacteriaDie04] = () => Burst(Bubbles(0.2, 6, [500, 1100]), 880),
        [brushingBacteriaDie05] = () => Burst(Germ.Say("uuo", 0.22, [620, 700, 1150]), 700),
        [brushingBacteriaDie06] = () => Burst(Germ.Say("e", 0.3, [1100, 600], 0.1, 24), 390),
        [brushingBacteriaDie07] = () => Burst(Whistle(0.22, [700, 1000, 1900]), 780),

        [yar] = () => Germ.Say("iaao", 0.5, [300, 420, 260]).Trembling(34, 0.6),
    };

    /// <summary>
    /// Both instruments play the same phrase at the same step of 0.12 and so strike together. The
    /// first three quadrants each add a note to the same chord, from A#5 up to F6, and the fourth
    /// moves to a chord of four notes on C.
    /// </summary>
    static Wave Chime(string phrase) => Play(Glockenspiel, phrase, 0.12) * 0.5 + Play(Vibraphone, phrase, 0.12);

    /// <summary>
    /// The pop is placed at the squeak's own length, so a longer squeak delays it without further
    /// change. The small bubbles that follow sit an octave above the pop: 1240 for a pitch of 620.
    /// </summary>
    static Wave Burst(Wave squeak, double pitch) =>
        squeak * 0.55 + (Bubble(pitch) + Puff(0.03, 2400) * 0.4 + Bubbles(0.2, 3, [pitch * 2]) * 0.25).At(squeak.Seconds);
}
