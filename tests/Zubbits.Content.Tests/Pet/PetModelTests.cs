/*
 * Holds the pet's model to what the game expects of it: names of bones, materials and animator
 * states, lengths of tricks, the layout of the teeth, and clips that loop and replace each other
 * cleanly. Most tests read the model or its clips directly. Those that depend on a pose
 * instantiate the model and scrub a ClipPlayer to a fixed time before they measure anything.
 */
using Norvell.Tivora.Zubbits;
using Zubbits.Engine.Animation;
using Zubbits.Engine.Graphics;

namespace Zubbits.Content.Tests.Pet;

public sealed class PetModelTests : EngineTest
{
    static Model Model => Assets.Require<Model>(PetLayout.ModelPath);

    [Fact]
    public void The_model_has_the_bones_and_materials_that_the_game_names()
    {
        var pet = Model.Instantiate();
        // Materials without a texture are left out, so the model may have others besides the three
        // expected below.
        var textured = pet.GetAllInChildren<MeshRenderer>().SelectMany(part => part.Materials)
            .Where(material => material.Texture != null);

        Assert.All(["root", "head1", "head2", "head3", "mid_lip_upper"],
            bone => Assert.NotNull(pet.Find("zubbits_body_" + bone)));
        Assert.Equal(["Body", "Eyes", "Hair"], textured.Select(material => material.Name).Distinct().Order());
        Assert.InRange(Model.TriangleCount, 1, 24_000);
    }

    [Theory]
    [InlineData(0, "Default idleNeutralRoot idleSadRoot idleExcitedRoot")]
    [InlineData(1, "Default returnToIdle rub tap1 tap2 tap3 trick1 trick2 trick3 trick4")]
    [InlineData(2, "Default eating noEat walk MadReact idleSleeping goToSleep")]
    [InlineData(3, "Default celebrate JustBrushedPayoff habitatChange colorChange colorChangeReact")]
    [InlineData(3, "adoptionHatch adoptionReaction parrotTalk parrotListenStart")]
    public void Each_layer_has_its_states(int layer, string states)
    {
        var animator = PetAnimator.Create(Model);
        Assert.All(states.Split(' '), state => Assert.NotNull(animator.FindState(state, layer)));
    }

    /// <summary>
    /// SoundClipTests expects the same seven lengths of the sounds, so a trick that changes its
    /// length needs both lists and its clip changed.
    /// </summary>
    [Fact]
    public void Tricks_last_as_long_as_they_hold_the_pet() => Assert.Equal([1.97, 4.13, 4.43, 3.97, 3.83, 11.6, 8.3],
        "tap1 tap2 tap3 trick1 trick2 trick3 trick4".Split(' ').Select(trick => Math.Round(Model.Clip(trick).Length, 2)));

    [Fact]
    public void Twenty_teeth_run_clockwise_round_the_open_mouth_with_their_dirt_and_spawn_points()
    {
        var pet = Model.Instantiate();
        // The pose must be set before positions are read, as the teeth are judged with the mouth
        // open.
        pet.Add(new ClipPlayer(Model.Clips)).Scrub("mouthOpen", 0);
        var teeth = Enumerable.Range(1, 20).Select(number => pet.Find($"tooth_{number:00}")!).ToList();
        // The mean height of all twenty teeth divides the upper row from the lower.
        var middle = teeth.Aggregate(Vector3.Zero, (sum, tooth) => sum + tooth.Position) / 20;

        // Teeth 1 to 5 must be top left, 6 to 10 top right, 11 to 15 bottom right and 16 to 20
        // bottom left. Single throws if a group of five lies in more than one quarter.
        Assert.Equal(["top left", "top right", "bottom right", "bottom left"], teeth.Chunk(5).Select(quarter => quarter
            .Select(tooth => $"{(tooth.Position.Y > middle.Y ? "top" : "bottom")} {(tooth.Position.X < 0 ? "left" : "right")}")
            .Distinct().Single()));
        Assert.All(teeth, tooth =>
        {
            var stain = tooth.GetAllInChildren<MeshRenderer>().Single().Material.Stain!;
            Assert.Equal(("_OutsideClean", "_TopClean", "_InsideClean"), (stain.FirstZone, stain.SecondZone, stain.ThirdZone));
            // The order of the spawn points is compared too, not just their names.
            Assert.Equal(["Outside", "Top", "Inside", "OutSideGumline", "InsideGumLine", "OutsideBetween", "InsideBetween"],
                tooth.Find("SpawnPoints")!.Children.Select(point => point.Name));
        });
    }

