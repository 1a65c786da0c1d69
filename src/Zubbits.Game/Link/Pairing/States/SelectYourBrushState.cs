/*
 * Puts the choice of brush on screen and takes it away again, passing the direction of the
 * transition on to the panel. Both methods return the panel's routine, which runs until its slide
 * has ended and the node is switched on or off.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Asks which kind of toothbrush the child has.</summary>
sealed class SelectYourBrushState : FrostedState
{
    public override Routine? OnEnterState(TransitionStyle style)
    {
        SceneObjects.HabitatButtonController.HideInfoButton();
        SceneObjects.InventoryDisplayController.TargetState = InventoryDisplayController.DisplayState.Hidden;
        return StartRoutine(SceneObjects.SelectYourBrushSubPanelController.Show(style.Direction));
    }

    public override Routine? OnExitState(TransitionStyle style) =>
        StartRoutine(SceneObjects.SelectYourBrushSubPanelController.Hide(style.Direction));
}
