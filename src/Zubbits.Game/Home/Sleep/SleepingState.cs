namespace Norvell.Tivora.Zubbits;

/// <summary>The pet is asleep in its habitat, until morning or until it is tapped.</summary>
sealed class SleepingState : State
{
    public override Routine? OnEnterState(TransitionStyle style)
    {
        // AWAITS(InventoryDisplayController): set SceneObjects.InventoryDisplayController.TargetState to Hidden
        // AWAITS(TalkbackSliderController): SceneObjects.TalkbackSliderController.Show = false;
        return null;
    }
}
