/*
 * Poses the three answers to a tap: a giggling fit, a wobble that ends on the bottom, and a skip
 * round a circle. Each takes one leading value, the laughter, the tilt or the angle travelled, and
 * derives body, head and limbs from it, so they stay in step when that value is changed. Travel
 * and Tumble are back at rest by the end.
 */
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;
using static Zubbits.ContentBuilder.Pet.Acting;

namespace Zubbits.ContentBuilder.Pet;

// What a tap brings from the first day.
static partial class PetClips
{
    static void Giggle(Acting a, float t)
    {
        var laughing = Hold(t, 0.1f, 1.85f, 0.25f);
        a.Stretch += 0.04f * laughing * Wave(t, 0.2f) - 0.14f * Wobble(t, 0, 0.5f, 0.4f);
        a.Belly += 0.3f * laughing * Wave(t, 0.2f, 0.3f);
        a.Delight(Hold(t, 0, 1.95f, 0.15f));
        a.Mouth(Lips.Gape, laughing * (0.1f + 0.1f * Wave(t, 0.2f)));
        a.Beam(Hold(t, 0.05f, 1.7f, 0.12f));
        a.Paws(OnBelly, Hold(t, 0, 1.9f));
        a.Lean += V(Keys(t, (0, 0), (0.2, 9), (0.7, -10), (1.2, -6), (1.5, 5), (1.9, 0)), 0, 5 * laughing * Wave(t, 0.9f));
        a.Head.Z += 8 * laughing * Wave(t, 0.9f, -0.12f);
        a.Left.Toes += 30 * Hold(t, 0.5f, 1.3f);
    }

    /// <summary>Tips onto one foot, then the other, windmilling, and plumps down on its bottom.</summary>
    static void Teeter(Acting a, float t)
    {
        var tilt = Keys(t, (0, 0), (0.35, 20), (0.65, 13), (0.95, 24), (1.4, -20), (1.7, -13), (2, -25), (2.4, 0));
        var (flailing, sitting) = (Hold(t, 0.05f, 2.5f), Hold(t, 2.25f, 3.55f, 0.18f));
        a.Tumble.Z += tilt;
        // Keeps the standing foot in place while the body tips. The 0.9 terms undo the shift of
        // the ground point under a pivot 0.9 up, and the 0.36 term lifts the body so that a foot
        // 0.36 to the side stays on the ground. At 20 degrees this gives about -0.31 across and
        // 0.07 up.
        a.Travel += V(-0.9f * Sin(tilt), 0.9f * (Cos(tilt) - 1) + 0.36f * MathF.Abs(Sin(tilt)), 0);
        a.Head.Z -= 0.55f * tilt;
        // The tilt is its own index, so the foot that lifts changes as the tilt changes sign.
        a[tilt].Foot += V(0.004f, 0.003f, 0.003f * Wave(t, 0.3f)) * MathF.Abs(tilt);
        foreach (var side in new[] { -1, 1 })
            a[side].Reach(Wide + V(0, 0.17f * Wave(t, 0.36f, side * 0.25f), 0.2f * Wave(t, 0.36f, side * 0.25f + 0.25f)),
                flailing);
        a.Mouth(Lips.Ooh, Hold(t, 0, 2.95f, 0.15f));
        a.Worry += flailing;
        a.Brows += flailing;
        a.Look += new Vector2(-tilt / 30, -0.5f * flailing);
        a.Sit(sitting);
        a.Stretch -= 0.24f * Wobble(t, 2.38f, 3, 0.4f);
        a.Blink(t, 2.36f, 2.7f);
        a.Delight(Hold(t, 2.85f, 4.1f));
        a.Beam(Hold(t, 2.95f, 3.7f, 0.1f));
        a.Jump(t, 3.38f, 3.68f, 0.18f);
    }

    /// <summary>Skips once round a little circle.</summary>
    static void Skip(Acting a, float t)
    {
        const float hop = 0.4f;
        var skipping = Hold(t, 0.25f, 3.65f, 0.15f);
        // Blends steady and eased progress, so the pet starts and stops softly without racing in
        // the middle. The path starts and ends at the origin, and the same angle turns the body to
        // face along it.
        var round = 360 * Mix(Progress(t, 0.35f, 3.55f), Ramp(t, 0.35f, 3.55f), 0.6f);
        a.Travel += V(0.42f * (1 - Cos(round)), 0, 0.32f * Sin(round));
        a.Tumble.Y += round;
        for (var i = 0; i < 8; i++)
            a.Jump(t, 0.38f + hop * i, 0.68f + hop * i, 0.17f, 0.14f);
        // Eight hops of 0.4 seconds fill the 3.2 seconds of the circle. A step cycle spans two
        // hops, so the feet take turns.
        a.Step(t - 0.33f, 2 * hop, skipping, 0.17f);
        foreach (var side in new[] { -1, 1 })
            a[side].Reach(Wide + V(0, -0.14f, -0.24f) * side * Wave(t - 0.33f, 2 * hop), skipping);
        a.Delight(Hold(t, 0.1f, 4.4f));
        a.Paws(Up, Hold(t, 3.55f, 4.35f));
        a.Head.Z += 9 * Hold(t, 3.55f, 4.35f);
        a.Beam(Hold(t, 0.5f, 3.7f, 0.1f));
    }
}
