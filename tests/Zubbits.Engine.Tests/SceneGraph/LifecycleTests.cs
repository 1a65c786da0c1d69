/*
 * Checks the life of nodes and components: creation, enabling, stepping, destruction, scene
 * loading and parenting. Probe components append a line such as "a.create" to a list shared within
 * the test, and TakeSteps returns and empties that list, so an assertion sees just what happened
 * since the last one. Activation acts at once, whereas start, update and destruction need a frame
 * to run.
 */
namespace Zubbits.Engine.Tests.SceneGraph;

public sealed class LifecycleTests : EngineTest
{
    readonly List<string> steps = [];

    [Fact]
    public void A_tree_is_created_whole_before_any_of_it_is_enabled_and_then_steps_in_order()
    {
        var tree = new Node("Root").With(Probe("a")).Holding(new Node("Child").With(Probe("b")));
        Assert.Empty(steps);

        Scenes.Spawn(tree);
        Frames();
        Assert.Equal("a.create b.create a.enable b.enable a.start b.start a.update b.update a.late b.late", TakeSteps());

        tree.Destroy();
        // Destruction is put off to the end of the frame: the tree is still alive here and gets
        // one more update before it is disabled and destroyed.
        Assert.True(tree.IsAlive());
        Frames();
        Assert.Equal("a.update b.update a.late b.late a.disable b.disable a.destroy b.destroy", TakeSteps());
        Assert.False(tree.Children[0].IsAlive());
        Assert.Empty(Scenes.Main.Roots);
    }

    [Fact]
    public void Creation_waits_for_the_first_activation_and_happens_once()
    {
        var node = Scenes.Spawn(new Node("Panel").With(Probe("a")).Inactive());
        Frames();
        Assert.Empty(steps);

        // Creating and enabling happen inside these assignments, with no frame in between. That is
        // why the brief switching off is recorded, while start waits for the frame and comes once.
        node.Active = true;
        node.Active = false;
        node.Active = true;
        Frames();
        Assert.Equal("a.create a.enable a.disable a.enable a.start a.update a.late", TakeSteps());
    }

    [Fact]
    public void A_component_that_hides_its_node_when_created_is_never_enabled()
    {
        Scenes.Spawn(new Node("Popup").With(new StepProbe("a", steps) { Created = self => self.Node.Active = false }));
        Frames();
        Assert.Equal("a.create", TakeSteps());
    }

    [Fact]
    public void A_failure_in_one_component_is_logged_and_the_frame_goes_on()
    {
        // Spawned first, so that its exception is thrown before the good probe has had its turn in
        // the frame.
        Spawn(new StepProbe("bad", steps) { Updated = () => throw new InvalidOperationException("oops") });
        Spawn(Probe("good"));
        Frames();
        Assert.Contains("good.late", steps);
        Assert.Equal("oops", Assert.Single(TakeFailures()).Message);
    }

    [Fact]
    public void A_reload_rebuilds_the_main_scene_drops_additive_ones_and_spares_persistent_nodes()
    {
        Scenes.Register("Main", () => new Node("Game").Holding(new Node("Keeper")));
        Scenes.Register("Forest", () => new Node("Trees"));
        Scenes.Load("Main");
        var loading = Scenes.LoadAdditive("Forest");
        Assert.False(loading.IsDone);
        Frames();
        // The references are taken before the reload, as the rebuilt scene has a new node called
        // Game and a lookup by name would find that one instead.
        var (game, trees, keeper) = (Scenes.Find("Game"), Scenes.Find("Trees"), Scenes.Persist(Scenes.Find("Keeper")!));
        Assert.True(loading.IsDone && trees.IsAlive());

        Scenes.Reload();
        Frames();
        Assert.False(game.IsAlive() || trees.IsAlive() || Scenes.IsLoaded("Forest"));
        Assert.True(keeper.IsAlive() && Scenes.Find("Game").IsAlive());
    }

    [Fact]
    public void Reparenting_can_keep_the_world_pose_and_later_follows_the_new_parent()
    {
        var parent = new Node("Parent") { LocalPosition = new(1, 2, 3), LocalEuler = new(0, 90, 0), LocalScale = new(2) };
        var child = new Node("Child") { LocalPosition = new(5, 2, 3) };
        // The child lies 4 along X from the parent. Undoing the parent's turn of 90 degrees makes
        // that 4 along Z, and undoing its scale of 2 leaves (0, 0, 2).
        child.SetParent(parent, keepWorldPose: true);
        Assert.Equal(0, Vector3.Distance(new(0, 0, 2), child.LocalPosition), 4);
        Assert.Equal(0, Vector3.Distance(Vector3.UnitZ, child.Forward), 4);
        Assert.Equal(Vector3.One, child.WorldScale);

        parent.LocalPosition = Vector3.Zero;
        Assert.Equal(0, Vector3.Distance(new(4, 0, 0), child.Position), 4);
        // The child already hangs below the parent, so this would close a circle.
        Assert.Throws<ArgumentException>(() => parent.SetParent(child));
    }

    /// <summary>
    /// At a pitch of 90 degrees, yaw and roll turn about the same axis and can't be told apart, so
    /// the last case reads back only because a roll of 0 is what the conversion settles on.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(-80, 170, -120)]
    [InlineData(90, 40, 0)]
    public void Euler_angles_read_back_as_they_were_set(float x, float y, float z) =>
        Assert.Equal(0, Vector3.Distance(new(x, y, z), Rotations.FromEuler(x, y, z).ToEuler()), 1);

    StepProbe Probe(string name) => new(name, steps);

    string TakeSteps()
    {
        var taken = string.Join(' ', steps);
        steps.Clear();
        return taken;
    }

    sealed class StepProbe(string name, List<string> steps) : Component
    {
        public Action<Component>? Created { get; init; }
        public Action? Updated { get; init; }

        protected override void OnCreate()
        {
            // Noted before the callback runs, so the step is on record even if the callback hides
            // the node or throws.
            steps.Add($"{name}.create");
            Created?.Invoke(this);
        }

        protected override void OnUpdate()
        {
            steps.Add($"{name}.update");
            Updated?.Invoke();
        }

        protected override void OnEnable() => steps.Add($"{name}.enable");
        protected override void OnStart() => steps.Add($"{name}.start");
        protected override void OnLateUpdate() => steps.Add($"{name}.late");
        protected override void OnDisable() => steps.Add($"{name}.disable");
        protected override void OnDestroy() => steps.Add($"{name}.destroy");
    }
}
