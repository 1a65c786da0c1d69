namespace Norvell.Tivora.Zubbits;

/// <summary>
/// Keeps what home presents on the home screen. The pet does not doze off on the home screen until it is over, and when the
/// flow leaves home, or a screen of the host comes over it, all of it is put away, so that nothing of it stands over a
/// lesson or a sleeping pet, or plays where the child cannot see it.
/// </summary>
sealed class HomePresentations : Component
{
    Manager? flow;
    SuspendKoroManager? suspension;

    /// <summary>Something on the home screen waits to be seen to the end.</summary>
    public static bool AnyOnShow => All.Any(presentation => presentation.IsPresenting);

    /// <summary>
    /// From the game's ask for a screen of the host, or the host's word that one covers the game, until the game is
    /// uncovered again. Choosing a child on the host's list reloads the scene instead.
    /// </summary>
    public bool IsCovered { get; private set; }

    static IEnumerable<IHomePresentation> All => [SceneObjects.HabitatButtonController, SceneObjects.RewardDisplayController];

    public static bool IsHome(State? state) => state is PlayState or CustomizeState;

    protected override void OnStart()
    {
        flow = TivApplication.ApplicationFlow;
        flow.onTransitionOccurred += OnTransition;
        suspension = TivApplication.Modules.SuspendKoroManager;
        suspension.SuspendEvent += GiveWay;
        suspension.ResumeEvent += Uncovered;
        InterApp.ScreenAsked += Asked;
    }

    protected override void OnDestroy()
    {
        flow?.onTransitionOccurred -= OnTransition;
        suspension?.SuspendEvent -= GiveWay;
        suspension?.ResumeEvent -= Uncovered;
        InterApp.ScreenAsked -= Asked;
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

    /// <summary>
    /// A screen of the host covers home as leaving it would. Awards wait, and what was put away comes first once the game
    /// is uncovered, or after the scene's reload when a child is chosen.
    /// </summary>
    void GiveWay()
    {
        IsCovered = true;
        PutAwayAll();
        if (IsHome(flow?.CurrentState))
            SceneObjects.RewardDisplayController.CheckForAwards();
    }

    // Elsewhere there is nothing to put away, and the host's word will come before home can be.
    void Asked()
    {
        if (IsHome(flow?.CurrentState))
            GiveWay();
    }

    void Uncovered() => IsCovered = false;
}
