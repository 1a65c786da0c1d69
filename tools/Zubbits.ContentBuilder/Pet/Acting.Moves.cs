/*
 * Layers gestures onto the fields of a frame, from the clip's time or from a plain amount. Body
 * movements are added, so gestures can overlap, but Mouth and Reach blend from what is already
 * there, so their order matters, and Shut keeps the largest amount. Show and Float instead place
 * props straight in the pose. PoseBones turns the fields into bones afterwards.
 */
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Pet;

// Bits of business that many clips share.
sealed partial class Acting
{
    public static readonly Vector3 Up = V(0.88f, 0.86f, 0.42f), Wide = V(0.84f, 0.52f, 0.26f), Down = V(0.62f, 0.27f, 0.16f);
    public static readonly Vector3 OnBelly = V(0.39f, 0.46f, 0.48f), AtChin = V(0.3f, 0.66f, 0.58f),
        Back = V(0.72f, 0.32f, -0.06f);

    public void Breathe(float t, float period, float depth = 1)
    {
        Stretch += 0.012f * depth * Wave(t, period);
        Belly += 0.12f * depth * Wave(t, period);
        Head.X -= depth * Wave(t, period, -0.12f);
        Both(half => half.Paw.Y += 0.014f * depth * Wave(t, period, -0.15f));
    }

    /// <summary>
    /// A blink shuts in 0.066, stays shut until 0.1 and is open again at 0.23. Taking the largest
    /// keeps close blinks from adding up; at least one time is needed, as Max throws on an empty
    /// array.
    /// </summary>
    public void Blink(float t, params float[] times) =>
        Shut(times.Max(at => Keys(t, (at, 0), (at + 0.066, 1), (at + 0.1, 1), (at + 0.23, 0))));

    /// <summary>Looks somewhere for a while: the eyes dart there first, and head and body follow.</summary>
    public void Glance(float t, float from, float to, float x, float y)
    {
        var follow = Hold(t, from + 0.08f, to + 0.25f, 0.35f);
        // The eyes give back a quarter of their turn as the head catches up, so at full follow
        // they hold 0.75 of the aim.
        Look += new Vector2(x, y) * Hold(t, from, to, 0.1f) * (1 - 0.25f * follow);
        Head += V(-13 * y, 18 * x, -4 * x) * follow;
        Lean.Y += 7 * x * follow;
    }

    /// <summary>Crouches, is in the air between two times, lands in a squash and wobbles back.</summary>
    public void Jump(float t, float from, float to, float height, float windUp = 0.25f)
    {
        // Low hops still have some force: a height of 0.1 gives 0.45, and from 0.85 upwards it
        // stays at 1.2.
        var (force, air) = (MathF.Min(0.35f + height, 1.2f), Arc(t, from, to));
        // The crouch is deepest 0.07 before take-off, so windUp has to be longer than that for the
        // keys to stay in order.
        var crouch = Keys(t, (from - windUp, 0), (from - 0.07, 1), (from + 0.02, 0));
        var landing = Wobble(t, to - 0.01f, to + 0.5f, 0.38f);
        Travel.Y += height * air;
        // The factor 1 - air removes the stretch towards the top of the jump, leaving the pet long
        // just after take-off and just before landing.
        Stretch += force * (0.16f * Hold(t, from - 0.04f, to + 0.02f, 0.07f) * (1 - air) - 0.17f * crouch - 0.26f * landing);
        Head.X += force * (7 * crouch - 6 * air + 9 * Wobble(t, to + 0.04f, to + 0.55f, 0.42f));
        Both(half => half.Toes -= 28 * force * Bump(t, from - 0.02f, to));
        Both(half => half.Paw.Y += force * (0.1f * air - 0.08f * crouch - 0.1f * landing));
    }

