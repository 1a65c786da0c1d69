/*
 * Maps the amounts gathered for a frame onto bone placements and the face's morph weights.
 * PoseBones is the way in: it sets the trunk, head, tail, crest and shadow, then leaves the mouth
 * to PoseMouth and each side to PoseLimbs and PoseEye. These methods only read the animator's
 * fields, so a clip must finish changing them before the call.
 */
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Pet;

// Turns the animator's terms into the places of bones.
sealed partial class Acting
{
    public void PoseBones()
    {
        pose[rig.Root].Move(Travel).Scale(1 + Size).Stretch(Stretch);
        pose[rig.Centre].Turn(Tumble.X, Tumble.Y, Tumble.Z);
        pose[rig.Hips].Move(Hips).Turn(Lean.X, Lean.Y, Lean.Z);
        pose[rig.Belly].Scale(1 + Belly * 0.2f, 1 + Belly * 0.1f, 1 + Belly * 0.3f);
        pose[rig.Tail].Turn(15 * MathF.Min(Perk, 0.5f), Wag, 0);
        pose[rig.Head].Turn(Head.X, Head.Y, Head.Z).Stretch(HeadStretch);
        // The crest turns only when drooping, by 25 degrees at a Perk of -1; pricking up just
        // lengthens it.
        pose[PetFur.Crest].Turn(-25 * MathF.Min(Perk, 0), 0, 0).Stretch(0.14f * Perk);
        // The shadow follows along the floor but not upwards, and shrinks with height: at a
        // Travel.Y of 1 it is 1 / 1.45, about 0.69. Sinking below zero does not enlarge it.
        pose["shadow"].Move(Travel with { Y = 0 }).Scale(1 / (1 + 0.45f * MathF.Max(Travel.Y, 0)));
        PoseMouth();
        foreach (var side in rig.Sides)
        {
            PoseLimbs(side, this[side.Sign]);
            PoseEye(side, this[side.Sign]);
        }
    }

    void PoseMouth()
    {
        foreach (var (shape, weight) in lips)
            pose["face"].Morph(shape.Name, weight);

        var (gape, grin, ooh) = (lips[Lips.Gape], lips[Lips.Grin], lips[Lips.Ooh]);
        pose["face"].Morph(PetFace.Cheeks, Cheeks);
        pose[rig.Head].Move(0, 0.07f * gape, 0).Scale(1 + 0.07f * gape + 0.04f * Cheeks, 1, 1);
        pose[rig.Skull].Move(0, 0.27f * gape, 0);
        pose[rig.Jaw].Move(V(0, -0.14f, 0.1f) * gape + V(0, -0.02f, 0.01f) * grin);

        // The more the lips part, the more the arches come out of the places where they are tucked away.
        var bared = Mix(MathF.Min(1.3f * grin, 1), 1, gape);
        pose[PetTeeth.Upper].Move(0, 0.06f * ooh - 0.045f * bared - 0.04f * gape, 0.01f * gape).Turn(-8 * grin - 41 * gape, 0, 0);
        foreach (var tooth in PetTeeth.Front)
            pose[tooth].Move(0, -PetTeeth.FrontLead * Mix(0.7f * bared, 1, gape), 0);
        pose[PetTeeth.Lower].Move(V(0, 0.08f, 0.11f) * gape - V(0, 0.035f, 0.05f) * grin).Turn(14 * gape, 0, 0)
            .Scale(Mix(1, 0.96f / PetTeeth.Tucked, gape));
        // The squared gape holds the tongue's backward slide and tilt until late: half a gape
        // gives a quarter of each.
        pose[PetTeeth.Tongue].Move(V(0, 0.035f, -0.17f * gape) * gape - V(0, 0.025f, 0.01f) * grin).Turn(17 * gape * gape, 0, 0)
            .Move(V(0, 0.1f, 0.3f) * TongueOut).Turn(12 * TongueOut, 0, 0).Scale(1 - 0.3f * TongueOut, 1, 1);
    }

