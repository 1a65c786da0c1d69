/*
 * Checks that a renderer's changes to its material stay its own, and where morphing and skinning
 * put a vertex.
 */
using Zubbits.Engine.Graphics;

namespace Zubbits.Engine.Tests.Graphics;

public sealed class MeshRendererTests : EngineTest
{
    [Fact]
    public void Changing_a_renderers_own_material_leaves_the_others_alone()
    {
        Material[] shared = [new("Tooth")];
        var (brushed, other) = (new MeshRenderer { Materials = shared }, new MeshRenderer { Materials = shared });

        // Reading Material gives the renderer a copy of its own in place of the shared one. The
        // second read must return that same copy, or the two changes would not both be found in
        // Materials[0].
        brushed.Material.SetFloat("_TopClean", 1);
        brushed.Material.Color = Color.Black;

        Assert.Equal((1, Color.Black), (brushed.Materials[0].GetFloat("_TopClean"), brushed.Materials[0].Color));
        Assert.Equal((0, Color.White), (other.Materials[0].GetFloat("_TopClean"), other.Materials[0].Color));
        Assert.Same(shared[0], other.Materials[0]);
    }

    [Fact]
    public void A_vertex_is_morphed_first_and_then_shared_between_its_joints()
    {
        var (still, turned) =
            (new Node("Still"), new Node("Turned") { LocalPosition = new(1, 0, 0), LocalEuler = new(0, 0, 90) });
        var renderer = Spawn(new MeshRenderer
        {
            Meshes =
            [
                new([new(2, 0, 0)], [])
                {
                    Joints = [new(0, 1, 0, 0)],
                    Weights = [new(0.25f, 0.75f, 0, 0)],
                    MorphTargets = [new([new(2, 0, 0)], null)],
                },
            ],
            MorphWeights = [0.5f],
            Joints = [still, turned],
            InverseBindMatrices = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(-1, 0, 0)],
        });

        // Only the joints place a skinned mesh.
        renderer.Node.Position = new(0, 0, 7);

        // Half the morph moves the vertex from 2 to 3. Still leaves it at (3, 0, 0); for Turned it
        // becomes (2, 0, 0) by the inverse bind, (0, 2, 0) by the rotation and (1, 2, 0) by the
        // position. Weighted 0.25 and 0.75, that is (1.5, 1.5, 0). Morphing after skinning would
        // give (2.25, 0.75, 0).
        Assert.Equal(0, Vector3.Distance(new(1.5f, 1.5f, 0), renderer.WorldPositions()[0]), 0.001);
    }
}
