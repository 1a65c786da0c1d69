/*
 * Poses the four long tricks: a backflip, a burp with puffs of breath, a game with a balloon and a
 * mock death. Each starts by naming its phases as weights from 0 to 1, and the lines below scale
 * their offsets by these, so a phase is retimed in one place only where nothing else repeats its
 * times. Burp and BounceBalloon also drive props through Float and Show, whose paths are worked
 * out from the same clock. In BounceBalloon the order of lines counts, as the balloon reads
 * Stretch, and the gaze reads both balloon and Travel.
 */
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;
using static Zubbits.ContentBuilder.Pet.Acting;

namespace Zubbits.ContentBuilder.Pet;

// The tricks that are earned.
static partial class PetClips
{
    static void Backflip(Acting a, float t)
    {
        var (focus, tuck) = (Hold(t, 0.1f, 1.45f), Hold(t, 1.5f, 2.2f));
        a.Mouth(Lips.Closed, focus);
        a.Worry -= 0.6f * focus;
        a.Shut(0.3f * focus);
        a.Lean += V(12 * Hold(t, 0.8f, 1.42f, 0.18f), 9 * Hold(t, 0.2f, 0.95f) * Wave(t, 0.25f), 0);
        a.Wag += 30 * focus * Wave(t, 0.25f);
        a.Paws(Back, focus);
        a.Paws(Up, Hold(t, 1.3f, 3.8f, 0.15f));
        a.Paws(OnBelly, tuck);
        a.Jump(t, 1.4f, 2.3f, 0.8f, 0.55f);
        // The turn lasts from 1.4 to 2.28, inside the jump that ends at 2.3, so the pet lands
        // upright. The tuck, from 1.5 to 2.2, also has to stay within the jump.
        a.Tumble.X -= 360 * Ramp(t, 1.4f, 2.28f);
        a.Sit(tuck);
        a.Mouth(Lips.Ooh, Hold(t, 1.35f, 2.7f, 0.12f));
        a.Blink(t, 2.28f);
        a.Delight(Hold(t, 2.55f, 3.95f));
        a.Head.Z += 10 * Hold(t, 2.7f, 3.8f, 0.25f);
        a.Stretch += 0.05f * Hold(t, 2.7f, 3.7f);
        // Replaces the left Beam and leaves the right alone, which makes a wink.
        a.Left.Beam = Hold(t, 2.95f, 3.5f, 0.1f);
    }

    static void Burp(Acting a, float t)
    {
        // The product swells from 0.95 to 1.5 and is cut off between 1.6 and 1.68, as the burp
        // breaks out.
        var (rumble, rising) = (Hold(t, 0.1f, 1.2f), Ramp(t, 0.95f, 1.5f) * Ramp(t, 1.68f, 1.6f));
        var (burp, oops) = (Hold(t, 1.6f, 2.35f, 0.1f), Hold(t, 2.3f, 3.7f, 0.16f));
        a.Mouth(Lips.Pucker, Hold(t, 0.05f, 3.05f, 0.15f));
        a.Belly += rumble * (0.8f + 0.35f * Wave(t, 0.17f));
        a.Paws(OnBelly + V(0.03f, 0, 0.06f), rumble);
        a.Glance(t, 0.2f, 0.9f, 0, -1);
        a.Worry += 0.8f * (rumble + oops);
        a.Cheeks += 1.3f * rising;
        a.Squint += 0.7f * rising;
        a.Stretch += 0.1f * rising - 0.08f * Wobble(t, 1.62f, 2.2f);
        a.Lean.X += 10 * burp - 9 * rising;
        a.Head.X -= 12 * burp;
        a.Mouth(Lips.Gape, burp * (0.6f + 0.07f * Wave(t, 0.133f)));
        a.Perk += burp * (1 + Wave(t, 0.133f));
        a.Travel.Z -= 0.15f * Keys(t, (1.6, 0), (2.1, 1), (3, 1), (3.7, 0));
        // Each puff leaves 0.16 seconds after the one before and heads 130 degrees further round,
        // ending 0.4 lower, so that they spread: the first goes at 1.6 towards 25 degrees, the
        // second at 1.76 towards 155.
        for (var i = 0; i < PetProps.Copies; i++)
            a.Float(PetProps.Puff, i, Progress(t - 0.16f * i, 1.6f, 2.9f), V(0, 1.1f, 0.8f),
                V(1.3f * Cos(25 + 130 * i), 1.9f - 0.4f * i, 1.4f), 1.3f);
        a.Shut(burp);
        a.Paws(Back, burp);
        a.Paws(AtChin + V(-0.06f, 0.08f, 0.06f), oops);
        a.Brows += oops;
        a.Look.X += Hold(t, 2.45f, 2.75f, 0.07f) - Hold(t, 2.7f, 3, 0.07f);
        a.Delight(Hold(t, 3, 3.8f));
        a.Beam(Hold(t, 3, 3.65f, 0.1f));
        a.Stretch += 0.03f * Hold(t, 3, 3.7f) * Wave(t, 0.2f);
    }

