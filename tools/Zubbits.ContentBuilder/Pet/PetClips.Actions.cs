/*
 * Poses one frame of eating, refusing food, walking, sulking off, being stroked, listening,
 * talking and opening wide for a brush. A method gets the time and an Acting, adds its offsets to
 * the pose and sets mouth and paws by weight, mostly through envelopes that open and close within
 * the clip. Nothing is kept between frames, so a pose follows from the time alone. The times
 * inside a method have to fit the length under which PetClips.AddTo registers it, and a looping
 * one has to end as it began.
 */
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;
using static Zubbits.ContentBuilder.Pet.Acting;

namespace Zubbits.ContentBuilder.Pet;

// Eating, walking, being stroked and talked to.
static partial class PetClips
{
    /// <summary>
    /// The phases overlap so that one hands over to the next: the mouth opens until 0.46, chewing
    /// runs from 0.44 to 1.65, the swallow stretches the head from 1.55 to 1.85, and the belly
    /// fills from 1.72. Moving one phase means moving its neighbours.
    /// </summary>
    static void Eat(Acting a, float t)
    {
        var (open, chewing) = (Keys(t, (0, 0), (0.22, 1), (0.36, 1), (0.46, 0)), Hold(t, 0.44f, 1.65f, 0.1f));
        var chew = chewing * Wave(t - 0.5f, 0.3f);
        a.Mouth(Lips.Closed, Hold(t, 0.3f, 2.1f, 0.12f));
        a.Mouth(Lips.Gape, 0.7f * open);
        a.Lean.X += Keys(t, (0, 0), (0.25, -6), (0.46, 9), (0.8, 0));
        a.Paws(Wide, open);
        a.Paws(AtChin, chewing);
        a.Brows += open;
        a.Cheeks += 0.75f * chewing + 0.3f * chew;
        a.HeadStretch += 0.12f * Bump(t, 1.55f, 1.85f) - 0.05f * chew;
        a.Head.Z += 5 * chewing * Wave(t, 0.6f);
        a.Beam(Hold(t, 0.42f, 2.35f, 0.1f));
        a.Belly += 0.9f * Hold(t, 1.72f, 2.55f, 0.2f);
        a.Stretch -= 0.08f * Wobble(t, 1.78f, 2.4f, 0.4f);
        a.Paws(OnBelly + V(0.02f, 0.04f * Wave(t, 0.25f), 0.08f), Hold(t, 1.75f, 2.6f));
        a.Delight(Hold(t, 1.95f, 2.6f));
    }

    /// <summary>No thank you: it is full.</summary>
    static void Refuse(Acting a, float t)
    {
        var amount = Hold(t, 0, 1.85f, 0.25f);
        a.Mouth(Lips.Frown, Hold(t, 0, 1.6f, 0.15f));
        a.Cheeks += 0.5f * amount;
        a.Belly += 0.7f * amount;
        a.Lean.X -= 8 * amount;
        a.Head.Y += 26 * Hold(t, 0.2f, 1.5f, 0.2f) * Wave(t - 0.2f, 0.45f);
        a.Paws(V(0.52f + 0.1f * Wave(t, 0.45f), 0.62f, 0.54f), amount);
        a.Worry += 0.7f * amount;
        a.Shut(Hold(t, 0.25f, 1.4f, 0.1f));
    }

    /// <summary>
    /// The loop lasts 0.5 seconds, so the periods of 0.5 and 0.25 fit it once and twice and the
    /// last frame meets the first. Any other period must divide 0.5 too.
    /// </summary>
    static void Walk(Acting a, float t)
    {
        a.Step(t, 0.5f);
        a.Lean += V(4, 6 * Wave(t, 0.5f, 0.25f), 0);
        a.Stretch -= 0.025f * Wave(t, 0.25f, 0.25f);
        a.Wag += 22 * Wave(t, 0.5f);
        foreach (var side in new[] { -1, 1 })
        {
            // Foot and paw of one side get opposite signs, and so do the two sides, so each arm
            // swings against the leg below it.
            a[side].Foot.Z -= 0.13f * side * Wave(t, 0.5f, 0.25f);
            a[side].Paw.Z += 0.17f * side * Wave(t, 0.5f, 0.25f);
        }
    }

