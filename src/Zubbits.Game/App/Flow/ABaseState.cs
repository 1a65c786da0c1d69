namespace Norvell.Tivora.Zubbits;

/// <summary>A state of an <see cref="AStateMachine"/>.</summary>
abstract class ABaseState
{
    public virtual void Enter(ABaseState? previousState, object? eventData) { }

    /// <summary>Once a frame while the state is current.</summary>
    public virtual void Do() { }

    public virtual void Exit(ABaseState nextState) { }
}
