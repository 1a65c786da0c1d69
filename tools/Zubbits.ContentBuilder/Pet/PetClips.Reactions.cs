/*
 * Poses the pet's answers to events: a celebration, a show of clean teeth, wonder, a spray of
 * colour and the look at the new coat, hatching, and first affection. Most follow one plan, in
 * which a startled or busy opening with its own mouth and paws gives way to Delight, raised paws
 * and jumps. The parts overlap in time and add to the same Acting, so a new part has to allow for
 * what is already in play at that moment. These clips do not loop.
 */
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;
using static Zubbits.ContentBuilder.Pet.Acting;

namespace Zubbits.ContentBuilder.Pet;

// Answers to what the child has done.
static partial class PetClips
{
    static void Celebrate(Acting a, float t)
    {
        var dancing = Hold(t, 0.9f, 2.15f, 0.15f);
        a.Delight(Hold(t, 0, 3.2f));
        a.Paws(Up, Hold(t, 0.25f, 2.95f));
        // The two weights swing in opposition and sum to the value of dancing: when the wave is 1,
        // one paw is fully on the belly and the other not at all.
        foreach (var side in new[] { -1, 1 })
            a[side].Reach(OnBelly + V(0.2f, 0, 0), dancing * (0.5f + 0.5f * side * Wave(t, 0.6f)));
        a.Jump(t, 0.3f, 0.8f, 0.45f);
        a.Step(t, 0.6f, 1.6f * dancing);
        a.Jump(t, 2.2f, 2.72f, 0.5f);
        // The full turn, from 2.15 to 2.75, closely frames the second jump, so the spin happens in
        // the air and ends facing front.
        a.Tumble.Y += 360 * Ramp(t, 2.15f, 2.75f);
        a.Beam(Hold(t, 0.85f, 2.2f, 0.1f));
        a.Wag += 30 * Wave(t, 0.4f);
    }

    /// <summary>Turns its clean grin to each side, then leaps for joy.</summary>
    static void ShowOffTeeth(Acting a, float t)
    {
        var showing = Hold(t, 0.1f, 2.2f, 0.3f);
        a.Delight(Ramp(t, 0, 0.25f));
        a.Mouth(Lips.Gape, 0.3f * showing);
        a.Lean.X += 7 * showing;
        a.Head += V(-8 * showing, Keys(t, (0.2, 0), (0.6, -20), (0.9, -20), (1.35, 20), (1.7, 20), (2.05, 0)), 0);
        // The eyes turn against the head to stay on the viewer: a head at -20 degrees adds about
        // 0.67 to Look.X. This reads Head.Y, so it must come after the line that turns the head.
        a.Look.X -= a.Head.Y / 30;
        a.Paws(V(0.66f, 0.72f, 0.56f), showing);
        // A wink, timed for the stay at 20 degrees. Being an assignment, it replaces what was in
        // the left Beam, so it stands before the call to Beam for both eyes.
        a.Left.Beam = Hold(t, 1.35f, 1.85f, 0.1f);
        a.Paws(Up, Hold(t, 2.3f, 3.9f));
        a.Jump(t, 2.4f, 3, 0.6f, 0.35f);
        a.Jump(t, 3.25f, 3.55f, 0.18f);
        a.Beam(Hold(t, 2.35f, 3.6f, 0.1f));
        a.Wag += 30 * Wave(t, 0.4f);
    }

    static void Marvel(Acting a, float t)
    {
        a.Jump(t, 0.18f, 0.5f, 0.2f, 0.18f);
        a.Mouth(Lips.Ooh, Hold(t, 0.1f, 2.3f, 0.15f));
        a.Brows += Hold(t, 0.1f, 2.3f);
        a.Paws(Wide, Hold(t, 0.1f, 2.9f));
        a.Glance(t, 0.55f, 1.25f, -1.3f, 0.8f);
        a.Glance(t, 1.3f, 2.05f, 1.3f, 0.8f);
        a.Blink(t, 1.2f);
        a.Delight(Hold(t, 2.1f, 3));
        a.Jump(t, 2.3f, 2.6f, 0.16f);
        a.Beam(Hold(t, 2.2f, 2.8f, 0.1f));
    }

