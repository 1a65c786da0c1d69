/*
 * Tests the order in which the flow manager loads modules, runs enter, exit and ready steps and
 * works through queued requests. The noted states and modules do nothing but report to Note, which
 * writes each call to one shared log. A test can name calls in the slow or failing set beforehand
 * to make them take time or throw. The log is then compared as text, with "a>b" standing for the
 * reported change of state.
 */
using static Norvell.Tivora.Zubbits.ApplicationFlow.TransitionOrder;

namespace Zubbits.Game.Tests.App;

public sealed class FlowTests : EngineTest
{
    readonly List<string> calls = [];
    readonly HashSet<string> slow = [];
    readonly HashSet<string> failing = [];
    readonly Manager flow = new();

    public FlowTests() => Spawn(flow).onTransitionOccurred += (from, to) => calls.Add($"{from?.Node.Name}>{to.Node.Name}");

    string Calls => string.Join(' ', calls);

    [Theory]
    [InlineData((int)EnterThenExit, "b.enter a.exit")]
    [InlineData((int)ExitThenEnter, "a.exit b.enter")]
    [InlineData((int)Simultaneous, "a.exit b.enter")]
    public void A_transition_takes_its_steps_in_order_within_the_call(int order, string middle)
    {
        var (shared, early, late) = (NewModule("shared"), NewModule("early"), NewModule("late"));
        Begin(NewState("a", running: [shared, early, late], leaving: [shared, late]));

        Go(NewState("b", entering: [shared, early], running: [shared, NewModule("own")]), (TransitionOrder)order);

        // Shared is wanted at every stage, so it is not touched. Early is missing from a's leaving
        // set and goes first, then returns for b's entering set. Late is kept until both steps are
        // over, because only b's running set leaves it out.
        Assert.Equal($"early.unload early.load {middle} late.unload own.load a>b b.ready", Calls);
        Assert.False(flow.Transitioning);
    }

    [Theory]
    [InlineData((int)ExitThenEnter, "a.exit")]
    [InlineData((int)Simultaneous, "a.exit b.enter")]
    public void Only_a_simultaneous_enter_does_not_wait_for_the_exit(int order, string soFar)
    {
        slow.Add("a.exit");
        var a = Begin(NewState("a"));

        Go(NewState("b"), (TransitionOrder)order);

        Assert.Equal(soFar, Calls);
        // Even when b has already entered, a remains current until its own exit has finished.
        Assert.Same(a, flow.CurrentState);
        Until(() => Calls == "a.exit b.enter a>b b.ready");
    }

    [Fact]
    public void Waiting_requests_keep_their_order_but_one_made_during_a_ready_step_goes_first()
    {
        slow.UnionWith(["a.enter", "a.ready"]);
        var b = NewState("b");
        Go(NewState("a"));
        Go(b);
        Go(b);
        flow.QueueTransitionTo(NewState("c"), () => calls.Add("start>c"), default);
        Until(() => flow.CurrentState != null);
        // A is current by now, but its slow ready step keeps the transition open, so the next
        // request falls within that step.
        Assert.True(flow.Transitioning);

        Go(NewState("d"));
        Seconds(1);

        // D overtakes the waiting requests, the second b is skipped because b is then current, and
        // the start action runs when its turn comes, not when it is queued.
        Assert.Equal([">a", "a>d", "d>b", "start>c", "b>c"], calls.Where(call => call.Contains('>')));
        AssertLogged(LogLevel.Warning, "Ignoring state transition from b to b");
    }

    /// <summary>
    /// A failure before the change of state leaves a current, so c follows from a. A failing ready
    /// step comes after the change, so c follows from b.
    /// </summary>
    [Theory]
    [InlineData("m.load", "a>c")]
    [InlineData("b.enter", "a>c")]
    [InlineData("b.ready", "b>c")]
    public void A_failure_is_logged_and_the_queue_goes_on(string failure, string next)
    {
        // The slow exit keeps the first transition open, so c really has to wait in the queue.
        slow.Add("a.exit");
        failing.Add(failure);
        Begin(NewState("a"));

        Go(NewState("b", running: [NewModule("m")]));
        Go(NewState("c"));
        Until(() => !flow.Transitioning);

        Assert.Contains(next, calls);
        Assert.Equal(failure, Assert.Single(TakeFailures()).Message);
    }

    [Fact]
    public void A_request_that_makes_no_sense_fails_alone()
    {
        Go(null);
        Go(NewState("a"), (TransitionOrder)7);
        Go(NewState("b"));

        Assert.Equal([" Entering state was null.", "Unknown Transition type 7"], TakeFailures().Select(e => e.Message));
        // Nothing was current before b, hence the empty name in ">b". The unknown order is refused
        // before a is entered.
        Assert.Equal("b.enter >b b.ready", Calls);
    }

    void Go(State? state, TransitionOrder order = ExitThenEnter) => flow.QueueTransitionTo(state, new(default, order));

    /// <summary>
    /// Clears the log so that a test sees only what follows the first state. The entry must not be
    /// slow, or its later calls would still land in the log.
    /// </summary>
    State Begin(State state)
    {
        Go(state);
        calls.Clear();
        return state;
    }

    Module NewModule(string name) => Scenes.Spawn(new Node(name)).Add(new NotedModule(this));

    State NewState(string name, Module[]? entering = null, Module[]? leaving = null, Module[]? running = null) =>
        Scenes.Spawn(new Node(name)).Add(new NotedState(this, entering ?? [], leaving ?? [], running ?? []));

    /// <summary>
    /// The call is noted before it can throw, so failed steps show in the log too. A null routine
    /// means the step is already over; a slow one lasts 0.1 s.
    /// </summary>
    Routine? Note(Component owner, string operation)
    {
        var call = $"{owner.Node.Name}.{operation}";
        calls.Add(call);
        if (failing.Contains(call))
            throw new InvalidOperationException(call);
        return slow.Contains(call) ? owner.After(0.1f, () => { }) : null;
    }

    sealed class NotedModule(FlowTests test) : Module
    {
        public override Routine? Load() => test.Note(this, "load");
        public override Routine? Unload() => test.Note(this, "unload");
    }

    sealed class NotedState(FlowTests test, Module[] entering, Module[] leaving, Module[] running) : State
    {
        public override IReadOnlyCollection<Module> TransitionInModules => entering;
        public override IReadOnlyCollection<Module> TransitionOutModules => leaving;
        public override IReadOnlyCollection<Module> ExecutionModules => running;

        public override Routine? OnEnterState(TransitionStyle style) => test.Note(this, "enter");
        public override Routine? OnStateReady(TransitionStyle style) => test.Note(this, "ready");
        public override Routine? OnExitState(TransitionStyle style) => test.Note(this, "exit");
    }
}
