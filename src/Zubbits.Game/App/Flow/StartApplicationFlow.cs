/*
 * Enters InitializationState at start; with no state current yet, nothing is exited or unloaded.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Requests the first transition.</summary>
sealed class StartApplicationFlow : Component
{
    protected override void OnStart() => TivApplication.ApplicationFlow
        .QueueTransitionTo<InitializationState>(TransitionDirection.Forward, TransitionOrder.EnterThenExit);
}
