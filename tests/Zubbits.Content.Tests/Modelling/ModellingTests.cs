/*
 * Tests the modelling tools without an engine: solids against volumes known from geometry, a
 * meshed blend for gaps, and a small figure written to GLB and read back by a separate library.
 */
using SharpGLTF.Schema2;
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.Content.Tests.Modelling;

public class ModellingTests
{
    /// <summary>
    /// Pairs each maker with its exact volume. Box and ball sizes are measured from the centre:
    /// RoundedBox(1, 2, 3) is 2 by 4 by 6, which makes 48. The tube is a cylinder of length 5, from
    /// the 3-4-5 triangle, plus two half balls as its ends. The makers are functions, so a solid is
    /// built only when its test runs.
    /// </summary>
    static readonly Dictionary<string, (Func<Surface> Make, double Volume)> Solids = new()
    {
        ["meshed ring"] = (() => Torus(1, 0.3f).Turned(30, 0, 20).At(3, 0, 0).Mesh(1500), 2 * Math.PI * Math.PI * 0.09),
        ["meshed half box"] = (() => (Box(1, 2, 1, 0.05f) - Below(0)).Mesh(300), 8),
        ["mirrored ball"] = (() => Ball(1, 2, 3, 48).Scaled(-1, 1, 1), 8 * Math.PI),
        ["cut ball"] = (() => Ball(1, 48).Painted(Sphere(1).At(0, 1, 0), "#FF0000"), 4 * Math.PI / 3),
        ["rounded box"] = (() => RoundedBox(1, 2, 3, 0.1f), 48),
        ["lathe"] = (() => Lathe(48, (0, 0), (1, 0), (1, 0), (1, 2), (1, 2), (0, 2)), 2 * Math.PI),
        ["tube"] = (() => Tube(V(0, 0, 0), V(0, 3, 4), 1, sides: 48), 5 * Math.PI + 4 * Math.PI / 3),
        ["hoop"] = (() => Hoop(1, 0.3f, 48, 32), 2 * Math.PI * Math.PI * 0.09),
        ["extrusion"] = (() => Extrude(Outline.Of((0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)), 0.5f, 0.01f), 3),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_hold_their_volume_and_face_outwards(string name)
    {
        var faces = Solids[name].Make().Faces().ToList();
        // The length of this vector is the triangle's area, and its direction follows from the
        // order of the corners.
        static Vector3 Area(Vertex[] f) => Vector3.Cross(f[1].Position - f[0].Position, f[2].Position - f[0].Position) / 2;

        // Adds up the signed volumes of the tetrahedra between the origin and each face. This
        // holds wherever a closed solid lies, and faces turned inwards would make the sum
        // negative. Flat facets cut off part of a curve, hence more room below 1 than above.
        Assert.InRange(faces.Sum(f => Vector3.Dot(f[0].Position, Area(f)) / 3) / Solids[name].Volume, 0.95, 1.02);
        // The winding must agree with the stored normals. The small allowance is for faces with
        // next to no area.
        Assert.All(faces, f => Assert.True(Vector3.Dot(Area(f), f[0].Normal + f[1].Normal + f[2].Normal) > -1e-5f));
    }

    [Fact]
    public void A_meshed_shape_is_closed_and_within_its_budget()
    {
        var mesh = Blend(0.2f, Sphere(1), Horn(default, V(2, 0, 0), V(2, 2, 0), 0.4f, 0.1f).Painted("#FF0000")).Mesh(800);

        // In a closed surface with consistent winding, neighbours run along their shared edge in
        // opposite directions: (3, 7) needs (7, 3).
        var edges = mesh.Indices.Chunk(3).SelectMany(f => new[] { (f[0], f[1]), (f[1], f[2]), (f[2], f[0]) }).ToHashSet();
        Assert.InRange(mesh.Triangles, 790, 800);
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
    }

    [Fact]
    public void A_figure_is_written_as_valid_glTF_and_the_same_every_time()
    {
        // Builds everything anew on each call, so comparing two results covers the meshing and
        // painting as well as the writer.
        static byte[] Write()
        {
            var (figure, body) = (new Figure(), Sphere(1).Mesh(200, 24));
            var low = figure.Bone("low", default);
            var high = low.Bone("high", V(0, 1, 0));
            var finish = new Finish("Skin") { Texture = Bitmaps.Paint(4, 4, _ => "#FF9A4D"), Gloss = 1 };
            figure.Child("body").Add(body, finish).Morph("fat", body.Scaled(2))
                .Skin(0.3f, (low, Below(0)), (high, Sphere(1).At(0, 1, 0)));
            figure.Clip("hop", 2, (pose, t) =>
            {
                pose[high].Move(0, Arc(t, 0, 2), 0).Turn(0, 360 * t, 0);
                pose["body"].Morph("fat", t / 2);
            });
            return new GlbWriter(figure).Write();
        }

        var model = ModelRoot.ParseGLB(Write(), new ReadSettings { Validation = SharpGLTF.Validation.ValidationMode.Strict });

        var high = model.LogicalNodes.Single(node => node.Name == "high");
        // The bone rests at height 1, and halfway through the two-second hop the arc adds another
        // 1.
        Assert.Equal(2, high.GetLocalTransform(model.LogicalAnimations.Single(), 1).Translation.Y, 0.01);
        Assert.Equal(Write(), Write());
    }
}
