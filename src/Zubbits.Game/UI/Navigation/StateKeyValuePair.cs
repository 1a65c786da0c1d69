namespace Norvell.Tivora.Zubbits;

/// <summary>Where the way back leads from a flow state.</summary>
sealed record StateKeyValuePair(
    State currentState, State? nextState, TransitionOrder transitionOrder = TransitionOrder.ExitThenEnter);
