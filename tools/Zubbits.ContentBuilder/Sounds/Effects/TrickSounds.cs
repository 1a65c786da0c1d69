/*
 * Composes one soundtrack per trick by placing voice, foley and short instrument phrases at fixed
 * seconds, then passes the sum through Track to give it its room and exact length. SoundRecipes
 * sends these clips through Mono and not Effects, so no trimming of quiet tails can shorten them
 * afterwards. The times inside a trick depend on each other: moving one beat means moving the
 * layers that answer it, and the last of them must still fit the length given in Clips.
 */
using Norvell.Tivora.Zubbits;
using static Norvell.Tivora.Zubbits.SoundID;
using static Zubbits.ContentBuilder.Sounds.Foley;
using static Zubbits.ContentBuilder.Sounds.Instrument;
using static Zubbits.ContentBuilder.Sounds.Part;
using static Zubbits.ContentBuilder.Sounds.Throat;

namespace Zubbits.ContentBuilder.Sounds;

/// <summary>The soundtracks of the pet's tricks, each as long as its animation and timed to its beats.</summary>
static class TrickSounds
{
    /// <summary>
    /// The number given to Track is the whole clip's length in seconds, so late layers need room
    /// before it. Balloon's closing giggle starts at 10.7 s of 11.6, and PlayDead's TaDa at 7.2 s
    /// has its last syllable end at 7.88 s of 8.3.
    /// </summary>
    public static Dictionary<SoundID, Func<Wave>> Clips => new()
    {
        [charInteractionGiggleAlt1] = () => Track(1.97, Zub.Giggle("hi", 11, [720, 900, 700, 840, 600], 0.15).At(0.05)),
        [charInteractionTap2OffBabalce] = () => Track(4.13, OffBalance(520)),
        [charInteractionTap2OffBabalceAlt] = () => Track(4.13, OffBalance(640)),
        [charInteractionTap3Skipping] = () => Track(4.43, Skipping()),
        [charTrickBackflip] = () => Track(3.97, Backflip()),
        [charTrickBurp] = () => Track(3.83, Burp()),
        [charTrickBalloonBounce] = () => Track(11.6, Balloon()),
        [charTrickPlayDead] = () => Track(8.3, PlayDead()),
    };

    /// <summary>
    /// The room comes first, so that its echo also falls within the fixed length and under the
    /// closing fade.
    /// </summary>
    static Wave Track(double seconds, Wave sound) => sound.InRoom(0.08).Lasting(seconds, fade: 0.15);

    /// <summary>
    /// The sparkle shares the 0.18 s start of the long syllable, just after the 0.14 s pickup, and
    /// the voice is done at 0.68 s.
    /// </summary>
    static Wave TaDa() => Zub.Say("a", 0.14, [587, 620]) + Zub.Say("iaa", 0.5, [760, 800, 770], 0.025).At(0.18)
        + CelebrationSounds.Sparkle().At(0.18) * 0.4;

    /// <summary>
    /// Every voice pitch is a multiple of the argument, so the two variants keep the same timing.
    /// The second wobble reaches higher than the first: at 520 the peaks are 728 and then 884. It
    /// ends at 2.25 s, just ahead of the thump at 2.38 s.
    /// </summary>
    static Wave OffBalance(double pitch) =>
        Zub.Say("uoaoao", 1.1, [pitch, pitch * 1.3, pitch * 1.1, pitch * 1.4, pitch], 0.05, 9).At(0.05)
        + Zub.Say("uoaoao", 1, [pitch * 1.1, pitch * 1.5, pitch * 1.3, pitch * 1.7, pitch], 0.05, 9).At(1.25)
        + Thump().At(2.38) * 1.3 + Zub.Giggle("he", 4, [pitch * 1.5, pitch * 1.2]).At(2.85) * 0.8
        + Boing(262, 0.35).At(3.38) * 0.6;

