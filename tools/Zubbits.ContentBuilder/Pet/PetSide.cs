using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Pet;

/// <summary>The bones that the pet has two of. Its left is at +x.</summary>
sealed class PetSide
{
    public PetSide(PetRig rig, int sign)
    {
        Sign = sign;
        Arm = Bone(rig.Hips, "arm", PetBody.Shoulder);
        Paw = Bone(Arm, "paw", PetBody.Paw);
        Foot = Bone(rig.Centre, "foot", PetBody.Ankle);
        Frill = Bone(rig.Skull, "frill", V(0.66f, 1.34f, -0.02f));
        Brow = Bone(rig.Skull, "brow", PetBody.OnFace(0.29f, 1.715f));

        // The eye's parts turn as balls inside this squashed space, and so keep to one oval.
        Socket = Bone(rig.Skull, "eye_socket", PetBody.OnFace(0.285f, PetEyes.Height) - V(0.008f, 0.005f, 0.03f));
        (Socket.Rotation, Socket.Scale) = (Euler(-15, 21 * sign, 0), V(0.188f, 0.21f, 0.115f));
        Eye = Socket.Child(Name("eye"));
        UpperLid = Socket.Child(Name("lid_upper"));
        LowerLid = Socket.Child(Name("lid_lower"));
    }

    public int Sign { get; }
    public Part Arm { get; }
    public Part Paw { get; }
    public Part Foot { get; }

    /// <summary>Carries the three tufts at the side of the head, which perk up and droop like an ear.</summary>
    public Part Frill { get; }

    public Part Brow { get; }
    public Part Socket { get; }
    public Part Eye { get; }
    public Part UpperLid { get; }
    public Part LowerLid { get; }

    /// <summary>Brings a point of the +x side to this one.</summary>
    public Vector3 Mirror(Vector3 p) => p with { X = p.X * Sign };

    public string Name(string bone) => $"zubbits_body_{bone}_{(Sign > 0 ? "left" : "right")}";

    Part Bone(Part parent, string name, Vector3 position) => parent.Bone(Name(name), Mirror(position));
}
