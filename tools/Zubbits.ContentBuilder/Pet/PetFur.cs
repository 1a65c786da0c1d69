/*
 * Grows each tuft as a tube along a curve, gives it a sprung bone of its own and adds it to one
 * shared fur mesh. While the tufts are made, their bone weights collect in a dictionary keyed by
 * vertex position. The skinning at the end looks each vertex up there, so it has to come after the
 * last tuft, and nothing may move a vertex in between.
 */
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Pet;

/// <summary>The plump tufts on the pet's crown, at the sides of its head and on its tail, each on a springy bone.</summary>
static class PetFur
{
    public const string Crest = "zubbits_body_crest";

    public static void AddTo(PetRig rig)
    {
        var (fur, weights) = (rig.Figure.Child("fur"), new Dictionary<Vector3, (Part, float)[]>());
        void Tuft(Part parent, Vector3 root, Vector3 bend, Vector3 tip, float radius, int sides = 12)
        {
            // The number counts the parent's children, so tufts on one parent get different names.
            // The root is a point in the figure's space, while bend and tip are offsets from it.
            var bone = parent.Bone($"{parent.Name}_tuft{parent.Children.Count + 1}", root);
            bone.Spring = new(tip, 3.2f + 0.45f * parent.Children.Count, 0.25f);
            var tuft = Tube(t => root + Bezier(default, bend, tip, t), t => radius * Plumpness(t), 9, sides);
            foreach (var vertex in tuft.Vertices)
            {
                // At the root the parent has the whole weight, and from nine tenths of the tip's
                // distance the tuft's own bone has it. The three tail tufts share a root, but a
                // vertex exactly there gets the parent alone, whichever tuft writes last.
                var free = Ramp(Vector3.Distance(vertex.Position, root) / tip.Length(), 0, 0.9f);
                weights[vertex.Position] = [(bone, free), (parent, 1 - free)];
            }

            fur.Add(tuft.Mapped(p => new(0.5f, Mix(0.95f, 0.05f, MathF.Min(Vector3.Distance(p, root) / tip.Length(), 1))))
                .Occluded(PetBody.Whole, 0.1f, 0.3f), PetFinishes.Hair);
        }

        // No clip moves the holder, so that the game may shrink it to put the crest under a hat.
        var crest = rig.Skull.Bone("zubbits_hair_top", V(0, 1.8f, 0.06f)).Child(Crest);
        Tuft(crest, V(0, 1.82f, 0.08f), V(-0.05f, 0.26f, 0), V(0.09f, 0.38f, 0.12f), 0.108f);
        Tuft(crest, V(-0.06f, 1.82f, 0.06f), V(-0.07f, 0.2f, 0), V(-0.23f, 0.24f, -0.02f), 0.086f);
        Tuft(crest, V(0.07f, 1.82f, 0.05f), V(0.08f, 0.17f, 0), V(0.24f, 0.18f, -0.03f), 0.08f);
        Tuft(crest, V(0, 1.82f, -0.02f), V(0, 0.2f, -0.06f), V(0, 0.22f, -0.26f), 0.085f, 8);
        foreach (var side in rig.Sides)
        {
            void Frond(Vector3 root, Vector3 bend, Vector3 tip, float radius) =>
                Tuft(side.Frill, side.Mirror(root), side.Mirror(bend), side.Mirror(tip), radius);
            Frond(V(0.62f, 1.44f, -0.02f), V(0.25f, 0.06f, -0.02f), V(0.35f, 0.28f, -0.06f), 0.108f);
            Frond(V(0.68f, 1.32f, -0.02f), V(0.25f, -0.04f, -0.02f), V(0.43f, 0.09f, -0.07f), 0.102f);
            Frond(V(0.7f, 1.21f, -0.02f), V(0.17f, -0.1f, -0.02f), V(0.35f, -0.07f, -0.07f), 0.086f);
        }

        // The three tufts fan out to x -0.15, 0 and 0.15, the middle one rising to 0.27 rather
        // than 0.18.
        for (var i = -1; i <= 1; i++)
            Tuft(rig.Tail, V(0, 0.37f, -0.73f), V(0.05f * i, 0.1f, -0.08f), V(0.15f * i, i == 0 ? 0.27f : 0.18f, -0.07f),
                0.08f, 8);
        fur.Skin(v => weights[v.Position]);
    }

    /// <summary>
    /// The share of the radius along the tuft: 0.57 at the root, about 0.99 halfway and 0.3 at the
    /// tip.
    /// </summary>
    static float Plumpness(float t) => 0.3f * (1 + 0.9f * (1 - t)) + 0.56f * Sin(180 * MathF.Pow(t, 0.95f));
}
