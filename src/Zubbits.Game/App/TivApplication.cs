namespace Norvell.Tivora.Zubbits;

/// <summary>The root of the main scene, through which everything reaches the flow, the events and the modules.</summary>
sealed class TivApplication : Component
{
    static TivApplication? instance;

    public required Manager applicationFlowManager { get; init; }
    public required States states { get; init; }
    public required Events events { get; init; }
    public required Modules modules { get; init; }

    /// <summary>While the scene is torn down this is still the old root, so that listeners can take their leave.</summary>
    public static TivApplication Instance
    {
        get
        {
            if (!InstanceExists)
                Log.Info("TivApplication is not initialized yet");
            return instance!;
        }
    }

    public static bool InstanceExists => instance.IsAlive();
    public static Manager ApplicationFlow => Instance.applicationFlowManager;
    public static States States => Instance.states;
    public static Events Events => Instance.events;
    public static Modules Modules => Instance.modules;

    /// <summary>Queues the usual transition, in which the current state is left before the next is entered.</summary>
    public static void GoTo<T>(TransitionDirection direction = TransitionDirection.Forward) where T : State, new() =>
        ApplicationFlow.QueueTransitionTo<T>(direction, TransitionOrder.ExitThenEnter);

    protected override void OnCreate() => instance = instance.IfAlive() ?? this;
}