    /// <summary>Blows up a balloon in three puffs, heads it four times, and waves as it sputters away.</summary>
    static void BounceBalloon(Acting a, float t)
    {
        var blowing = Hold(t, 0.2f, 3.6f, 0.25f);
        // The first pop gives 0.14 and each puff adds 0.23, so the balloon ends at 0.83. The last
        // puff is done at 3.2, before the balloon leaves the lips at 3.4.
        var size = 0.14f * Pop(t, 0.3f, 0.55f);
        foreach (var puff in new[] { 0.95f, 1.8f, 2.65f })
        {
            size += 0.23f * Pop(t, puff, puff + 0.55f);
            a.Belly += 0.7f * Bump(t, puff - 0.4f, puff + 0.25f);
            a.Stretch += 0.05f * Bump(t, puff - 0.4f, puff + 0.1f) - 0.05f * Bump(t, puff, puff + 0.5f);
            a.Cheeks += 1.2f * Hold(t, puff - 0.1f, puff + 0.5f, 0.15f);
            a.Shut(Hold(t, puff, puff + 0.45f, 0.1f));
        }

        a.Mouth(Lips.Pucker, blowing);
        a.Paws(AtChin, blowing);
        a.Head.Y += 28 * blowing;

        // It leaves the lips, floats up over the head and comes down on it every 1.3 seconds.
        var (loose, playing) = (Ramp(t, 3.4f, 4.5f), Hold(t, 3.5f, 10.2f, 0.4f));
        // The keys are the moments of the four headers, 4.9, 6.2, 7.5 and 8.8, so the balloon is
        // above these places just when it is hit.
        var drift = Keys(t, (4.9, 0), (6.2, -0.45), (7.5, 0.45), (8.8, 0));
        // Height starts 0.45 up and falls to 0 between 4.2 and 4.9, which brings the balloon down
        // on the first header.
        var (height, squash) = (0.45f * Progress(t, 4.9f, 4.2f), 0f);
        for (var i = 0; i < 4; i++)
        {
            var header = 4.9f + 1.3f * i;
            a.Jump(t, header - 0.16f, header + 0.2f, 0.14f);
            a.Blink(t, header - 0.06f);
            // The first three arcs end at the next header. The last is stopped halfway, at 9.4, so
            // the balloon stays up until it sputters off, which begins at 9.3.
            height += i < 3
                ? 0.52f * Arc(t, header, header + 1.3f)
                : 0.5f * Arc(MathF.Min(t, header + 0.6f), header, header + 1.2f);
            squash -= 0.28f * Wobble(t, header - 0.04f, header + 0.7f, 0.36f);
        }

        // Stretch is read here, after the puffs have changed it, so that the balloon stays at the
        // lips as the body grows and shrinks.
        var (away, atLips) = (Progress(t, 9.3f, 10.7f), V(0.33f, 1.02f + a.Stretch, 0.64f));
        // While loose is 0 the knot is at the lips, and at 1 it is above the head; the middle
        // point bows the way out to the side. The added terms only act once the balloon is away.
        var knot = Bezier(atLips, V(1.3f, 1.9f, 0.7f), V(drift, 2.08f + height, 0.05f), loose)
            + V(1.3f * away * Wave(away, 0.45f), 0.9f * away - 0.5f * away * Wave(away, 0.45f, 0.25f), 0);
        var turn = Vector3.Lerp(V(100, 62, 0), V(0, 0, 16 * Wave(t, 1.9f) - 800 * away), loose);
        // The size falls with the square of away: at half way 0.75 of it is left, and at 10.7
        // nothing.
        a.Show(PetProps.Balloon, knot, size * (1 - away * away)).Turn(turn.X, turn.Y, turn.Z).Stretch(squash + 0.3f * away);

        // The pet gets under the balloon before each header and waits there: it stands at -0.45
        // from 5.95 to 6.5, around the header at 6.2. The steps below run only during the three
        // walks.
        a.Travel.X += Keys(t, (5.2, 0), (5.95, -0.45), (6.5, -0.45), (7.25, 0.45), (7.8, 0.45), (8.55, 0));
        a.Step(t, 0.33f, Hold(t, 5.2f, 6) + Hold(t, 6.5f, 7.3f) + Hold(t, 7.8f, 8.6f));
        // Measured from where the pet now stands, so Travel.X must be set first. The limit keeps
        // the eyes from turning too far.
        a.Look += new Vector2(Math.Clamp(knot.X - a.Travel.X, -1, 1), 1) * playing;
        a.Head += V(-11, 12 * Math.Clamp(knot.X - a.Travel.X, -1, 1), 0) * playing;
        a.Paws(Wide, playing);
        a.Delight(Hold(t, 3.6f, 11.55f));
        a.Mouth(Lips.Ooh, Hold(t, 9.3f, 10.6f, 0.15f));
        a.WavePaw(t, 10.3f, 11.5f);
        a.Beam(Hold(t, 10.7f, 11.3f, 0.1f));
    }

