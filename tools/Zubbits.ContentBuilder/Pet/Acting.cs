using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Pet;

/// <summary>What the pet does in one frame, in an animator's terms. Zero is always rest; angles are in degrees.</summary>
sealed partial class Acting(PetRig rig, Pose pose)
{
    /// <summary>Moves the whole pet.</summary>
    public Vector3 Travel;

    /// <summary>
    /// Pitch (forwards), turn (towards +x) and roll (towards -x) of the whole pet, of all above its legs, and of its head.
    /// </summary>
    public Vector3 Tumble, Lean, Head;

    /// <summary>Moves the body over the feet.</summary>
    public Vector3 Hips;

    /// <summary>Taller by this fraction, or squashed below zero.</summary>
    public float Stretch, HeadStretch;

    /// <summary>Bigger, rounder or further out by this much.</summary>
    public float Size, Belly, Cheeks, Wag, TongueOut;

    /// <summary>From -1, drooping, to 1, pricked up.</summary>
    public float Perk;

    /// <summary>Where the eyes look, from -1 to 1 across and up; and how far they cross.</summary>
    public Vector2 Look;
    public float Squint;

    /// <summary>Brows from -1, lowered, to 1, raised; and from -1, cross, to 1, worried.</summary>
    public float Brows, Worry;

    readonly Dictionary<Lips, float> lips = Lips.Morphs.ToDictionary(shape => shape, _ => 0f);

    /// <summary>The side at -x and the side at +x.</summary>
    public Half Right { get; } = new();
    public Half Left { get; } = new();

    public Half this[float side] => side < 0 ? Right : Left;

    /// <summary>Blends the mouth, from whatever it is so far, towards a shape.</summary>
    public void Mouth(Lips shape, float amount = 1)
    {
        foreach (var other in Lips.Morphs)
            lips[other] = Mix(lips[other], other == shape ? 1 : 0, Math.Clamp(amount, 0, 1));
    }

    public void Paws(Vector3 target, float amount = 1) => Both(half => half.Reach(target, amount));

    /// <summary>Lowers the lids, as in a blink or in sleep.</summary>
    public void Shut(float amount = 1) => Both(half => half.Shut = MathF.Max(half.Shut, amount));

    /// <summary>Closes the eyes into two happy arches.</summary>
    public void Beam(float amount = 1) => Both(half => half.Beam = MathF.Max(half.Beam, amount));

    public void Both(Action<Half> act)
    {
        act(Right);
        act(Left);
    }

    /// <summary>One side of the pet. Positions are given as for the +x side.</summary>
    public sealed class Half
    {
        public Vector3 Paw = PetBody.Paw + V(-0.05f, -0.06f, 0.03f), Foot;
        public float Toes, Shut, Beam, Brow, Perk;

        /// <summary>Lays the frill back against the head.</summary>
        public float Fold;

        public void Reach(Vector3 target, float amount = 1) => Paw = Vector3.Lerp(Paw, target, amount);
    }
}
