/*
 * Animates the skeleton that the germs share, as functions of time in seconds. AddClips ties each
 * pose method to a clip's name and length, and the methods reach bones by the names that Build
 * gives them, so a renamed bone must change in both places. Arms and Gasp hold what several clips
 * share.
 */
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Lessons;

// Every germ has the same bones, and so the same five performances.
static partial class Germs
{
    static void AddClips(Figure figure) => figure
        .Clip("spawn01", 1, PopUp)
        .Clip("spawn02", 1, TwirlIn)
        .Clip("fidget01", 2.4f, Dance, loop: true)
        .Clip("scared", 1, Tremble)
        .Clip("die", 0.4f, SpinAway);

    static void PopUp(Pose pose, float t)
    {
        pose["germBody"].Scale(Mix(0.05f, 1, Pop(t, 0, 0.3f))).Move(0, 0.6f * Arc(t, 0, 0.45f), 0)
            .Stretch(0.25f * Bump(t, 0, 0.3f) - 0.3f * Wobble(t, 0.45f, 1));
        Arms(pose, 55 * Hold(t, 0.1f, 0.9f));
    }

    static void TwirlIn(Pose pose, float t)
    {
        pose["germBody"].Scale(Mix(0.05f, 1, Pop(t, 0, 0.45f))).Turn(0, 360 * Ramp(t, 0, 0.55f), 12 * Wobble(t, 0.5f, 1));
        pose["germLeft"].Turn(0, 0, (50 + 25 * Wave(t, 0.25f)) * Hold(t, 0.4f, 1, 0.12f));
    }

    /// <summary>
    /// Loops without a jump: its waves repeat every 1.2 or 0.6 seconds, which divide the clip's
    /// 2.4, and the blink is over by 2.24.
    /// </summary>
    static void Dance(Pose pose, float t)
    {
        pose["germBody"].Move(0.08f * Wave(t, 1.2f), 0.16f * MathF.Abs(Wave(t, 1.2f)), 0).Turn(0, 0, -9 * Wave(t, 1.2f))
            .Stretch(0.07f * Wave(t, 0.6f));
        Arms(pose, 15 * Wave(t, 0.6f), 30 * Wave(t, 1.2f));
        pose["germPupils"].Move(0.07f * (Hold(t, 0.3f, 1, 0.1f) - Hold(t, 1, 1.7f, 0.1f)), 0, 0);
        pose["germEyes"].Scale(1, 1 - 0.9f * Bump(t, 2, 2.24f), 1);
    }

    // It comes towards the camera, so that the brush does not hide it as it flees.
    static void Tremble(Pose pose, float t)
    {
        var leap = Pop(t, 0, 0.25f);
        pose["germBody"].Move(0.06f * Wave(t, 0.13f), 0, 0.7f * leap).Stretch(0.12f * leap + 0.2f * Wobble(t, 0, 0.6f));
        Gasp(pose, Ramp(t, 0, 0.1f), t);
    }

    /// <summary>
    /// Begins gasping at z 0.7, where Tremble's leap ends, so that it can follow on from there. In
    /// 0.4 seconds it rises 0.8 and turns 280 degrees.
    /// </summary>
    static void SpinAway(Pose pose, float t)
    {
        pose["germBody"].Move(0, 2 * t, 0.7f).Turn(0, 0, 700 * t).Scale(1 + 0.3f * Ramp(t, 0, 0.15f));
        Gasp(pose, 1, t);
    }

    static void Gasp(Pose pose, float amount, float t)
    {
        Arms(pose, (32 + 14 * Wave(t, 0.2f)) * amount);
        pose["germEyes"].Scale(1 + 0.2f * amount);
        pose["germGrin"].Scale(Mix(1, Hidden, amount));
        // Undoes the scale built into the mesh: 0.1 times 10 is full size.
        pose["germGasp"].Scale(Mix(1, 1 / Hidden, amount));
    }

    /// <summary>
    /// Raising turns the arms opposite ways and tilting turns them together: 15 and 30 give 45 on
    /// the left, 15 on the right.
    /// </summary>
    static void Arms(Pose pose, float raised, float tilted = 0)
    {
        pose["germLeft"].Turn(0, 0, tilted + raised);
        pose["germRight"].Turn(0, 0, tilted - raised);
    }
}
