namespace Norvell.Tivora.Zubbits.ApplicationFlow;

/// <summary>One of the places the game can be in. Each operation returns null when done, or a routine to wait for.</summary>
abstract class State : Component
{
    /// <summary>Loaded before the state is entered.</summary>
    public virtual IReadOnlyCollection<Module> TransitionInModules => [];

    /// <summary>Unloaded only after the state has been left.</summary>
    public virtual IReadOnlyCollection<Module> TransitionOutModules => [];

    /// <summary>Loaded while the state is current.</summary>
    public virtual IReadOnlyCollection<Module> ExecutionModules => [];

    /// <summary>Runs while the old state is still the current one.</summary>
    public virtual Routine? OnEnterState(TransitionStyle style) => null;

    /// <summary>Runs once this state is current.</summary>
    public virtual Routine? OnStateReady(TransitionStyle style) => null;

    public virtual Routine? OnExitState(TransitionStyle style) => null;
}
