namespace Norvell.Tivora.Zubbits;

/// <summary>A controller with small states of its own. A change happens at once, even inside another change.</summary>
abstract class AStateMachine : Component
{
    public bool IsPaused { get; protected set; }
    public ABaseState? State { get; private set; }

    public void ChangeState(ABaseState newState, object? eventData = null)
    {
        if (newState == State)
            return;

        Log.Info($"State Machine: ChangeState to: {newState}");
        var previous = State;
        previous?.Exit(newState);
        State = newState;
        newState.Enter(previous, eventData);
    }

    protected abstract void CreateStates();

    protected override void OnCreate() => CreateStates();

    protected override void OnUpdate()
    {
        if (!IsPaused)
            State?.Do();
    }
}
