namespace Norvell.Tivora.Zubbits;

/// <summary>The flow state of the tutorial for a manual brush. Nothing leads to it: the lesson teaches both kinds.</summary>
sealed class ManualTutorialState : State;
