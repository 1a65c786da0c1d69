using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Pet;

/// <summary>The pet's form at rest, before its mouth is cut. Limbs are those on the +x side.</summary>
static class PetBody
{
    public static readonly Vector3 Shoulder = V(0.43f, 0.58f, 0.07f), Paw = V(0.76f, 0.43f, 0.17f), Ankle = V(0.27f, 0.1f, 0.08f);

    public static readonly Shape Head = Blend(0.14f,
        Ellipsoid(0.75f, 0.61f, 0.62f).At(0, 1.28f, 0.02f),
        Ellipsoid(0.36f, 0.3f, 0.38f).At(0.41f, 1.13f, 0.16f).Mirrored(),
        Ellipsoid(0.46f, 0.33f, 0.46f).At(0, 1.04f, 0.22f));

    public static readonly Shape Torso = Ellipsoid(0.51f, 0.37f, 0.46f).At(0, 0.43f, 0.02f)
        .Blend(Ellipsoid(0.4f, 0.3f, 0.35f).At(0, 0.68f, 0), 0.1f);

    public static readonly Shape Arm = Blend(0.035f,
        Capsule(Shoulder, Paw, 0.105f, 0.125f),
        Capsule(Paw, Paw + V(0.01f, 0.1f, 0.085f), 0.06f, 0.05f),
        Sphere(0.108f).At(Paw + V(0.035f, -0.025f, 0.008f)));

    public static readonly Shape Foot = Blend(0.04f,
        Ellipsoid(0.18f, 0.125f, 0.24f).At(0, 0.095f, 0.07f)
            .Blend(Capsule(V(0, 0.1f, -0.02f), V(-0.05f, 0.26f, -0.03f), 0.13f), 0.06f),
        Union(3, i => Sphere(0.068f).At((i - 1) * 0.098f, 0.066f, i == 1 ? 0.275f : 0.24f)))
        .Carve(Below(0), 0.03f).Turned(0, 14, 0).At(Ankle with { Y = 0 });

    public static readonly Shape Tail = Horn(V(0, 0.34f, -0.34f), V(0, 0.2f, -0.62f), V(0, 0.38f, -0.74f), 0.14f, 0.065f);

    public static readonly Shape Whole = Torso.Blend(Head, 0.07f).Blend(Arm.Mirrored(), 0.05f).Blend(Foot.Mirrored(), 0.05f)
        .Blend(Tail, 0.1f);

    static readonly Dictionary<float, Surface> skins = [];

    public static Surface Skin => skins.TryGetValue(Detail, out var skin) ? skin : skins[Detail] = Whole.Mesh(6400, 170);

    /// <summary>The point of the head that lies straight behind a point of the front view.</summary>
    public static Vector3 OnFace(float x, float y) => Head.Exit(V(x, y, 0.1f), Vector3.UnitZ);

    /// <summary>How far a point lies beyond the middle of the paw, along the arm.</summary>
    public static float PastPaw(Vector3 p) => Vector3.Dot(p - Paw, Unit(Paw - Shoulder));

    /// <summary>Bakes the shade of the creases; lightly, since limbs move out of them.</summary>
    public static Surface Shaded(Surface skin) => skin.Occluded(Whole, 0.22f, 0.36f);
}