    /// <summary>Two stamps and a "hmph", over as soon as it began.</summary>
    static void Huff(Acting a, float t)
    {
        // At either end cross is 0 and Downcast applies in full, so the clip leaves the sad pose
        // and returns to it. At full crossness Downcast still adds 1 to Worry, and taking off 1.9
        // leaves -0.9, which is a scowl.
        var (cross, away) = (Hold(t, 0, 2.1f, 0.25f), Hold(t, 1.05f, 2, 0.18f));
        Downcast(a, 1 - cross);
        a.Worry -= 1.9f * cross;
        a.Brows -= 0.5f * cross;
        a.Cheeks += 0.8f * cross;
        a.Shut(0.35f * cross + 0.65f * away);
        a.Paws(Back, cross);
        a.Step(t - 0.2f, 0.7f, Hold(t, 0.15f, 0.95f, 0.05f), 0.2f);
        // The squashes start 0.35 seconds apart, half the step period of 0.7, so that each goes
        // with one stamp.
        a.Stretch -= 0.1f * (Wobble(t, 0.53f, 0.9f) + Wobble(t, 0.88f, 1.3f));
        a.Paws(OnBelly, away);
        a.Head += V(-12, -26, 0) * away;
        a.Lean.Y -= 14 * away;
    }

    /// <summary>
    /// Loops in 1.6 seconds, which the periods 1.6, 0.8, 0.4 and 0.2 all divide.
    /// </summary>
    static void Rubbed(Acting a, float t)
    {
        a.Beam();
        a.Mouth(Lips.Grin, 0.2f + 0.2f * Wave(t, 0.8f));
        a.Worry += 0.4f;
        a.Lean += V(-5, 7 * Wave(t, 1.6f, 0.25f), 6 * Wave(t, 1.6f));
        a.Head += V(-5, 0, 10 * Wave(t, 1.6f, -0.1f));
        a.Stretch += 0.025f * Wave(t, 0.8f);
        a.Belly += 0.5f;
        a.Perk += 0.5f * Wave(t, 0.8f) - 0.2f;
        a.Paws(V(0.62f, 0.63f + 0.04f * Wave(t, 0.4f), 0.46f));
        a.Left.Toes += 18 + 18 * Wave(t, 0.2f);
        a.Wag += 35 * Wave(t, 0.4f);
    }

    static void Listen(Acting a, float t)
    {
        a.Breathe(t, 3, 0.7f);
        a.Mouth(Lips.Closed);
        a.Lean += V(5, -8, -4);
        a.Head += V(2 * Wave(t, 1.5f), -12, 8);
        a.Look.X += 0.55f;
        a.Left.Reach(Up + V(-0.03f, 0.08f, 0.04f));
        a.Left.Perk += 1.2f + 0.6f * Wobble(t, 0.8f, 1.5f, 0.25f);
        a.Left.Brow += 0.6f;
        a.Brows += 0.4f;
        a.Blink(t, 2);
    }

    /// <summary>Never played through: the loudness of the voice picks the frame, and speech is mostly quiet.</summary>
    static void Talk(Acting a, float t)
    {
        // Here t is loudness from 0 to 1, not time, and must not be negative. The root lifts quiet
        // speech: 0.25 becomes 0.5, past the 0.35 at which the closed lips have let go.
        var loudness = MathF.Sqrt(t);
        a.Mouth(Lips.Closed, Progress(loudness, 0.35f, 0.1f));
        a.Mouth(Lips.Gape, 0.55f * Progress(loudness, 0.3f, 1));
        a.Head.X -= 7 * loudness;
        a.Brows += loudness;
        a.Paws(Wide, loudness);
    }

    /// <summary>Only what is outside the mouth moves, so that a brush can be aimed at the teeth.</summary>
    static void OpenWide(Acting a, float t)
    {
        a.Mouth(Lips.Gape);
        a.Brows += 0.7f;
        a.Perk += 0.5f + 0.3f * Wave(t, 2);
        a.Look += new Vector2(0.5f * (Hold(t, 0.5f, 1.4f, 0.1f) - Hold(t, 1.4f, 2.4f, 0.1f)), -0.6f * Hold(t, 0.5f, 2.4f, 0.1f));
        a.Paws(Wide - V(0.08f, 0.14f - 0.02f * Wave(t, 2), 0));
        a.Wag += 20 * Wave(t, 1);
        a.Blink(t, 2.4f);
    }
}
