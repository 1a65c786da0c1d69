/*
 * Shows the fetching panel on entry and hides it on exit, returning the panel's routine each time.
 * Entry also starts the search for brushes if needed and clears the inventory and the quick
 * guide's hint out of the way.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Sends the child to fetch a toothbrush or, after the adoption, first offers the quick guide.</summary>
sealed class GetYourBrushState : FrostedState
{
    public override Routine? OnEnterState(TransitionStyle style)
    {
        // Attaches only when discovery is off and nothing is attached yet, so entering again does
        // not attach twice.
        if (TivApplication.Modules.OrvexDeviceManager is { DiscoveryStatus: OrvexDiscoveryStatus.Off, IsAttached: false } brushes)
            brushes.AttachToDeviceList();

        var showing = StartRoutine(SceneObjects.GrabYourBrushSubPanelController.Show());
        SceneObjects.InventoryDisplayController.TargetState = InventoryDisplayController.DisplayState.Hidden;
        var hint = SceneObjects.HabitatButtonController.QuickAppAfter;
        QelAnimManager.Stop(hint);
        hint.Active = false;
        return showing;
    }

    public override Routine? OnExitState(TransitionStyle style) =>
        StartRoutine(SceneObjects.GrabYourBrushSubPanelController.Hide());
}