    /// <summary>Steps on the spot, once with each foot in a period.</summary>
    public void Step(float t, float period, float amount = 1, float lift = 0.12f)
    {
        var swing = Wave(t, period) * amount;
        foreach (var side in new[] { -1, 1 })
        {
            // Only one foot is up at a time: a swing of 0.5 gives the +x foot 0.5 and the other 0.
            var raised = MathF.Max(side * swing, 0);
            this[side].Foot += V(0.02f, lift, 0.06f) * raised;
            this[side].Toes += 18 * raised;
        }

        // The hips shift over the standing foot, and the absolute value lifts them at each step,
        // not once a period.
        Hips += V(-0.035f * swing, 0.035f * MathF.Abs(swing), 0);
        Lean.Z += 5 * swing;
        Head.Z -= 4 * amount * Wave(t, period, -0.12f);
    }

    public void Sit(float amount)
    {
        Hips.Y -= 0.1f * amount;
        Belly += 0.3f * amount;
        Both(half => (half.Foot, half.Toes) = (half.Foot + V(0.1f, 0.03f, 0.42f) * amount, half.Toes + 55 * amount));
    }

    public void Delight(float amount)
    {
        // The grin blends while the rest adds: two calls with 0.5 give a grin of 0.75 but a Perk
        // of 1.
        Mouth(Lips.Grin, amount);
        Perk += amount;
        Brows += 0.7f * amount;
    }

    public void WavePaw(float t, float from, float to)
    {
        var amount = Hold(t, from, to, 0.3f);
        Left.Reach(Up + V(0.05f, -0.09f, 0) * Wave(t, 0.36f), amount);
        Lean.Z += 5 * amount;
        Head.Z += 6 * amount;
    }

    /// <summary>Shakes from nose to tail, like a wet dog.</summary>
    public void Shake(float t, float from, float to)
    {
        var amount = Hold(t, from, to, 0.15f);
        Head.Y += 20 * amount * Wave(t, 0.22f);
        // Body and then tail run later in the wave than the head, which sends the shake backwards.
        Lean.Y += 11 * amount * Wave(t, 0.22f, -0.2f);
        Wag += 30 * amount * Wave(t, 0.22f, -0.4f);
        Paws(Wide, 0.6f * amount);
        Shut(amount);
    }

    public void Yawn(float amount)
    {
        // Ooh must come before Gape, since each call fades the other shapes. At an amount of 1 the
        // mouth ends as 0.55 Ooh and 0.45 Gape; the other way round, Ooh would wipe out Gape.
        Mouth(Lips.Ooh, amount * 2);
        Mouth(Lips.Gape, amount * 0.45f);
        // The eyes are fully shut from an amount of 0.625.
        Shut(amount * 1.6f);
        Paws(Up, amount);
        Head.X -= 13 * amount;
        Stretch += 0.07f * amount;
        Worry += 0.6f * amount;
    }

    public Placement Show(string prop, Vector3 position, float size)
    {
        (pose[prop].Position, pose[prop].Size) = (position, new(MathF.Max(size, PetProps.Hidden)));
        return pose[prop];
    }

    /// <summary>Lets a copy of a prop swell, drift and shrink away as its age goes from 0 to 1.</summary>
    public void Float(string prop, int copy, float age, Vector3 from, Vector3 to, float size = 1)
    {
        if (age is < 0.03f or > 0.97f)
            return;

        // The last factor runs backwards, from full size at an age of 0.75 to nothing at 0.92, so
        // the prop has shrunk away before the cut-off above.
        size *= (0.6f + 0.6f * age) * Pop(age, 0.08f, 0.3f) * Ramp(age, 0.92f, 0.75f);
        // Copies count from 0 but prop names from 1, so copy 0 takes the suffix 1.
        Show(prop + (copy + 1), Vector3.Lerp(from, to, age) + V(0.05f * Wave(age, 0.7f), 0, 0), size)
            .Turn(0, 0, 14 * Wave(age, 0.7f, 0.25f));
    }
}
