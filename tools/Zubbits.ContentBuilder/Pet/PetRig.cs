/*
 * Builds the pet's bones from the root outwards, then works out which of them move a given point
 * of the skin. The constructor must finish before weights are asked for, as they refer to its
 * bones. SkinWeights shares a point among limbs, tail and trunk by comparing distances to the
 * body's shapes, and passes the head's part of the trunk to HeadWeights, which the inside of the
 * mouth uses directly.
 */
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Pet;

/// <summary>The pet's skeleton, and how its skin hangs on it.</summary>
sealed class PetRig
{
    public PetRig()
    {
        Root = Figure.Bone("zubbits_body_root", default);
        Centre = Bone(Root, "centre", V(0, 0.9f, 0));
        Hips = Bone(Centre, "hips", V(0, 0.25f, 0));
        Belly = Bone(Hips, "belly", V(0, 0.42f, 0));
        Tail = Bone(Hips, "tail", V(0, 0.3f, -0.42f));
        Tail.Spring = new(V(0, 0.15f, -0.4f), 3.5f);
        Head = Bone(Hips, "head1", V(0, 0.8f, 0.03f));
        Skull = Bone(Head, "skull", V(0, 1.3f, 0));
        Jaw = Bone(Head, "jaw", V(0, 0.95f, 0));
        Bone(Skull, "head2", PetBody.OnFace(0, PetEyes.Height));
        Bone(Skull, "head3", PetBody.Head.Exit(V(0, 1.3f, 0.02f), Vector3.UnitY));
        UpperLip = Bone(Skull, "mid_lip_upper", PetBody.OnFace(0, 1.22f));
        // Each side hangs its bones on the hips, centre and skull, so those must exist by now.
        // SkinWeights relies on the order: index 0 is -x and 1 is +x.
        Sides = [new(this, -1), new(this, 1)];
    }

    public Figure Figure { get; } = new() { CompleteClips = true };
    public Part Root { get; }

    /// <summary>What the whole body tumbles about.</summary>
    public Part Centre { get; }

    public Part Hips { get; }
    public Part Belly { get; }
    public Part Tail { get; }
    public Part Head { get; }

    /// <summary>The head above the mouth, which lifts as the mouth gapes.</summary>
    public Part Skull { get; }

    public Part Jaw { get; }
    public Part UpperLip { get; }
    public PetSide[] Sides { get; }

    /// <summary>
    /// Positions are in the figure's space, not relative to the parent: the hips at y 0.25 hang
    /// from the centre at 0.9.
    /// </summary>
    public static Part Bone(Part parent, string name, Vector3 position) => parent.Bone("zubbits_body_" + name, position);

    /// <summary>The bones that move a point of the skin.</summary>
    public IEnumerable<(Part, float)> SkinWeights(Vector3 p)
    {
        // The limb shapes are measured on the +x side, so the point is mirrored there and its sign
        // only picks the bones.
        var (side, mirrored) = (Sides[p.X < 0 ? 0 : 1], p with { X = MathF.Abs(p.X) });
        var torso = PetBody.Torso.Distance(p);
        // Nothing while the torso or head is nearer than the limb by the softness, everything once
        // the limb is nearer by as much.
        float Share(Shape limb, float softness) =>
            Ramp(MathF.Min(torso, PetBody.Head.Distance(p)) - limb.Distance(mirrored), -softness, softness);
        var (arm, tail) = (Share(PetBody.Arm, 0.09f), Share(PetBody.Tail, 0.12f));
        // The foot's share fades to nothing at x 0, where the choice of side flips; otherwise
        // neighbouring points would follow different feet and the skin would tear.
        var foot = Share(PetBody.Foot, 0.1f) * Ramp(mirrored.X, 0, 0.1f) * Ramp(p.Y, 0.38f, 0.16f);
        var paw = Progress(PetBody.PastPaw(mirrored), -0.3f, -0.07f);
        // The trunk takes what the limbs leave, so the weights add up to 1 unless the limbs alone
        // exceed it.
        var trunk = MathF.Max(1 - arm - foot - tail, 0);
        var head = Ramp(torso - PetBody.Head.Distance(p), -0.16f, 0.08f);
        var belly = Ramp(p.Z, -0.1f, 0.4f) * Bump(p.Y, 0.05f, 0.85f);
        return
        [
            (side.Arm, arm * (1 - paw)), (side.Paw, arm * paw), (side.Foot, foot), (Tail, tail),
            (Belly, trunk * (1 - head) * belly), (Hips, trunk * (1 - head) * (1 - belly)),
            .. HeadWeights(p).Select(entry => (entry.Bone, entry.Weight * trunk * head)),
        ];
    }

    /// <summary>The bones that move a point of the head, inside or out.</summary>
    public (Part Bone, float Weight)[] HeadWeights(Vector3 p)
    {
        // The skull has all the weight from y 1.24 up. At 0.8 and below it has none, and the jaw
        // takes the front from z 0.4 while the head bone keeps the back from z -0.4.
        var skull = Mix(Progress(p.Y, 0.8f, 1.24f), Ramp(p.Y, 0.8f, 1.24f), 0.6f);
        var jaw = (1 - skull) * Ramp(p.Z, -0.4f, 0.4f);
        return [(Skull, skull), (Jaw, jaw), (Head, 1 - skull - jaw)];
    }
}
