/*
 * Poses the pet while it waits, in good spirits or bad, and while it falls asleep, sleeps and
 * wakes. Two helpers hold what several clips share: Downcast gives the sad pose to Sulk and to
 * Huff, and Asleep gives the sleeping pose to FallAsleep, Sleep and WakeUp. Those three meet at
 * full sleep, sitting, so a change to the pose belongs in the helper, or the joins will jump. In
 * the looping clips the periods divide the clip's length, and single gestures finish before its
 * end.
 */
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;
using static Zubbits.ContentBuilder.Pet.Acting;

namespace Zubbits.ContentBuilder.Pet;

// Standing about, and sleeping.
static partial class PetClips
{
    /// <summary>
    /// Loops in 5 seconds: breath, sway and tail have periods of 2.5, 5 and 1.25, so all of them
    /// are back at their start when the clip repeats.
    /// </summary>
    static void Idle(Acting a, float t)
    {
        a.Breathe(t, 2.5f);
        a.Blink(t, 1.3f, 3.9f);
        a.Lean.Z += 1.5f * Wave(t, 5);
        a.Head.Z += 3 * Wave(t, 5) * Bump(t, 0, 5);
        a.Wag += 14 * Wave(t, 1.25f);
        a.Left.Perk += Wobble(t, 2.4f, 3, 0.2f);
    }

    static void LookAbout(Acting a, float t)
    {
        a.Breathe(t, 2.5f);
        a.Glance(t, 0.4f, 1.7f, -1, 0.2f);
        a.Glance(t, 1.9f, 3.5f, 0.9f, 0.8f);
        a.Blink(t, 1.7f, 3.5f, 3.85f);
        a.Mouth(Lips.Closed, Hold(t, 0.4f, 2.6f));
        a.Mouth(Lips.Ooh, Hold(t, 2.2f, 3.6f));
        a.Brows += Hold(t, 2.1f, 3.7f);
        a.Perk += Hold(t, 2.1f, 3.7f);
        a.Delight(0.6f * Hold(t, 3.7f, 4.9f, 0.35f));
    }

    static void Greet(Acting a, float t)
    {
        a.Breathe(t, 2.5f);
        a.Stretch += Keys(t, (0, 0), (0.2, -0.05), (0.45, 0.04), (0.8, 0));
        a.WavePaw(t, 0.2f, 2.2f);
        a.Delight(Hold(t, 0.2f, 2.3f, 0.3f));
        a.Beam(Hold(t, 1.1f, 1.8f, 0.12f));
        a.Wag += 25 * Wave(t, 0.5f);
    }

    static void Hum(Acting a, float t)
    {
        var swaying = Hold(t, 0.1f, 4.8f, 0.6f);
        a.Breathe(t, 2.5f);
        a.Mouth(Lips.Closed, Hold(t, 0.2f, 4.6f));
        a.Beam(Hold(t, 1, 3.6f, 0.15f));
        a.Lean.Z += 6 * swaying * Wave(t, 1.4f);
        a.Head.Z += 7 * swaying * Wave(t, 1.4f, -0.12f);
        a.Stretch += 0.025f * swaying * Wave(t, 0.7f);
        a.Paws(Back, swaying);
        // Cutting the wave off at 0 lets the toes tap upwards only; the negative half would push
        // them into the ground.
        a.Left.Toes += 22 * swaying * MathF.Max(Wave(t, 0.7f), 0);
    }

    /// <summary>Wistful rather than wretched: it misses the child, and peeks up in hope.</summary>
    static void Sulk(Acting a, float t)
    {
        // The sigh rises to 1 at 1.4 and sinks to -0.6 at 2.2, below rest, so the body first fills
        // and then sags before it settles at 3.2.
        var (sigh, hope) = (Keys(t, (0.6, 0), (1.4, 1), (2.2, -0.6), (3.2, 0)), Hold(t, 3.3f, 5.5f, 0.4f));
        // Hope lifts the gloom only in part: at its height Downcast still gets 0.4.
        Downcast(a, 1 - 0.6f * hope);
        a.Breathe(t, 3, 0.6f);
        a.Stretch += 0.045f * sigh;
        a.Head += V(-5 * sigh, 0, 7 * hope);
        // The eyes come up from 3.2 with a short fade, ahead of the head, which follows from 3.3
        // with a slower one.
        a.Look += new Vector2(0.4f, -0.45f) * (1 - Hold(t, 3.2f, 5.5f, 0.12f));
        a.Paws(OnBelly, hope);
        a.Right.Foot.Z += 0.06f * Wave(t, 1) * Hold(t, 2, 4, 0.4f);
        a.Blink(t, 1.7f, 4.2f, 4.55f);
    }

