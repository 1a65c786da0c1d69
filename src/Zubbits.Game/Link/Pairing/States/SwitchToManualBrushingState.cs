namespace Norvell.Tivora.Zubbits;

/// <summary>The get-ready screen, opened at its manual page whatever brush the child had last time.</summary>
sealed class SwitchToManualBrushingState : FrostedState
{
    static GetReadyToBrushStateController Machine => SceneObjects.GetReadyToBrush;

    public override Routine? OnEnterState(TransitionStyle style)
    {
        SceneObjects.InventoryDisplayController.TargetState = InventoryDisplayController.DisplayState.Hidden;
        Machine.ChangeState(Machine.manualBrushingState);
        return null;
    }

    public override Routine? OnExitState(TransitionStyle style)
    {
        Machine.ChangeState(Machine.exitState);
        return null;
    }
}
