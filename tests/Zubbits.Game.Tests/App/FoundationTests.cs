/*
 * Exercises the small building blocks under the game: the state machine, tasks with results, input
 * locks, singletons and delayed calls. The tests write what happens into one list of strings and
 * compare it as a whole, so order and number of calls are checked together. The small classes at
 * the end supply just enough behaviour to be observed.
 */
using System.Collections;

namespace Zubbits.Game.Tests.App;

public sealed class FoundationTests : EngineTest
{
    readonly List<string> seen = [];

    [Fact]
    public void A_state_machine_leaves_the_old_state_before_it_reports_the_new()
    {
        var machine = Spawn(new Machine());
        var (a, b) = (new Step("a", machine, seen), new Step("b", machine, seen));

        machine.ChangeState(a);
        machine.ChangeState(a);
        machine.ChangeState(b, 5);
        Frames();

        // The second change to a is ignored. Both changes happen before the first frame, so only b
        // gets its turn to act. The double space comes from a previous state of null, which prints
        // as nothing.
        Assert.Equal(["enter a from  with ", "exit a to b", "enter b from a with 5", "do b"], seen);
    }

    [Fact]
    public void A_task_ends_with_its_result_its_failure_or_its_cancellation()
    {
        var owner = Spawn(new Machine());
        var finished = owner.StartTask<int>(Steps(() => 7));
        var failed = owner.StartTask<int>(Steps(() => throw new FormatException()));
        var cancelled = owner.StartTask<int>(Steps(() => 7));
        cancelled.Cancel();
        // Before the task ends its value is simply the default, 0, and reading it does not throw.
        Assert.Equal(0, finished.Value);

        Seconds(2);
        // Cancelling after the end must not replace the result.
        finished.Cancel();
        Frames();

        Assert.Equal(7, finished.Value);
        Assert.Throws<FormatException>(() => failed.Value);
        Assert.Throws<CoroutineCancelledException>(() => cancelled.Value);
        Assert.Empty(seen);

        IEnumerator Steps(Func<int> result)
        {
            yield return Wait.Seconds(1);
            yield return result();
            // The first value yielded that is a result ends the task, so this line is not reached.
            seen.Add("ran on");
        }
    }

    [Fact]
    public void A_release_takes_the_latest_lock_and_one_too_many_clears()
    {
        InputLock.LockChanged += () => seen.Add(InputLock.Active ? $"{InputLock.Cause}" : "free");
        InputLock.ClearLocks += () => seen.Add("cleared");

        InputLock.Add(InputLockCause.Popup);
        InputLock.Add(InputLockCause.General);
        for (var i = 0; i < 3; i++)
            InputLock.Remove();

        // Two locks need two releases: the first brings Popup back and the second frees the input.
        // The third finds nothing to release and raises only the clearing event.
        Assert.Equal(["Popup", "General", "Popup", "free", "cleared"], seen);
    }

    [Fact]
    public void A_singleton_is_made_once_and_outlives_the_scene()
    {
        var made = Counter.Instance;
        Scenes.Register("Other", () => new Node("Other"));
        Scenes.Load("Other");
        // The instance hangs under the "Managers" node, not in the scene that was replaced, so it
        // survives this load without a second Init.
        Frames();

        Assert.Same(made, Counter.Instance);
        Assert.Equal((1, "Managers"), (made.Inits, made.Node.Parent?.Name));
    }

    [Fact]
    public void A_singleton_in_the_scene_is_taken_on()
    {
        var placed = Spawn(new Counter());

        Assert.Same(placed, Counter.Instance);
        Assert.Equal(1, placed.Inits);
    }

    [Fact]
    public void A_delayed_call_runs_once_and_may_delay_another()
    {
        Action<string> note = seen.Add;
        EventExt.Delay(() => note.Delay("second"));
        note.Delay("first");
        Assert.Empty(seen);

        Frames(3);

        // The outer delay was queued first, but the call it makes is queued behind the one already
        // waiting.
        Assert.Equal(["first", "second"], seen);
    }

    sealed class Counter : Singleton<Counter>
    {
        public int Inits { get; private set; }

        public override void Init() => Inits++;
    }

    /// <summary>
    /// Serves also as a plain component that owns tasks. The states are handed in by the test, so
    /// there are none to create.
    /// </summary>
    sealed class Machine : AStateMachine
    {
        protected override void CreateStates() { }
    }

    /// <summary>
    /// Enter and Exit record the machine's current state at that moment, which reveals whether the
    /// switch comes before or after the call.
    /// </summary>
    sealed class Step(string name, Machine machine, List<string> seen) : ABaseState
    {
        public override void Enter(ABaseState? previous, object? data) =>
            seen.Add($"enter {machine.State} from {previous} with {data}");
        public override void Do() => seen.Add($"do {name}");
        public override void Exit(ABaseState next) => seen.Add($"exit {machine.State} to {next}");
        public override string ToString() => name;
    }
}