    void PoseLimbs(PetSide side, Half half)
    {
        // A rubber-hose arm: the shoulder turns most of the way and the paw goes the rest, stretching the skin between.
        var (rest, reach) = (side.Paw.Position, side.Mirror(ClearOfBelly(half.Paw) - PetBody.Shoulder));
        var shoulder = Quaternion.Slerp(Quaternion.Identity, Swing(rest, reach), 0.8f);
        // The target is taken back into the turned shoulder's space, so that the paw still lands
        // on it once the shoulder has turned.
        var paw = Vector3.Transform(reach, Quaternion.Inverse(shoulder));
        pose[side.Arm].Rotation = shoulder;
        (pose[side.Paw].Position, pose[side.Paw].Rotation) = (paw, Swing(rest, paw - rest * 0.4f));
        pose[side.Foot].Move(side.Mirror(half.Foot)).Turn(-half.Toes, 0, 0);
        // Drooping turns the frill twice as far as pricking up: 30 degrees at a total of -1, 15
        // the other way at 1.
        pose[side.Frill].Turn(0, 0, side.Sign * (Perk + half.Perk) * (Perk + half.Perk < 0 ? 30 : 15))
            .Turn(0, 70 * side.Sign * half.Fold, 0);
    }

    /// <summary>
    /// Pushes a paw out along the torso's normal by what it lacks in clearance. With Belly 0.4 and
    /// paw.Z 0.5 it needs 0.09 + 0.05 = 0.14, so at a distance of 0.1 it moves 0.04; farther out
    /// than 0.14 it stays put.
    /// </summary>
    Vector3 ClearOfBelly(Vector3 paw) =>
        paw + PetBody.Torso.Normal(paw) * MathF.Max(0.09f + 0.25f * Belly * MathF.Max(paw.Z, 0) - PetBody.Torso.Distance(paw), 0);

    void PoseEye(PetSide side, Half half)
    {
        // Clips may ask for more than 1, as Yawn does, so the amounts are limited here.
        var (beam, shut) = (Math.Clamp(half.Beam, 0, 1), Math.Clamp(half.Shut, 0, 1));
        var meeting = Mix(-26, 36, beam);
        // The lids aim 1 degree to either side of the meeting angle, so that they cross instead of
        // only touching.
        var upper = Mix(PetEyes.UpperLidOpen + 12 * MathF.Min(Look.Y, 0) + 8 * MathF.Max(Brows, 0), meeting - 1,
            MathF.Max(shut, beam * beam));
        // Half shut moves the upper lid by 0.5 but this one by 0.25. In a beam this one leads:
        // 0.25 gives it 0.5 and the upper 0.0625.
        var lower = Mix(PetEyes.LowerLidOpen, meeting + 1, MathF.Max(shut * shut, MathF.Sqrt(beam)));
        var slant = -(5 + 17 * Worry) * side.Sign;
        // Squint is signed by side, so it turns both eyes towards the nose, while Look.X turns
        // them the same way.
        pose[side.Eye].Turn(-20 * Look.Y, 22 * (Look.X - Squint * side.Sign), 0);
        pose[side.UpperLid].Turn(PetEyes.UpperLidOpen - upper, 0, 0).Turn(0, 0, slant);
        pose[side.LowerLid].Turn(PetEyes.LowerLidOpen - lower, 0, 0).Turn(0, 0, slant);
        pose[side.Socket].Move(V(0, -0.055f, 0.022f) * beam)
            .Scale(1 - 0.1f * beam, 1 - 0.15f * beam, 1 - 0.4f * MathF.Max(shut * shut, beam));

        // The brow slides over the curve of the forehead.
        var raised = Brows + half.Brow;
        pose[side.Brow].Move(V(0, 0.035f, -0.04f) * (raised - 0.6f * beam) + V(0, 0, 0.012f) * MathF.Abs(Worry));
        // Turning about the forehead's own normal keeps the brow flat to it while worry tilts it,
        // mirrored by side.
        pose[side.Brow].Rotation =
            Quaternion.CreateFromAxisAngle(PetBody.Head.Normal(side.Brow.World.Translation), -30 * Degree * Worry * side.Sign);
    }
}
