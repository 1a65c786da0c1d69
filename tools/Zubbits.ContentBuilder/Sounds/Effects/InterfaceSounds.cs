/*
 * Maps the sounds of buttons, panels and swipes to functions that synthesize them when called.
 * Many buttons have a press and a release, and those that sound a note share Click, which adds a
 * soft pop to it. Panels come as an intro and an outro through Slide, which lays a short phrase
 * over a rush of air. The rest are put together directly in the table, and the short sparkle is
 * the very method that CelebrationSounds uses.
 */
using Norvell.Tivora.Zubbits;
using static Norvell.Tivora.Zubbits.SoundID;
using static Zubbits.ContentBuilder.Sounds.Foley;
using static Zubbits.ContentBuilder.Sounds.Instrument;
using static Zubbits.ContentBuilder.Sounds.Part;

namespace Zubbits.ContentBuilder.Sounds;

/// <summary>Buttons and panels, in the key of the home tune. What opens rises, what closes falls, and bigger is lower.</summary>
static class InterfaceSounds
{
    /// <summary>
    /// Some entries take gain and pitch from the index of a repeat, which limits the count. The tab
    /// menu's scroll knocks at 1319, 1439 and 1559 with gains of 1, 0.7 and 0.4; a fifth knock
    /// would get -0.2, which is louder than the fourth and inverted.
    /// </summary>
    public static Dictionary<SoundID, Func<Wave>> Clips => new()
    {
        [globalBtnBannerClick] = () => Click(Kalimba, "E5", 330),
        [globalBtnBannerRelease] = () => Click(Kalimba, "A5", 440),
        [globalBtnLargeClick] = () => Click(Marimba, "C5+G5", 262),
        [globalBtnLargeRelease] = () => Click(Marimba, "E5+C6", 392),
        [globalBtnMenuClick] = () => Click(Pizzicato, "G4", 294),
        [globalBtnMenuRelease] = () => Click(Pizzicato, "D5", 494),
        [globalBtnSmallClick] = () => Click(Marimba, "A5", 523),
        [globalBtnSmallRelease] = () => Click(Marimba, "D6", 659),
        [globalBtnTabMenuClick] = () => Knock(587) + Knock(784).At(0.05) * 0.6,
        [globalBtnTabMenuRelease] = () => Knock(1047) + Knock(880).At(0.04) * 0.5,
        [globalBtnTabObjectClick] = () => Bubble(440, 0.14),
        [globalBtnTabObjectRelease] = () => Plop(523) + Bubble(784).At(0.06) * 0.4,
        [globalLoaderIntro] = () => Bubbles(0.5, 9, [300, 900]) * 0.6 + Play(Vibraphone, "C5 G5 D6 -", 0.14),
        [globalLoaderOutro] = () => Bubbles(0.5, 9, [900, 300]) * 0.6 + Play(Vibraphone, "D6 G5 E5 -", 0.14),
        [globalSfxActionInterstitial] = () => Swish(0.5, [500, 2400]) * 0.5 + Play(Marimba, "G4 C5 E5 G5 . C6+E6", 0.07),
        [globalSfxBtnIntro] = () => Boing(330, 0.25),
        [globalSfxBtnOutro] = () => Tone(0.2, [784, 520, 330]).Struck(),
        [globalSfxCalloutIntro] = () => Bubble(392) + Play(Celesta, "E6 G6 -").At(0.05) * 0.7,
        [globalSfxModalIntro] = () => Slide([600, 2200], Marimba, "E5 G5 C6"),
        [globalSfxModalOutro] = () => Slide([2000, 500], Marimba, "G5 E5 C5"),
        [globalSfxModuleIntro] = () => Slide([400, 1600], Harp, "C4 G4 D5 G5"),
        [globalSfxModuleOutro] = () => Slide([1500, 400], Harp, "G5 D5 G4 C4"),
        [globalSfxNotification] = () => Play(Vibraphone, "G5 - E6 - - -"),
        [globalSfxSideSwipeBig] = () => Swish(0.55, [350, 1500, 500]),
        [globalSfxSideSwipeBigIntro] = () => Swish(0.5, [300, 700, 2000], 0.7) + Play(Kalimba, "C6").At(0.36) * 0.6,
        [globalSfxSideSwipeSmall] = () => Swish(0.22, [900, 2400, 1400]),
        [globalSfxSparklesLong] = () => Play(Celesta, "C6 G6 E6 C7 A6 E7 G6 D7 C7 G7 A6 E7 D7 A7 G7 C7 E7 G7 C8 -", 0.09),
        [globalSfxSparklesMed] = () => Play(Celesta, "G6 C7 A6 E7 D7 G7 E7 A7 G7 -", 0.075),
        [globalSfxSparklesShort] = CelebrationSounds.Sparkle,
        [globalSfxTabMenuIntro] = () => Slide([800, 2600], Kalimba, "G5 C6"),
        [globalSfxTabMenuOutro] = () => Slide([2400, 700], Kalimba, "A5 D5"),
        [globalSfxTabMenuScroll] = () => Wave.Repeat(3, 0.045, i => Knock(1319 + 120 * i) * (1 - 0.3 * i)),
        [globalSfxTabMenuUnlock] = () => Knock(700) + Knock(990).At(0.08) + Play(Celesta, "C6 E6 G6 C7 -", 0.06).At(0.18),
        [habitatSfxBtnParrotingOn] = () => Knock(660) + Whistle(0.22, [784, 1047, 1568]).At(0.04) * 0.5,
        [habitatSfxBtnParrotingOff] = () => Knock(520) + Whistle(0.22, [1319, 880, 659]).At(0.04) * 0.5,
    };

    /// <summary>
    /// The note is cut to a quarter of a second and fades over most of it, so that quick taps don't
    /// pile up ringing notes. The pop has a pitch of its own, which lets a release sound higher
    /// than its press.
    /// </summary>
    static Wave Click(Instrument instrument, string note, double pop) =>
        Play(instrument, note).Lasting(0.25, fade: 0.2) + Bubble(pop, 0.06) * 0.5;

    /// <summary>
    /// The air and the phrase are given separately, so the caller must make both run the same way:
    /// up for an intro, as in 600 to 2200 with E5 G5 C6, and down for an outro. The notes start at
    /// 0.05, 0.11 and 0.17 seconds, within the 0.3 seconds of air. Lasting comes before At, so its
    /// 0.6 seconds count from the first note and the phrase is over by 0.65.
    /// </summary>
    static Wave Slide(Curve air, Instrument instrument, string phrase) =>
        Swish(0.3, air) * 0.35 + Play(instrument, phrase, 0.06).Lasting(0.6, fade: 0.4).At(0.05);
}
