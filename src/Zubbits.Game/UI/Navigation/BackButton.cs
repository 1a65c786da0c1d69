/*
 * Looks up the current application state in tables that say where going back leads. The button and
 * the device's key have separate handlers, which do nothing while an inventory item is being
 * dragged; both go through GoBack to TransitionToNewState. OnStart must have filled the tables and
 * subscribed to the flow before a press can lead anywhere or the button can follow the state.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The back button on the screen and the device's back key.</summary>
sealed class BackButton : Component
{
    public required Node backButton { get; init; }

    /// <summary>For the button and the key. The button shows in just these states.</summary>
    public List<StateKeyValuePair> statePairs { get; } = [];

    /// <summary>For the key alone.</summary>
    public List<StateKeyValuePair> androidBackButtonStatePairs { get; } = [];

    static Manager Flow => TivApplication.ApplicationFlow;

    public void OnBackPressed()
    {
        if (!SceneObjects.InventoryDisplayController.IsDragging && !InputLock.Active)
            GoBack(statePairs, Flow.CurrentState);
    }

    [Message]
    public void OnAndroidBackButtonPressed()
    {
        if (SceneObjects.InventoryDisplayController.IsDragging)
            return;

        // The two tables share no state, so at most one of them acts.
        var current = Flow.CurrentState;
        GoBack(statePairs, current);
        GoBack(androidBackButtonStatePairs, current);
    }

    public void TransitionToNewState(State current, StateKeyValuePair record)
    {
        SoundManager.Instance.PlaySound(SoundID.globalBtnMenuClick);
        // Home has no next state, so from there going back sends a native command instead of
        // queueing a transition. The chalkboard takes the same way out, although its pair names
        // home as the next state.
        if (current is PlayState or ChalkboardState || record.nextState == null)
        {
            InterApp.SendNativeCommand(ApplicationCommand.ShowProfiles);
            return;
        }

        Flow.QueueTransitionTo(record.nextState, new(TransitionDirection.Reverse, record.transitionOrder));
        // Hidden as soon as the transition is queued, so that it cannot be tapped again meanwhile;
        // OnStateChanged decides afresh once a transition occurs.
        backButton.Active = false;
    }

    /// <summary>
    /// Compares with the state being entered, not the one being left, and looks only in statePairs,
    /// so states known to the key alone hide the button.
    /// </summary>
    public void OnStateChanged(State? exiting, State entering) =>
        backButton.Active = statePairs.Exists(pair => pair.currentState == entering);

    protected override void OnCreate() => backButton.Require<Button>().Clicked += OnBackPressed;

    protected override void OnStart()
    {
        var home = TivApplication.States.GetState<PlayState>();
        statePairs.Add(new(home, null));
        statePairs.Add(new(TivApplication.States.GetState<GetReadyToBrushState>(), home));
        statePairs.Add(new(TivApplication.States.GetState<CustomizeState>(), home));
        androidBackButtonStatePairs.Add(new(TivApplication.States.GetState<BrushingState>(), home));
        androidBackButtonStatePairs.Add(new(TivApplication.States.GetState<ChalkboardState>(), home));
        Flow.onTransitionOccurred += OnStateChanged;
    }

    void GoBack(List<StateKeyValuePair> table, State? current)
    {
        // Find takes the first match, so a second pair for the same state in one table would have
        // no effect.
        if (table.Find(pair => pair.currentState == current) is { } record)
            TransitionToNewState(record.currentState, record);
    }
}
