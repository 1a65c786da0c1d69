/*
 * Carries out one transition in two halves, as sequences of operations to wait for. Change swaps
 * the modules around the exit and entry of the states, in the order EnterAndExit picks; Arrive
 * then makes the new state current and tells the listeners. Until Arrive, CurrentState is still
 * the old state.
 */
namespace Norvell.Tivora.Zubbits.ApplicationFlow;

sealed partial class Manager
{
    HashSet<Module> loadedModules = [];

    IEnumerable<Routine?> Change(TransitionInfo request)
    {
        // Runs before the checks, so even a request that is then ignored or fails has its callback
        // called.
        request.onStartTransition?.Invoke();
        var (exiting, entering) = (CurrentState, request.state);
        if (!entering.IsAlive())
            throw new InvalidOperationException(" Entering state was null.");
        // Leaves before the running flag is set; the caller sees an unchanged state and skips
        // Arrive.
        if (entering == exiting)
        {
            Log.Warning($"Ignoring state transition from {exiting.Node.Name} to {entering.Node.Name}");
            yield break;
        }

        runningTransition = true;
        // Modules that both states execute stay loaded throughout. Leaving {A, B, C}, with C in
        // TransitionOutModules, for {B, D} unloads A before the exit and C after it, keeps B, and
        // loads D last.
        Module[] common = [.. exiting?.ExecutionModules.Intersect(entering.ExecutionModules) ?? []];
        foreach (var module in exiting?.ExecutionModules.Except(common).Except(exiting.TransitionOutModules) ?? [])
        {
            yield return module.Unload();
            loadedModules.Remove(module);
        }

        foreach (var module in entering.TransitionInModules.Except(loadedModules))
            yield return module.Load();
        foreach (var operation in EnterAndExit(exiting, entering, request.transitionStyle))
            yield return operation;
        foreach (var module in exiting?.TransitionOutModules.Except(common) ?? [])
            yield return module.Unload();
        foreach (var module in entering.ExecutionModules.Except(common))
            yield return module.Load();
        loadedModules = [.. entering.ExecutionModules];
    }

    static IEnumerable<Routine?> EnterAndExit(State? exiting, State entering, TransitionStyle style)
    {
        switch (style.Order)
        {
            case TransitionOrder.EnterThenExit:
                yield return entering.OnEnterState(style);
                yield return exiting?.OnExitState(style);
                break;
            case TransitionOrder.ExitThenEnter:
                yield return exiting?.OnExitState(style);
                yield return entering.OnEnterState(style);
                break;
            case TransitionOrder.Simultaneous:
                // Both operations are started before either is waited for, so they overlap; the
                // exit is called first.
                var (exit, enter) = (exiting?.OnExitState(style), entering.OnEnterState(style));
                yield return exit;
                yield return enter;
                break;
            default:
                throw new InvalidOperationException($"Unknown Transition type {style.Order}");
        }
    }

    IEnumerable<Routine?> Arrive(State entering, TransitionStyle style)
    {
        var exiting = CurrentState;
        // Cleared before the listeners and the ready operation run, so a transition that they
        // request starts at once instead of queueing.
        runningTransition = false;
        CurrentState = entering;
        onTransitionOccurred?.Invoke(exiting, entering);
        yield return entering.OnStateReady(style);
    }
}
