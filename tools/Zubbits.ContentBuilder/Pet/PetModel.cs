using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Pet;

/// <summary>Puts the pet together.</summary>
static class PetModel
{
    public const string Path = "Models/Pet";

    /// <summary>
    /// The share of the triangles that the lighter form keeps, for where the pet is too small on the screen to show more,
    /// as at home.
    /// </summary>
    const float LighterDetail = 0.45f;

    public static readonly Recipe Recipe = new("models/pet", content => Build().Save(content, Path, Lighter(LighterDetail, Build)));

    public static Figure Build()
    {
        var rig = new PetRig();
        rig.Figure.Child("body").Add(PetAtlas.Unwrapped(PetBody.Shaded(PetBody.Skin.Outside(PetFace.Opening))), PetFinishes.Body)
            .Skin(v => rig.SkinWeights(v.Position));
        PetFace.AddTo(rig);
        PetTeeth.AddTo(rig);
        PetFur.AddTo(rig);
        foreach (var side in rig.Sides)
            PetEyes.AddTo(side);
        var nose = Ellipsoid(0.052f, 0.028f, 0.035f).Blend(Sphere(0.025f).At(0, -0.014f, 0.006f), 0.02f);
        rig.UpperLip.Add(nose.Mesh(140, 32).At(0, 0.015f, -0.004f).Mapped(_ => new(0.5f, 0.6f)), PetFinishes.Hair);
        rig.Figure.Child("shadow").Add(BlobShadow(0.95f, 0.5f).Scaled(1, 1, 0.85f).At(0, 0.005f, 0.05f), Finish.Shadow);
        PetProps.AddTo(rig.Figure);
        PetClips.AddTo(rig);
        return rig.Figure;
    }
}
