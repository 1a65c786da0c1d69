/*
 * Builds each germ from blended shapes, meshes and rigs it, and saves it under the content folder.
 * The method for each germ supplies little more than a trunk, a crest, a colour and its eyes, and
 * Build does the rest. Build measures the trunk to place face, arms and feet, so these follow
 * whatever shape it is given. Then it makes the bones, the features that ride on them, the skin
 * weights and last the clips, which find the bones by name.
 */
using Norvell.Tivora.Zubbits;
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Lessons;

/// <summary>Three cheeky germs and their king. An ordinary body has a radius of about 1, and each faces +z.</summary>
static partial class Germs
{
    const string Ink = "#3A2A5C";

    /// <summary>The gasp lies hidden inside the face at this size until a clip blows it up.</summary>
    const float Hidden = 0.1f;

    /// <summary>
    /// Figures and paths are paired by position alone, so the king must stay last and the others
    /// must match GermPaths in number and order. Zip drops any surplus without an error.
    /// </summary>
    public static void Make(string content)
    {
        Figure[] figures = [Sprout(), Burr(), Bean(), King()];
        foreach (var (figure, path) in figures.Zip([.. MouthLayout.GermPaths, MouthLayout.BossPath]))
            figure.Save(content, path);
    }

    static Figure Sprout()
    {
        var feelers = Horn(V(0.3f, 0.7f, 0), V(0.35f, 1.15f, 0), V(0.6f, 1.35f, 0), 0.13f, 0.09f)
            .Blend(Sphere(0.21f).At(0.62f, 1.38f, 0), 0.05f).Mirrored();
        return Build(Ellipsoid(1.02f, 0.92f, 0.9f), feelers, "#8BDB4B", [0.36f, -0.36f], 0.33f);
    }

    static Figure Burr()
    {
        // Five nubs fan out over the top, at -60, -30, 0, 30 and 60 degrees.
        var nubs = Union(5, i => Capsule(V(0, 0.8f, -0.15f), V(0, 1.24f, -0.15f), 0.24f, 0.16f).Turned(0, 0, (i - 2) * 30));
        return Build(Sphere(0.95f), nubs, "#A678F0", [0], 0.4f);
    }

    static Figure Bean()
    {
        var curl = Horn(V(0, 1, 0), V(-0.1f, 1.75f, 0), V(0.45f, 1.5f, 0), 0.22f, 0.1f);
        return Build(Capsule(V(0, -0.22f, 0), V(0, 0.38f, 0), 0.84f, 0.72f), curl, "#49C8F0", [0.3f, -0.3f], 0.3f);
    }

    static Figure King()
    {
        var crown = (Lathe(12, (0.4, 0), (0.44, 0.1), (0.47, 0.26), (0.36, 0.26), (0, 0.2))
                + (Tube(V(0, 0.18f, 0.37f), V(0, 0.5f, 0.5f), 0.14f, 0.04f, 6) + Ball(0.085f, 6).At(0, 0.55f, 0.52f)).Ring(6))
            .Painted("#FFC92E").Turned(-6, 0, -10).At(0.1f, 0.82f, 0);
        var body = Ellipsoid(1, 0.92f, 0.88f).Blend(Sphere(0.55f).At(0.58f, -0.32f, 0.15f).Mirrored(), 0.2f);
        var warts = Union(3, i => Sphere(0.17f).At(0, 0.98f, -0.1f).Turned(0, 0, 45 + i * 22)).Mirrored();
        return Build(body, warts, "#58C24A", [0.33f, -0.33f], 0.28f, crown);
    }

