using System.Collections;

namespace Norvell.Tivora.Zubbits.ApplicationFlow;

/// <summary>Owns the current state and carries out the requested transitions, one at a time and in order.</summary>
sealed partial class Manager : Component
{
    readonly Queue<TransitionInfo> transitionQueue = [];
    bool runningTransition;

    /// <summary>The state left (null the first time) and the state now current, before that one's ready operation.</summary>
    public event Action<State?, State>? onTransitionOccurred;

    public State? CurrentState { get; private set; }

    public bool Transitioning => runningTransition || transitionQueue.Count > 0;

    public void QueueTransitionTo<T>(TransitionDirection direction, TransitionOrder order) where T : State, new() =>
        QueueTransitionTo(TivApplication.States.GetState<T>(), new(direction, order));

    public void QueueTransitionTo(State? state, TransitionStyle style)
    {
        Log.Info($"Transition to state {state?.Node.Name}");
        QueueTransitionTo(state, null, style);
    }

    /// <summary>
    /// Starts inside this call unless a transition is running. A ready operation does not count as running, so a request
    /// made during one overtakes those that are waiting.
    /// </summary>
    public void QueueTransitionTo(State? state, Action? onStartTransition, TransitionStyle style)
    {
        var request = new TransitionInfo(state, onStartTransition, style);
        if (runningTransition)
            transitionQueue.Enqueue(request);
        else
            StartRoutine(Run(request));
    }

    // Each half is a routine of its own, so that a failure ends only that half and the queue still moves.
    IEnumerator Run(TransitionInfo request)
    {
        var change = StartRoutine(WaitingForEach(Change(request)));
        yield return change;

        if (change.Failure != null)
            runningTransition = false;
        else if (request.state != CurrentState)
            yield return StartRoutine(WaitingForEach(Arrive(request.state!, request.transitionStyle)));

        if (!runningTransition && transitionQueue.TryDequeue(out var next))
            StartRoutine(Run(next));
    }

    // Yielding null would cost a frame, where an operation means "done already".
    static IEnumerator WaitingForEach(IEnumerable<Routine?> operations) => operations.OfType<Routine>().GetEnumerator();

    sealed record TransitionInfo(State? state, Action? onStartTransition, TransitionStyle transitionStyle);
}
