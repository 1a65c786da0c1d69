namespace Norvell.Tivora.Zubbits;

/// <summary>
/// Keeps what home presents on the home screen. The pet does not doze off on the home screen until it is over, and when the
/// flow leaves home all of it is put away, so that nothing of it stands over a lesson or a sleeping pet.
/// </summary>
sealed class HomePresentations : Component
{
    Manager? flow;

    /// <summary>Something on the home screen waits to be seen to the end.</summary>
    public static bool AnyOnShow => All.Any(presentation => presentation.IsPresenting);

    static IEnumerable<IHomePresentation> All => [SceneObjects.HabitatButtonController, SceneObjects.RewardDisplayController];

    public static bool IsHome(State? state) => state is PlayState or CustomizeState;

    protected override void OnStart()
    {
        flow = TivApplication.ApplicationFlow;
        flow.onTransitionOccurred += OnTransition;
    }

    protected override void OnDestroy() => flow?.onTransitionOccurred -= OnTransition;

    // The brush starts a lesson whatever is on show, and the pet may doze off over the dress-up screen.
    static void OnTransition(State? exited, State entered)
    {
        if (IsHome(entered))
            return;

        foreach (var presentation in All)
            presentation.PutAway();
    }
}
