/*
 * Opens the inventory panel and makes the pet idle excitedly while the child dresses it. Entering
 * sets the panel's target and the pet's two flags, the tab is opened once the state is ready, and
 * leaving resets the flags and closes both certificate panels.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The dress-up screen: the pet above the open inventory.</summary>
sealed class CustomizeState : State
{
    /// <summary>
    /// Built on first use and then kept, so later reads return the same list.
    /// </summary>
    public override IReadOnlyCollection<Module> TransitionInModules => field ??= [TivApplication.Modules.Inventory];
    public override IReadOnlyCollection<Module> TransitionOutModules => field ??= [TivApplication.Modules.Inventory];

    static InventoryDisplayController Panel => SceneObjects.InventoryDisplayController;
    static ZubbitAnimation Pet => TivApplication.Modules.ZubbitManager.zubbitAnimation;

    public override Routine? OnEnterState(TransitionStyle style)
    {
        Panel.TargetState = InventoryDisplayController.DisplayState.Expanded;
        Pet.IdleAnticipation();
        Pet.InventoryOpen = true;
        return null;
    }

    public override Routine? OnStateReady(TransitionStyle style)
    {
        Panel.OpenTab(Panel.CurrentTab, null);
        return null;
    }

    public override Routine? OnExitState(TransitionStyle style)
    {
        // Clears the anticipation before idling, so the pet returns to the idle of its mood and
        // not to the excited one.
        Pet.CancelIdleAnticipation();
        Pet.InventoryOpen = false;
        SceneObjects.AdoptionCertificate_Phone.ClosePanel();
        SceneObjects.AdoptionCertificate.ClosePanel();
        return null;
    }
}