    /// <summary>Spots the can, holds its breath and squirms under the ticklish spray.</summary>
    static void Sprayed(Acting a, float t)
    {
        // A ramp and not a hold: the pet stays braced, cheeks full and paws wide, to the last
        // frame.
        var braced = Ramp(t, 0.6f, 0.85f);
        a.Glance(t, 0.05f, 0.65f, 0.8f, 0.8f);
        a.Mouth(Lips.Ooh, Ramp(t, 0.05f, 0.2f));
        a.Mouth(Lips.Pucker, braced);
        a.Cheeks += braced;
        a.Beam(braced);
        a.Worry += 0.6f * braced;
        a.Paws(Wide, braced);
        a.Stretch += 0.06f * Bump(t, 0.3f, 0.8f) - 0.04f * braced;
        a.Step(t, 0.4f, 0.5f * braced);
        a.Lean.Y += 18 * braced * Wave(t, 1.2f);
    }

    static void AdmireCoat(Acting a, float t)
    {
        a.Mouth(Lips.Closed, Ramp(t, 0.9f, 0.7f));
        // The shake starts before 0, so the clip opens with it already under way.
        a.Shake(t, -0.15f, 0.75f);
        a.Mouth(Lips.Ooh, Hold(t, 0.7f, 2.1f, 0.15f));
        // One side after the other, 0.6 seconds apart. A glance lasts 0.55, so the first is over
        // at 1.3, before the second begins at 1.35.
        foreach (var (side, from) in new[] { (1, 0.75f), (-1, 1.35f) })
        {
            a.Glance(t, from, from + 0.55f, side, -0.9f);
            a[side].Reach(V(0.76f, 0.62f, 0.5f), Hold(t, from - 0.05f, from + 0.75f));
        }

        a.Delight(Hold(t, 1.95f, 3));
        a.Paws(Up, Hold(t, 2.1f, 2.95f));
        a.Jump(t, 2.2f, 2.58f, 0.3f);
        a.Beam(Hold(t, 2.15f, 2.75f, 0.1f));
    }

    /// <summary>Springs out of a tight ball, shakes itself, opens its eyes for the first time and finds the child.</summary>
    static void Hatch(Acting a, float t)
    {
        // Curled is 1 at the start and takes 0.3 off the size; as the pop runs it goes to 0 and
        // the pet reaches its usual size.
        var curled = 1 - Pop(t, 0.05f, 0.45f);
        a.Size -= 0.3f * curled;
        a.Perk -= curled;
        a.Paws(Up, Hold(t, 0.05f, 0.9f));
        a.Jump(t, 0.08f, 0.62f, 0.4f, 0.1f);
        a.Mouth(Lips.Closed, Ramp(t, 1.6f, 1.4f));
        a.Shake(t, 0.85f, 1.45f);
        // The eyes open a little at 1.7, shut again at 1.8 and are fully open at 2, like a blink
        // against the light.
        a.Shut(Keys(t, (1.4, 1), (1.7, 0.4), (1.8, 1), (2, 0)));
        a.Mouth(Lips.Ooh, Hold(t, 1.5f, 2.7f));
        a.Head.Z -= 12 * Hold(t, 1.8f, 2.7f, 0.3f);
        a.Brows += Hold(t, 1.8f, 2.7f);
        a.Blink(t, 2.25f);
        a.Delight(Hold(t, 2.55f, 4));
        a.Stretch += 0.08f * Wobble(t, 2.55f, 3.2f, 0.4f);
        a.WavePaw(t, 2.65f, 3.95f);
    }

    /// <summary>
    /// A gasp with the paws at the chin turns into clapping at 0.8, just as Delight takes over from
    /// the round mouth.
    /// </summary>
    static void Adore(Acting a, float t)
    {
        var clapping = Hold(t, 0.8f, 2.7f);
        a.Mouth(Lips.Ooh, Hold(t, 0, 0.95f, 0.15f));
        a.Brows += Hold(t, 0, 0.9f);
        a.Stretch += Keys(t, (0, 0), (0.12, -0.06), (0.35, 0.08), (0.8, 0));
        a.Paws(AtChin, Hold(t, 0.05f, 2.75f));
        a.Paws(AtChin + V(0.12f + 0.17f * Wave(t, 0.28f), -0.05f, 0.02f), clapping);
        a.Delight(Hold(t, 0.75f, 2.8f));
        a.Jump(t, 1.05f, 1.4f, 0.2f);
        a.Jump(t, 1.7f, 2.05f, 0.2f);
        a.Head.Z += 8 * clapping * Wave(t, 1.3f);
        a.Beam(Hold(t, 1, 2.2f, 0.1f));
        a.Wag += 30 * Wave(t, 0.4f);
    }
}
