/*
 * Opens and closes the pet's listening around the state: the inventory is hidden on entry,
 * Talkback is enabled once the state is ready, and leaving ends the listening again.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The pet has the screen to itself and repeats what the child says.</summary>
sealed class TalkbackState : State
{
    public override IReadOnlyCollection<Module> TransitionInModules => ExecutionModules;
    public override IReadOnlyCollection<Module> TransitionOutModules => ExecutionModules;
    public override IReadOnlyCollection<Module> ExecutionModules => field ??= [TivApplication.Modules.Inventory];

    static ZubbitManager Pet => TivApplication.Modules.ZubbitManager;

    public override Routine? OnEnterState(TransitionStyle style)
    {
        SceneObjects.InventoryDisplayController.TargetState = InventoryDisplayController.DisplayState.Hidden;
        return null;
    }

    public override Routine? OnStateReady(TransitionStyle style)
    {
        Pet.zubbitTalkback.Enabled = true;
        return null;
    }

    public override Routine? OnExitState(TransitionStyle style)
    {
        // Set quietly, since an ordinary change to 0 could reach TurnOffTalkback and queue another
        // transition while this one runs.
        SceneObjects.TalkbackSliderController.SetValueIgnoreChange(0);
        Pet.zubbitTalkback.Enabled = false;
        // Disabling cancels the loop wherever it is, perhaps before it has ended its own listening
        // or talking animation, so both are ended here.
        Pet.zubbitAnimation.EndParrotListen();
        Pet.zubbitAnimation.EndParrotTalk();
        Pet.zubbitAnimation.Idle(0.1f);
        return null;
    }
}
