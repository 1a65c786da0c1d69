namespace Norvell.Tivora.Zubbits;

/// <summary>The screen between home and a session, on which the brush is found and the toothpaste chosen.</summary>
sealed class GetReadyToBrushState : FrostedState
{
    static GetReadyToBrushStateController Machine => SceneObjects.GetReadyToBrush;

    public override Routine? OnEnterState(TransitionStyle style)
    {
        SceneObjects.InventoryDisplayController.TargetState = InventoryDisplayController.DisplayState.Hidden;
        Machine.ChangeState(Machine.beginState);
        SceneObjects.HabitatButtonController.SetBubblesActive(false);
        return null;
    }

    public override Routine? OnExitState(TransitionStyle style)
    {
        Machine.ChangeState(Machine.exitState);
        return null;
    }
}
