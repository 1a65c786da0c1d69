/*
 * Checks ClipPlayer with a clip that has been through a glTF file. ModelOfClips writes a
 * two-second animation as GLB bytes and reads them back as a Model; the constructor takes the nod
 * clip from it, adds an event at its end and plays it on a separate rig, which is matched by the
 * node name Head.
 */
using Zubbits.Engine.Animation;
using Zubbits.Engine.Graphics;
using Gltf = SharpGLTF.Schema2;

namespace Zubbits.Engine.Tests.Animation;

public sealed class ClipPlayerTests : EngineTest
{
    readonly MeshRenderer face = new() { MorphNames = ["Smile", "Blink"], MorphWeights = [0, 0] };
    readonly Node head;
    readonly ClipPlayer player;
    int endings;

    public ClipPlayerTests()
    {
        var rig = Scenes.Spawn(new Node("Rig"));
        head = rig.AddChild(new Node("Head").With(face));
        player = rig.Add(new ClipPlayer(ModelOfClips().Clip("nod").WithEvent(2, _ => endings++)));
    }

    [Fact]
    public void A_clip_from_a_file_scrubs_other_nodes_of_the_same_names()
    {
        // A quarter of the clip is 0.5 s: a quarter of 4 units, of 80 degrees and of the Blink
        // weight, while the stepped scale still holds its first key. The five frames show that
        // scrubbing does not advance.
        player.Scrub("nod", 0.25f);
        Frames(5);
        Assert.Equal((new Vector3(0, 1, 0), Vector3.One, 0.25f), (head.LocalPosition, head.LocalScale, face.MorphWeights[1]));
        Assert.Equal(20, head.LocalEuler.X, 0.01);
    }

    [Fact]
    public void A_played_clip_ends_on_its_last_pose_and_lets_go_of_the_nodes()
    {
        player.Play();
        Seconds(1.9);
        Assert.True(player.IsPlaying);
        Seconds(0.2);
        Assert.Equal((false, 1, new Vector3(3)), (player.IsPlaying, endings, head.LocalScale));

        // A player that went on writing its last pose would overwrite this scale in the next
        // frame.
        head.LocalScale = Vector3.One;
        Frames();
        Assert.Equal(Vector3.One, head.LocalScale);
    }

    static Model ModelOfClips()
    {
        var gltf = Gltf.ModelRoot.CreateModel();
        var (head, tail) = (gltf.UseScene(0).CreateNode("Head"), gltf.UseScene(0).CreateNode("Tail"));
        var nod = gltf.CreateAnimation("nod");
        nod.CreateTranslationChannel(head, Keys(Vector3.Zero, new(0, 4, 0)));
        nod.CreateRotationChannel(head, Keys(Quaternion.Identity, Rotations.FromEuler(80, 0, 0)));
        nod.CreateScaleChannel(head, Keys(Vector3.One, new(3)), linear: false);
        nod.CreateMorphChannel(head, Keys<float[]>([0, 0], [0, 1]), morphCount: 2);
        // The rig has no Tail, so this channel has nothing to move there.
        nod.CreateScaleChannel(tail, Keys(Vector3.One, new(5)));
        return new("Clips", [.. gltf.WriteGLB(new() { Validation = SharpGLTF.Validation.ValidationMode.Skip })]);

        static Dictionary<float, T> Keys<T>(T first, T last) => new() { [0] = first, [2] = last };
    }
}
