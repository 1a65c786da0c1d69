/*
 * Adds up the triangles of the worst case a lesson can show and holds the peak within a range.
 * What moves, the pet and its germs, is sampled twice a second through a whole connected lesson,
 * while clothes and habitats are taken from the catalogue at their heaviest. InView does the
 * counting and leaves out meshes outside the camera's view.
 */
using Zubbits.Engine.Graphics;

namespace Zubbits.Game.Tests.Brushing;

/// <summary>A lesson is the heaviest view of the game: the pet, its clothes and habitat, the brush and the germs.</summary>
public sealed class LessonBudgetTests : SessionTest
{
    const float WidestScreen = 20f / 9;

    [Theory, MemberData(nameof(LessonTests.Lessons), MemberType = typeof(LessonTests))]
    public void No_moment_in_any_habitat_and_any_clothes_has_too_many_triangles(int lesson)
    {
        var catalogue = Modules.AwardManager;
        // The heaviest item of each socket, all worn at once and counted whole, in view or not.
        // Items without a model are null and drop out of the maximum.
        var clothes = catalogue.wearables.GroupBy(item => item.socket).Sum(items => items.Max(item => item.Model?.TriangleCount));
        var habitats = catalogue.habitats.ConvertAll(habitat => HabitatLayout.Build(habitat).GetAllInChildren<Renderer>(true));
        // Germs are drawn at random, so each counts as the heaviest of them.
        var germ = MouthLayout.GermPaths.Max(path => Assets.Require<Model>(path).TriangleCount);
        var brush = BeginConnected(lesson: (LessonType)lesson);

        List<int?> moments = [];
        while (brush.TimeElapsed < 119)
        {
            for (var part = 0; part < 2; part++)
            {
                Seconds(0.5f);
                var pet = SceneObjects.Zubbit.GetAllInChildren<Renderer>().Where(renderer => renderer.Enabled);
                // Tops up each visible germ from its triangles in view to the weight of the
                // heaviest, never below zero.
                var unlucky = Germs.Select(each => each.bacteriaSM).Where(skin => skin.Enabled)
                    .Sum(skin => Math.Max(germ - InView([skin]), 0));
                moments.Add(InView(pet) + unlucky + clothes + habitats.Max(InView));
            }

            // The test reports the second itself, after two half-second samples.
            brush.TimeElapsed++;
        }

        // The lower bound makes the test fail if the count misses large parts of the scene.
        Assert.InRange(moments.Max() ?? 0, 40_000, 60_000);
    }

    static int InView(IEnumerable<Renderer> renderers)
    {
        var toClip = SceneObjects.HabitatCamera.ViewProjection(WidestScreen);
        // A particle is a quad of two triangles. An unskinned model scaled flat has a zero
        // determinant and counts nothing. Deformed meshes skip the bounds test and are counted in
        // full.
        return renderers.Sum(renderer => renderer switch
        {
            ParticleEmitter emitter => 2 * emitter.Particles.Length,
            MeshRenderer model when model.IsSkinned || model.Node.WorldMatrix.GetDeterminant() != 0 => model.Meshes
                .Where(mesh => model.IsDeformed || !mesh.Bounds.IsOutside(model.Node.WorldMatrix * toClip))
                .Sum(mesh => mesh.TriangleCount),
            _ => 0,
        });
    }
}