    /// <summary>
    /// Springs and syllables share the 0.4 s spacing and the 0.38 s start, so change them together.
    /// The eighth hop falls at 0.38 + 7 * 0.4 = 3.18 s, which leaves the cheer at 3.6 s clear.
    /// </summary>
    static Wave Skipping() => Wave.Repeat(8, 0.4, i => Boing(i % 2 == 0 ? 196 : 262, 0.25)).At(0.38) * 0.5
        + Zub.Giggle("ua", 8, [659, 784, 880, 784, 659, 587, 659, 523], 0.4).At(0.38) * 0.8 + PetSounds.Hooray().At(3.6) * 0.8;

    /// <summary>
    /// Six knocks run from 0.2 to 0.825 s, then comes a crouching hum and the spring at 1.4 s. The
    /// brackets let voice and swish take off together at 1.48 s; the swish ends at 2.28 s, right
    /// before the landing at 2.3 s.
    /// </summary>
    static Wave Backflip() => Wave.Repeat(6, 0.125, i => Knock(i % 2 == 0 ? 392 : 523)).At(0.2) * 0.4
        + Zub.Say("mmu", 0.5, [380, 420, 560]).At(0.85) * 0.7 + Boing(220).At(1.4)
        + (Zub.Say("uii", 0.75, [600, 1000, 760]) + Swish(0.8, [500, 2200, 700]) * 0.4).At(1.48)
        + Thump().At(2.3) + TaDa().At(2.7);

    /// <summary>
    /// The burp itself starts at 1.6 s, pitched at 80 to 145 against 340 and up for the other voice
    /// lines, and is the one layer raised above its own level.
    /// </summary>
    static Wave Burp() => Bubbles(1, 14, [170, 320]).At(0.1) * 0.8 + Zub.Say("mm", 0.5, [340, 400, 600]).At(1.05) * 0.5
        + Zub.Say("uaao", 0.7, [125, 145, 110, 80], 0.06, 19).Trembling(31, 0.5).At(1.6) * 1.3
        + Zub.Say("uu", 0.2, [560, 820]).At(2.45) * 0.7 + Zub.Giggle("hi", 5, [820, 640]).At(3) * 0.7;

    /// <summary>Three puffs, four headers, and the balloon sputters away.</summary>
    static Wave Balloon() => Bubble(330).At(0.3) * 0.5
        + Wave.Repeat(3, 0.85, i => Swish(0.55, [900 + 200 * i, 1500 + 300 * i], 0.3)
            + Whistle(0.55, [330 + 100 * i, 450 + 120 * i]) * 0.25).At(0.95) * 0.7
        + Play(Harp, "C5 E5 G5 A5 C6 E6 -", 0.14).At(3.45) * 0.7
        + Wave.Repeat(4, 1.3, i => Boing(196 + 33 * i, 0.6) + Zub.Say("hu", 0.16, [560 + 60 * i, 720 + 70 * i]) * 0.5
            + Play(Pizzicato, i % 2 == 0 ? "E4 G4 C5" : "F4 A4 D5", 0.26).At(0.39) * 0.4).At(4.88)
        + Germ.Say("uuii", 1.35, [220, 380, 300, 620, 900], 0.1, 6).Trembling(32, 0.8).At(9.3) * 0.6
        + Zub.Giggle("mai", 2, [800, 660], 0.34).At(10.7) * 0.8;

    /// <summary>A swoon and a fall; a twitch, a peek and a stifled laugh; and up it jumps.</summary>
    static Wave PlayDead() => Zub.Say("oaau", 1.5, [640, 720, 520, 400], 0.05).At(0.15)
        + Whistle(0.5, [900, 700, 330]).At(1.8) * 0.4 + Thump(110).At(2.3) * 1.3 + Thump(140).At(2.62) * 0.6
        + Play(Bassoon, "G3 F3 D3 - -", 0.16).At(2.75) * 0.5 + Wave.Repeat(4, 0.075, _ => Knock(880)).At(3.45) * 0.25
        + Play(Xylophone, "G5 . . . A5 . . . G5", 0.1).At(4.25) * 0.5 + Zub.Giggle("hm", 4, [620, 760], 0.2).At(5.6) * 0.5
        + Boing(262).At(6.55) + Thump().At(7.1) * 0.6 + TaDa().At(7.2);
}
