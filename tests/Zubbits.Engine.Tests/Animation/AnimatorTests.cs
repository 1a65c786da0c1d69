/*
 * Checks how an animator's layers, fades, transitions, behaviours and events move a single bone.
 * The constructor spawns a rig whose bone rests at X = 1; a test adds an Animator to it, lets time
 * pass and reads the bone back, mostly through X. Ramp and Held build clips whose X is known at a
 * given time, so the expected numbers follow from the seconds played.
 */
using Zubbits.Engine.Animation;

namespace Zubbits.Engine.Tests.Animation;

public sealed class AnimatorTests : EngineTest
{
    /// <summary>
    /// Has no clip and so poses nothing: the layer below shows through it, or the rest pose where
    /// there is none.
    /// </summary>
    static readonly AnimatorState Empty = new("Default");

    readonly Node root = new("Rig");
    readonly Node bone;

    public AnimatorTests() => bone = Scenes.Spawn(root).AddChild(new Node("Bone") { LocalPosition = new(1, 0, 0) });

    float X => bone.LocalPosition.X;

    [Fact]
    public void Empty_states_let_lower_layers_and_then_the_rest_pose_through()
    {
        var animator = root.Add(new Animator(new(Held("low", 3), Empty), new(Empty, Held("high", 7))));
        Frames();
        Assert.Equal(3, X);

        animator.CrossFade("high", 1, layer: 1);
        Seconds(0.5);
        Assert.Equal(5, X, 0.001);

        animator.Play("Default", 1);
        // The length counts in lengths of the state being left: 0.5 of low's two seconds is a
        // one-second fade, so half a second later X is midway between 3 and the rest pose's 1.
        animator.CrossFadeNormalized("Default", 0.5f);
        Seconds(0.5);
        Assert.Equal(2, X, 0.001);
        Seconds(0.6);
        Assert.Equal(1, X);

        bone.LocalPosition = new(9, 0, 0);
        Frames();
        Assert.Equal(9, X);
    }

    [Fact]
    public void Crossfades_interrupted_again_and_again_never_jump()
    {
        var animator = root.Add(new Animator(new AnimatorLayer(Held("a", 10), Held("b", 20), Held("c", 30))));
        Frames();
        for (var i = 0; i < 300; i++)
        {
            var before = X;
            // A new fade starts every 7 frames, well inside the 30 that one lasts. A lone fade
            // from 10 to 30 moves about 0.67 a frame; a cut would jump by 20.
            if (i % 7 == 0)
                animator.CrossFade(Rng.Pick(["a", "b", "c"]), 0.5f);
            Frames();
            Assert.InRange(X - before, -1.1, 1.1);
            Assert.InRange(X, 9.99, 30.01);
        }
    }

    [Fact]
    public void Rotations_blend_the_short_way()
    {
        static AnimatorState Facing(string name, float yaw) =>
            new(name, new(name, Track.Of("Bone", AnimatedProperty.Rotation, (0, new Vector3(0, yaw, 0)))));

        root.Add(new Animator(new AnimatorLayer(Facing("a", 170), Facing("b", -170)))).CrossFade("b", 1);
        Seconds(0.5);
        // Halfway along the short arc is a yaw of 180, where Z is -1; the long way round would
        // pass through 0 and face opposite.
        Assert.Equal(-1, bone.Forward.Z, 0.001);
    }

    [Fact]
    public void Transitions_wait_for_their_exit_time_and_their_condition()
    {
        var animator = root.Add(new Animator(new AnimatorLayer(
            new("doze", Ramp) { Transitions = [new("sleep") { ExitTime = 1 }] },
            Held("sleep", 0) with { Transitions = [new("Default", a => a.GetBool("Awake")) { ExitTime = 1 }] },
            Empty)));
        Seconds(0.9);
        Assert.Equal("doze", animator.CurrentState().Name);
        // Sleep begins at about 1 s and its clip lasts 2 s, so its first exit point, at 3 s,
        // passes without the condition. Awake, set at 3.5 s, waits for the next loop's end at 5 s:
        // still asleep at 4.9 s, gone at 5.1 s.
        Seconds(2.6);
        animator.SetBool("Awake", true);
        Seconds(1.4);
        Assert.Equal("sleep", animator.CurrentState().Name);
        Seconds(0.2);
        Assert.Equal("Default", animator.CurrentState().Name);
    }

