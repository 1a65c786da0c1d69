/*
 * Builds the pet's clips by adding layers: each spoken phrase or foley noise is shifted to its
 * moment with At, in seconds, and scaled before it is summed. SoundRecipes passes Clips through
 * Effects, which adds the room, trims the tail and fades the ends, so the recipes here leave those
 * steps out. Purr goes in as a recipe of its own without them, because its two breaths, 1.6 s
 * apart, have to fill the 3.2 s that it loops over. TrickSounds also calls Hooray, so a change to
 * its length or pitch is heard there too.
 */
using Norvell.Tivora.Zubbits;
using static Norvell.Tivora.Zubbits.SoundID;
using static Zubbits.ContentBuilder.Sounds.Foley;
using static Zubbits.ContentBuilder.Sounds.Instrument;
using static Zubbits.ContentBuilder.Sounds.Part;
using static Zubbits.ContentBuilder.Sounds.Throat;

namespace Zubbits.ContentBuilder.Sounds;

/// <summary>What the pet has to say. It has no words, so the tune of its voice carries the feeling.</summary>
static class PetSounds
{
    /// <summary>
    /// Each read builds a new dictionary, but a clip is rendered only when its function is called.
    /// SoundRecipes runs up to three at once, so recipes must not share changing state. A factor
    /// after At scales just its own layer, since * binds tighter than +. In charTeethClean the
    /// whistles start at 0 and 0.16 s and last 0.12 s, so the chime at 0.36 s comes after the
    /// second has ended at 0.28 s.
    /// </summary>
    public static Dictionary<SoundID, Func<Wave>> Clips => new()
    {
        [adoptionSfxCharacterTivBrush] = () => Wow() + Zub.Giggle("hi", 4, [820, 680]).At(1) + Hooray().At(1.7),
        [charActionAnticipation] = () => Zub.Giggle("u", 3, [480, 640], 0.24) + Zub.Giggle("iai", 2, [760, 880], 0.65).At(1.05),
        [charActionGiftReaction] = () => Zub.Say("hu", 0.18, [480, 720]).At(0.1) + Zub.Say("uoo", 0.7, [520, 800, 620]).At(0.6),
        [charActionEating] = Eating,
        [charFull] = () => Zub.Giggle("mu", 2, [480, 380], 0.3) + Thump(190).At(0.75) * 0.5 + Thump(170).At(0.95) * 0.5,
        [charActionMadReact] = Huff,
        [charActionUnhappyAlt1] = () => Zub.Say("aoo", 0.8, [520, 480, 340], 0.025),
        [charActionUnhappyAlt2] = () => Zub.Giggle("hu", 3, [500, 400], 0.26),
        [charActionUnhappyAlt3] = () => Zub.Say("mum", 0.7, [400, 340, 360, 470], 0.035, 9),
        [charActionFallingAsleep] = () => Yawn() + Zub.Giggle("mam", 2, [380, 330], 0.3).At(1.6) * 0.5,
        [charActionWakingUp] = () => Zub.Say("mmia", 1, [340, 420, 700, 560]) + Zub.Say("hai", 0.3, [620, 860]).At(1.3),
        [charIdleSleeping] = () => Snore(150) + Whistle(1, [1047, 900, 660]).At(1.4) * 0.25,
        [charIdleSleepingAlt] = () => Snore(175) + Zub.Giggle("mim", 4, [620, 440], 0.22).At(1.4) * 0.4,
        [charInteractionGiggle] = () => Zub.Giggle("he", 7, [700, 820, 660, 560]),
        [charInteractionGiggleAlt2] = () => Zub.Giggle("ha", 4, [620, 520], 0.17) + Zub.Giggle("hi", 4, [900, 720], 0.11).At(0.8),
        [charPayoffHappyDance] = HappyDance,
        [charTeethClean] = () => Wave.Repeat(2, 0.16, i => Whistle(0.12, [1300, 2000 + 300 * i])) * 0.4
            + Play(Glockenspiel, "C7 - -").At(0.36) * 0.6 + Zub.Say("haa", 0.55, [700, 740, 520]).At(0.6),
        [charTeethDirty] = () => Bubbles(0.35, 5, [240, 170]) + Zub.Say("iiuu", 0.7, [640, 600, 360], 0.04, 10).At(0.35),
    };

    /// <summary>Two breaths of a fluttering hum, which end as they began.</summary>
    public static Wave Purr() => Wave.Repeat(2, 1.6, i =>
        Zub.Say("mum", 1.2, [196, 220 + 20 * i, 190]).Trembling(25, 0.9)
        + Zub.Say("mm", 0.95, [165, 150]).Trembling(21, 0.9).At(0.9) * 0.9).Looped(3.2);

    /// <summary>
    /// Its 0.55 s matter to HappyDance, where it runs from 0.3 to 0.85 s and the giggle follows at
    /// 0.95 s.
    /// </summary>
    public static Wave Hooray() => Zub.Say("iaei", 0.55, [560, 840, 880, 700], 0.02);

    /// <summary>
    /// Voice and breath both last 1.1 s and peak at 0.7 of that, about 0.77 s, so they swell as
    /// one. The sleeping clips bring in their next sound at 1.4 s, which a longer snore would run
    /// into.
    /// </summary>
    public static Wave Snore(double pitch) =>
        Zub.Say("mo", 1.1, [pitch, pitch * 1.3]).Trembling(27, 0.85).Swelling(0.7) * 0.7 + Swish(1.1, [600, 1100], 0.7) * 0.2;

    static Wave Wow() => Zub.Say("uaau", 0.65, [460, 760, 700, 500]);

    /// <summary>
    /// Ends 0.2 s before the mumble that charActionFallingAsleep starts at 1.6 s.
    /// </summary>
    static Wave Yawn() => Zub.Say("haaoum", 1.4, [480, 700, 600, 420, 320]);

    /// <summary>A bite, four chews, a gulp and a contented hum.</summary>
    static Wave Eating() => Zub.Say("aam", 0.4, [520, 640, 480])
        + Wave.Repeat(4, 0.3, i =>
            Crackle(0.12, 9, 1900 - 200 * i) + Zub.Say("mom", 0.2, [440, 470 - 15 * i, 390])).At(0.45) * 0.65
        + Plop(240).At(1.68) + Zub.Say("mum", 0.55, [460, 680, 540]).At(1.95);

    /// <summary>A leap, four dance steps and a twirl.</summary>
    static Wave HappyDance() => Boing(196).At(0.3) * 0.5 + Hooray().At(0.3)
        + Zub.Giggle("ua", 4, [523, 659, 587, 784], 0.3).At(0.95) * 0.8
        + Boing(262).At(2.2) * 0.5 + Zub.Say("uii", 0.6, [620, 1040, 800]).At(2.22);

    /// <summary>A grumble, two stamps and a "hmph".</summary>
    static Wave Huff() => Zub.Say("mum", 0.45, [400, 440, 360], 0.03) * 0.7 + Wave.Repeat(2, 0.35, _ => Thump(150)).At(0.53)
        + Zub.Say("hmm", 0.35, [520, 560, 340]).At(1.1);
}