    /// <summary>A ham actor's swoon. It peeks to see whether the child is watching, so nobody need worry.</summary>
    static void PlayDead(Acting a, float t)
    {
        // Squaring makes the fall gather speed: half way through, it is a quarter down, or 19 of
        // 76 degrees. The second factor brings the pet upright again from 6.55 to 6.95, under
        // cover of the jump.
        var (swoon, fall) = (Hold(t, 0.1f, 2.3f, 0.3f), MathF.Pow(Progress(t, 1.8f, 2.3f), 2) * Ramp(t, 6.95f, 6.55f));
        var (lying, peek) = (Hold(t, 2.25f, 6.6f, 0.15f), Hold(t, 4.2f, 5.3f, 0.15f));
        a.Mouth(Lips.Ooh, swoon);
        a.Worry += swoon;
        a.Right.Reach(OnBelly, swoon);
        a.Left.Reach(Up, swoon);
        a.Head.X -= 12 * swoon;
        a.Look.Y += swoon;
        a.Step(t, 0.4f, Hold(t, 0.6f, 1.8f));
        // The spin ends at 1.8, when the fall begins, so the two turns do not mix.
        a.Tumble += V(-6 * fall, 360 * Ramp(t, 0.6f, 1.8f), 76 * fall);
        a.Travel += V(0, -0.22f * fall + 0.14f * Arc(t, 2.3f, 2.62f), 0);
        a.Stretch -= 0.2f * Wobble(t, 2.28f, 3, 0.36f);
        a.Perk -= lying;
        a.Right.Fold += 1.15f * fall;
        a.Right.Reach(OnBelly, lying);
        a.Left.Reach(Vector3.Lerp(Up, OnBelly, Ramp(t, 3, 3.3f)), lying);
        a.Left.Toes += 35 * Wobble(t, 3.4f, 4.1f, 0.15f);
        a.Shut(Hold(t, 1.3f, 6.5f, 0.15f));
        a.TongueOut += Hold(t, 2.4f, 5.6f, 0.15f);
        // Opens the left eye alone from 4.2 to 5.3, while the Shut above holds both closed.
        a.Left.Shut -= peek;
        a.Left.Brow += peek;
        a.Look.X += 0.7f * peek * Wave(t, 1.1f);
        a.Mouth(Lips.Closed, Hold(t, 5.5f, 6.6f));
        a.Belly += 0.4f * Hold(t, 5.6f, 6.4f) * Wave(t, 0.2f);
        a.Jump(t, 6.55f, 7.1f, 0.5f);
        a.Delight(Hold(t, 6.45f, 8.3f));
        a.Paws(Up, Hold(t, 6.7f, 8.2f));
        a.Beam(Hold(t, 7.35f, 7.95f, 0.1f));
    }
}
