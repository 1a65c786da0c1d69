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
    public static Dictionary<SoundID, Func<Wave>> Clips => new()
    {
        [charInteractionGiggleAlt1] = () => Track(1.97, Pet.Giggle("hi", 11, [720, 900, 700, 840, 600]).At(0.1)),
        [charInteractionTap2OffBabalce] = () => Track(4.13, OffBalance(520)),
        [charInteractionTap2OffBabalceAlt] = () => Track(4.13, OffBalance(640)),
        [charInteractionTap3Skipping] = () => Track(4.43, Skipping()),
        [charTrickBackflip] = () => Track(3.97, Backflip()),
        [charTrickBurp] = () => Track(3.83, Burp()),
        [charTrickBalloonBounce] = () => Track(11.6, Balloon()),
        [charTrickPlayDead] = () => Track(8.3, PlayDead()),
    };

    static Wave Track(double seconds, Wave sound) => sound.InRoom(0.08).Lasting(seconds, fade: 0.15);

    static Wave TaDa() => Pet.Say("a", 0.14, [587, 620]) + Pet.Say("iaa", 0.5, [760, 800, 770], 0.025).At(0.18)
        + CelebrationSounds.Sparkle().At(0.18) * 0.4;

    static Wave OffBalance(double pitch) => Pet.Say("uo", 0.2, [pitch, pitch * 1.4]).At(0.1)
        + Wave.Repeat(3, 0.7, i => Pet.Say("uoao", 0.6, [pitch, pitch * (1.25 + 0.12 * i), pitch], 0.05, 9)).At(0.5)
        + Thump().At(2.8) + Pet.Say("hiu", 0.5, [pitch * 1.4, pitch * 0.8]).At(3.2) * 0.7;

    static Wave Skipping() => Wave.Repeat(8, 0.42, i => Boing(i % 2 == 0 ? 196 : 262, 0.25)).At(0.4) * 0.5
        + Pet.Giggle("ua", 8, [659, 784, 880, 784, 659, 587, 659, 523], 0.42).At(0.4) * 0.8;

    static Wave Backflip() => Pet.Say("mmu", 0.6, [380, 420, 560]).At(0.2) * 0.7 + Boing(220).At(1)
        + (Pet.Say("uii", 0.8, [600, 1000, 760]) + Swish(0.8, [500, 2200, 700]) * 0.4).At(1.1) + Thump().At(2) + TaDa().At(2.6);

    static Wave Burp() => Bubbles(0.9, 12, [150, 300]).At(0.2) * 0.6
        + Pet.Say("uaao", 0.65, [105, 125, 95, 70], 0.06, 19).Trembling(31, 0.5).At(1.5) * 1.3
        + Pet.Say("uu", 0.2, [560, 820]).At(2.4) * 0.7 + Pet.Giggle("hi", 5, [820, 640]).At(2.8) * 0.7;

    static Wave Balloon() => Wave.Repeat(3, 0.8, i => Swish(0.6, [900 + 200 * i, 1500 + 300 * i])).At(0.4) * 0.6
        + Wave.Repeat(7, 0.9, i => Boing(165 + 15 * i)).At(3) + Plop(330).At(9.6) + TaDa().At(10.4);

    static Wave PlayDead() => Pet.Say("oaau", 1.2, [640, 700, 520, 380], 0.05).At(0.4) + Thump(110).At(2.2)
        + Play(Bassoon, "G3 - F#3 - F3 - E3 - - -", 0.2).At(2.7) * 0.5 + Boing(262).At(6.4) + TaDa().At(7);
}