    [Fact]
    public void Looping_clips_end_as_they_begin()
    {
        var animator = PetAnimator.Create(Model);
        // A clip counts as looping if a state of the same name in one of the four layers loops it.
        // The open mouth is added by name, whatever the animator says of it.
        var loops = Model.Clips.Where(clip => clip.Name == "mouthOpen"
            || Enumerable.Range(0, 4).Any(layer => animator.FindState(clip.Name, layer)?.Clip?.Loop == true)).ToList();

        Assert.NotEmpty(loops);
        // Selects a line of text for each track that jumps, so a failure names the clip, node and
        // property.
        Assert.Empty(
            from clip in loops
            from track in clip.Tracks
            where Vector4.Distance(track.Sample(0), track.Sample(clip.Length)) > 0.02f
            select $"{clip.Name} {track.NodeName} {track.Property.Name}");
    }

    /// <summary>
    /// Describes each clip by the nodes and properties it drives, in order, and expects one
    /// description for all. A clip that lacked a track would have nothing to replace the pose that
    /// another clip left on that node.
    /// </summary>
    [Fact]
    public void Any_clip_takes_over_the_whole_pet_from_any_other() =>
        Assert.Single(Model.Clips.Select(clip =>
            string.Join(' ', clip.Tracks.Select(track => track.NodeName + track.Property.Name))).Distinct());

    [Theory]
    [InlineData("idleNeutralRoot", 0.5)]
    [InlineData("mouthOpen", 0)]
    [InlineData("trick3", 4)]
    public void The_lighter_forms_bend_with_the_same_bones_and_morphs_onto_the_same_surface(string clip, float seconds)
    {
        var pet = Model.Instantiate();
        pet.Add(new ClipPlayer(Model.Clips)).Scrub(clip, seconds);
        // One mesh with a lighter form is enough to select a renderer, and then all of its meshes
        // must have one.
        var renderers = pet.GetAllInChildren<MeshRenderer>().Where(part => part.Meshes.Any(mesh => mesh.Lighter != null)).ToList();
        var (full, light) = (0, 0);
        foreach (var renderer in renderers)
        {
            foreach (var mesh in renderer.Meshes)
            {
                var lighter = mesh.Lighter!;
                Assert.Equal(mesh.MorphTargets.Length, lighter.MorphTargets.Length);
                (full, light) = (full + mesh.TriangleCount, light + lighter.TriangleCount);

                // A vertex bent by the wrong bone or morph lands far from the surface that the full form shows.
                var (shown, thinned) = (Shape(renderer, mesh), Shape(renderer, lighter));
                // Measures from each thinned vertex to the nearest full vertex, not the other way
                // round, since the full form has vertices that the lighter one leaves out.
                Assert.All(thinned, vertex => Assert.InRange(shown.Min(other => Vector3.Distance(vertex, other)), 0, 0.05f));
            }
        }

        // Makes sure that the body itself was among the meshes compared.
        Assert.Contains(renderers, renderer => renderer.Node.Name == "body");
        // All lighter forms together may have at most 60% of the triangles: 6,000 for 10,000.
        Assert.InRange(light, 1, full * 0.6);
    }

    /// <summary>
    /// Gives the vertices as the renderer's present pose bends them. Deform also fills in normals,
    /// which are dropped here.
    /// </summary>
    static Vector3[] Shape(MeshRenderer renderer, Mesh mesh)
    {
        var positions = new Vector3[mesh.Positions.Length];
        renderer.Deform(mesh, positions, new Vector3[positions.Length]);
        return positions;
    }
}