    /// <summary>
    /// The amount scales ears, head, stretch and eyelids, but the frown, the 1 added to Worry and
    /// the lowered paws come in full even at 0. A caller who wants those gone has to counter them,
    /// as Huff does with Worry.
    /// </summary>
    static void Downcast(Acting a, float amount)
    {
        a.Mouth(Lips.Frown);
        a.Worry += 1;
        a.Perk -= amount;
        a.Head.X += 7 * amount;
        a.Stretch -= 0.035f * amount;
        a.Shut(0.2f * amount);
        a.Paws(Down);
    }

    static void Excited(Acting a, float t)
    {
        // The absolute value turns each 0.8 second wave into two bounces, so six fit the loop of
        // 2.4 seconds. Stretch runs from -0.07 on the ground to 0.04 at the top.
        var bounce = MathF.Abs(Wave(t, 0.8f));
        a.Delight(1);
        a.Travel.Y += 0.09f * bounce * bounce;
        a.Stretch += 0.11f * bounce - 0.07f;
        a.Lean.Z += 4 * Wave(t, 0.8f);
        a.Head.Z += 4 * Wave(t, 2.4f);
        a.Paws(AtChin + V(0.13f + 0.07f * Wave(t, 0.4f), -0.03f, -0.02f));
        a.Wag += 32 * Wave(t, 0.4f);
        a.Blink(t, 1.5f);
    }

    /// <summary>Eager, but still enough for a child to take hold of its hat.</summary>
    static void AwaitOutfit(Acting a, float t)
    {
        a.Breathe(t, 1.2f);
        a.Delight(0.4f);
        a.Look.Y -= 0.3f;
        a.Head.Z += 3 * Wave(t, 2.4f);
        a.Paws(OnBelly);
        a.Wag += 25 * Wave(t, 0.6f);
        a.Blink(t, 1.5f);
    }

    static void Asleep(Acting a, float amount)
    {
        a.Mouth(Lips.Closed, amount);
        a.Shut(amount);
        a.Head += V(9, 0, -11) * amount;
        a.Lean.Z -= 4 * amount;
        a.Perk -= 0.7f * amount;
        a.Worry += 0.25f * amount;
        a.Paws(V(0.62f, 0.36f, 0.3f), amount);
    }

    static void FallAsleep(Acting a, float t)
    {
        a.Yawn(Hold(t, 0.1f, 1.8f, 0.6f));
        a.Sit(Ramp(t, 1.7f, 2));
        a.Stretch -= 0.14f * Wobble(t, 1.95f, 2.6f, 0.45f);
        a.Shut(0.5f * Hold(t, 1, 4));
        // It nods off to 0.9, starts half awake at 0.3, then sinks to 1 by 3.9, just before the
        // clip ends, to match the first frame of Sleep.
        Asleep(a, Keys(t, (1.8, 0), (2.7, 0.9), (2.88, 0.3), (3.1, 0.35), (3.9, 1)));
    }

    static void Sleep(Acting a, float t)
    {
        a.Sit(1);
        Asleep(a, 1);
        a.Stretch += 0.04f * Bump(t, 0, 4);
        a.Belly += 0.5f * Bump(t, 0, 4);
        a.Head.X -= 6 * Bump(t, 0.2f, 4);
        a.Mouth(Lips.Pucker, Hold(t, 1.5f, 4, 0.5f));
        a.Mouth(Lips.Ooh, 0.6f * Hold(t, 1.9f, 3.8f, 0.6f));
        a.Right.Perk += 0.6f * Wobble(t, 1, 1.6f, 0.2f);
    }

    static void WakeUp(Acting a, float t)
    {
        Asleep(a, Keys(t, (0.1, 1), (0.4, 0.6), (0.55, 0.8), (0.9, 0)));
        // The edges are given backwards, so this falls from 1 to 0 between 1.85 and 2.05. The jump
        // from 1.9 covers the rise from the seat.
        a.Sit(Ramp(t, 2.05f, 1.85f));
        a.Yawn(Hold(t, 0.5f, 1.75f, 0.45f));
        a.Jump(t, 1.9f, 2.25f, 0.22f);
        a.Delight(Hold(t, 1.85f, 3, 0.25f));
        a.Blink(t, 2.35f);
    }
}
