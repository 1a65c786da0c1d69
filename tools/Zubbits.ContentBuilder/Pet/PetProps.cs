using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Pet;

/// <summary>Things that some clips bring out. At rest they wait inside the pet, too small to see.</summary>
static class PetProps
{
    public const string Balloon = "balloon", Puff = "puff";
    public const float Hidden = 0.001f;

    /// <summary>How many puffs there are, numbered from 1.</summary>
    public const int Copies = 3;

    public static void AddTo(Figure figure)
    {
        // One skinned mesh, so that they cost one draw call between them.
        var (holder, props, bones) = (figure.Child("prop_root"), figure.Child("props"), new Dictionary<float, Part>());
        var finish = new Finish("Props") { Gloss = 0.8f, Rim = 0.4f, Glow = 0.35f };
        void Add(string name, Surface surface)
        {
            var (bone, tag) = (holder.Child(name, Vector3.UnitY), (float)bones.Count);
            (bone.Scale, bones[tag]) = (new(Hidden), bone);
            props.Add(surface.Transformed(bone.World).Mapped(_ => new(tag)), finish);
        }

        var rubber = Ball(0.42f, 0.48f, 0.42f, 22).Warped(p => p * V(1 + 0.3f * p.Y, 1, 1 + 0.3f * p.Y)).At(0, 0.52f, 0);
        var knot = Lathe(8, (0, 0), (0.05f, 0), (0.025f, 0.04f), (0.05f, 0.07f));
        Add(Balloon, (rubber + knot).Painted("#7A5CF0", 0, "#58C8FA", 0.9f));

        var puff = (Sphere(0.12f) + Sphere(0.09f).At(0.12f, -0.03f, 0).Mirrored()).Mesh(130, 32);
        for (var i = 1; i <= Copies; i++)
            Add(Puff + i, puff.Painted("#D8F8D0"));

        props.Skin(v => [(bones[v.Uv.X], 1)]);
    }
}