    /// <param name="crest">Grows from the top of the body, and wobbles after it.</param>
    /// <param name="eyes">Where each lies across the face.</param>
    static Figure Build(Shape trunk, Shape crest, Tint tint, float[] eyes, float eyeSize, Surface? hat = null)
    {
        Vector3 OnFace(float x, float y) => trunk.Exit(V(x, y, 0), Vector3.UnitZ);
        // Starts the arm 0.1 inside the trunk's side, so that the two overlap where they blend.
        // The arm's bone turns about this same point.
        var shoulder = trunk.Exit(V(0, -0.2f, 0), Vector3.UnitX) - V(0.1f, 0, 0);
        var arm = Capsule(shoulder, shoulder + V(0.42f, 0.08f, 0.12f), 0.14f, 0.18f);
        var feet = Ellipsoid(0.28f, 0.18f, 0.3f).At(trunk.Exit(V(0.4f, 0, 0.15f), -Vector3.UnitY) - V(0, 0.06f, 0)).Mirrored();
        var whole = trunk.Blend(crest, 0.12f).Blend(arm.Mirrored(), 0.1f).Blend(feet, 0.1f);
        // Distance is measured from the trunk alone, so whatever sticks out of it, such as the
        // crest, pales towards its tip.
        var skin = whole.Mesh(hat == null ? 520 : 1500, 64).Painted(p => tint.Darker(0.22f * Ramp(p.Y, 0.1f, -1))
            .Mix(tint.Lighter(0.55f), 0.9f * Ramp(trunk.Distance(p), 0.15f, 0.5f)));

        var figure = new Figure();
        var body = figure.Bone("germBody", default);
        var top = body.Bone("germTop", V(0, 0.6f, 0));
        top.Spring = new(V(0, 0.9f, 0), 4);
        var (left, right) = (body.Bone("germLeft", shoulder), body.Bone("germRight", shoulder * V(-1, 1, 1)));
        var (whites, mouth) = (body.Bone("germEyes", OnFace(0, 0.3f)), OnFace(0, -0.3f));
        // Hangs from the eyes, so that a blink squashes the pupils too while a glance moves them
        // alone.
        var pupils = whites.Bone("germPupils", OnFace(0, 0.3f));
        var (grin, gasp) = (body.Bone("germGrin", mouth - V(0, 0, 0.08f)), body.Bone("germGasp", mouth - V(0, 0, 0.06f)));

        // Each part is modelled for an eye of radius 1 about the origin, then scaled and set on
        // the face. It receives x so that pupils can shift towards the middle: an eye at 0.36
        // moves its pupil by -0.144.
        Surface EachEye(Func<float, Surface> part) => Surface.Join(eyes.Select(x => part(x).Scaled(eyeSize).At(OnFace(x, 0.3f))));
        // Lays a flat drawing on the curved face, with its origin at the mouth, 0.3 below the
        // middle. Height lifts it off the skin, the teeth at 0.06 lying in front of the lips at
        // 0.035.
        Surface OnSkin(Surface flat, float height) => flat.Warped(p => OnFace(p.X, p.Y - 0.3f) + V(0, 0, height + p.Z));
        var lips = Grid(8, 3, (u, v) => V((u - 0.5f) * 0.86f, 0.1f - Arc(u, 0, 1) * Mix(0.42f, 0.08f, v), 0));
        (Surface Surface, Part Bone)[] features =
        [
            (EachEye(_ => Ball(1, 0.6f, 1.08f, 14).Where(p => p.Y > -0.3f).Turned(90, 0, 0)), whites),
            (EachEye(x => Ball(0.52f, 0.25f, 0.56f, 12).Where(p => p.Y > -0.05f).Turned(90, 0, 0).At(-x * 0.4f, -0.05f, 0.47f)
                .Painted(Ink)
                + Ball(0.17f, 6).At(-x * 0.4f - 0.17f, 0.17f, 0.62f)), pupils),
            (OnSkin(lips, 0.035f).Painted("#5E1230").Painted(Sphere(0.22f).At(OnFace(0.04f, -0.7f)), "#FF7894")
                + OnSkin(Quad(0.15f, 0.13f).At(0.085f, -0.04f, 0), 0.06f).Mirrored(), grin),
            (Ball(0.23f, 0.28f, 0.14f, 8).Painted("#5E1230").Scaled(Hidden).At(gasp.World.Translation), gasp),
            .. hat == null ? [] : new[] { (hat, top) },
        ];

        // Remembers which bone carries each feature vertex, keyed by exact position. Vertices may
        // share a position, and ToDictionary would throw on a repeated key, so the first one wins.
        var bones = features.SelectMany(feature => feature.Surface.Vertices.Select(v => (v.Position, feature.Bone)))
            .DistinctBy(entry => entry.Position).ToDictionary();
        figure.Child("germSkin")
            .Add(Surface.Join([skin, .. features.Select(feature => feature.Surface)]), new("Germ") { Gloss = 0.5f, Glow = 0.3f })
            .Skin(v =>
            {
                // A feature follows its one bone rigidly; what is not found here belongs to the
                // skin.
                if (bones.TryGetValue(v.Position, out var bone))
                    return [(bone, 1)];
                // The weight passes from the body to the limb over the first 0.25 outside the
                // trunk, so that joints bend smoothly and the trunk itself stays with the body.
                var outside = Ramp(trunk.Distance(v.Position), 0, 0.25f);
                // Height is tested first: above 0.2 is crest, below -0.5 are the feet, which stay
                // with the body, and only between them does the sign of x choose an arm.
                var limb = v.Position.Y > 0.2f ? top : v.Position.Y < -0.5f ? body : v.Position.X > 0 ? left : right;
                return limb == body ? [(body, 1)] : [(limb, outside), (body, 1 - outside)];
            });
        AddClips(figure);
        return figure;
    }
}
