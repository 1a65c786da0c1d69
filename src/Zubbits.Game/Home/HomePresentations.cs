namespace Norvell.Tivora.Zubbits;

/// <summary>
/// Keeps what home presents on the home screen. The pet does not doze off on the home screen until it is over, and when the
/// flow leaves home, or the host's list of children comes over it, all of it is put away, so that nothing of it stands over
/// a lesson or a sleeping pet, or plays where the child cannot see it.
/// </summary>
sealed class HomePresentations : Component
{
    Manager? flow;
    SuspendKoroManager? suspension;

    /// <summary>Something on the home screen waits to be seen to the end.</summary>
    public static bool AnyOnShow => All.Any(presentation => presentation.IsPresenting);

    /// <summary>From the back key at home until the game is uncovered again; choosing a child reloads the scene.</summary>
    public bool ListIsUp { get; private set; }

    static IEnumerable<IHomePresentation> All => [SceneObjects.HabitatButtonController, SceneObjects.RewardDisplayController];

    public static bool IsHome(State? state) => state is PlayState or CustomizeState;

    /// <summary>
    /// The back key has asked the host for its list of children, which covers home as leaving it would. Awards wait, and
    /// what was put away comes first once the game is uncovered, or after the scene's reload when a child is chosen.
    /// </summary>
    public void GiveWayToTheList()
    {
        ListIsUp = true;
        PutAwayAll();
        SceneObjects.RewardDisplayController.CheckForAwards();
    }

    protected override void OnStart()
    {
        flow = TivApplication.ApplicationFlow;
        flow.onTransitionOccurred += OnTransition;
        suspension = TivApplication.Modules.SuspendKoroManager;
        suspension.ResumeEvent += Uncovered;
    }

    protected override void OnDestroy()
    {
        flow?.onTransitionOccurred -= OnTransition;
        suspension?.ResumeEvent -= Uncovered;
    }

    static void PutAwayAll()
    {
        foreach (var presentation in All)
            presentation.PutAway();
    }

    // The brush starts a lesson whatever is on show, and the pet may doze off over the dress-up screen.
    static void OnTransition(State? exited, State entered)
    {
        if (!IsHome(entered))
            PutAwayAll();
    }

    void Uncovered() => ListIsUp = false;
}