    [Fact]
    public void A_behaviour_that_leaves_its_state_is_not_called_again()
    {
        var leaver = new Leaver();
        var animator = root.Add(new Animator(new AnimatorLayer(Empty, Held("rub", 2) with { Behaviours = [leaver] })));
        animator.CrossFade("rub", 0.1f);
        Frames(3);
        animator.SetBool("Leave", true);
        Seconds(1);
        // The third update is the one that sees Leave and starts the fade out. That fade lasts
        // another 0.2 s, and a call during it would raise the count.
        Assert.Equal((1, 3, 1f), (leaver.Entries, leaver.Updates, X));
    }

    [Fact]
    public void At_speed_zero_a_state_holds_the_point_it_was_played_at()
    {
        var animator = root.Add(new Animator(new AnimatorLayer(Empty, new("talk", Ramp))) { Speed = 0 });
        animator.Play("talk", 0, 0.25f);
        Seconds(1);
        Assert.Equal(2.5, X, 0.001);
    }

    [Fact]
    public void A_blend_eases_after_its_parameter()
    {
        var state = Held("idle", 2) with { Blend = new("Open", Held("open", 4).Clip!, Seconds: 1) };
        root.Add(new Animator(new AnimatorLayer(state))).SetFloat("Open", 1);
        Seconds(0.5);
        Assert.Equal(3, X, 0.001);
        Seconds(1);
        Assert.Equal(4, X, 0.001);
    }

    [Fact]
    public void Switching_the_animator_off_holds_its_state_but_switching_the_node_off_restarts_it()
    {
        var animator = root.Add(new Animator(new AnimatorLayer(Empty, new("out", Ramp))));
        animator.Play("out");
        Seconds(0.5);
        animator.Enabled = false;
        Seconds(1);
        animator.Enabled = true;
        Seconds(0.1);
        Assert.Equal(6, X, 0.001);

        root.Active = false;
        root.Active = true;
        // Unlike Enabled, reactivating the node puts the layer back in its first state, Empty, so
        // the bone is at rest.
        Frames();
        Assert.Equal(1, X);
    }

    [Fact]
    public void Events_come_once_in_each_loop_and_nothing_is_allocated()
    {
        var events = 0;
        var looping = new AnimatorState("a", Ramp.Looping().WithEvent(0, _ => events++).WithEvent(1, _ => events += 10));
        var animator = root.Add(new Animator(new(looping), new(Empty, Held("b", 2), Held("c", 3))));
        animator.CrossFade("b", 0.1f, 1);
        Seconds(0.5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        animator.CrossFade("c", 1, 1);
        Seconds(2);
        // In 2.5 s the one-second loop passes its start at 0, 1 and 2 s and its end at 1 and 2 s:
        // 3 × 1 + 2 × 10 = 23.
        Assert.Equal((0, 23), (GC.GetAllocatedBytesForCurrentThread() - before, events));
    }

    static AnimationClip Ramp => new("ramp", Track.Of("Bone", AnimatedProperty.Position, (0, Vector3.Zero), (1, new(10, 0, 0))));

    /// <summary>
    /// The lone key at 2 s makes the clip two seconds long with a constant X; the fade and exit
    /// times in the tests count on that length.
    /// </summary>
    static AnimatorState Held(string name, float x) =>
        new(name, new(name, Track.Of("Bone", AnimatedProperty.Position, (2, new Vector3(x, 0, 0)))) { Loop = true });

    sealed class Leaver : StateBehaviour
    {
        public int Entries { get; private set; }
        public int Updates { get; private set; }

        public override void OnStateEnter(Animator animator, int layer) => Entries++;

        public override void OnStateUpdate(Animator animator, int layer)
        {
            Updates++;
            if (animator.GetBool("Leave"))
                animator.CrossFade("Default", 0.2f, layer);
        }
    }
}
