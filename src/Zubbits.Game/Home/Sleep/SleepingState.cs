namespace Norvell.Tivora.Zubbits;

/// <summary>The pet is asleep in its habitat, until morning or until it is tapped.</summary>
sealed class SleepingState : State
{
    public override Routine? OnEnterState(TransitionStyle style)
    {
        SceneObjects.InventoryDisplayController.TargetState = InventoryDisplayController.DisplayState.Hidden;
        SceneObjects.TalkbackSliderController.Show = false;
        return null;
    }
}
