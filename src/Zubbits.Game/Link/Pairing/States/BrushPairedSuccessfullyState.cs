namespace Norvell.Tivora.Zubbits;

/// <summary>Celebrates a newly paired brush. No screen leads here at present.</summary>
sealed class BrushPairedSuccessfullyState : FrostedState
{
    public override Routine? OnEnterState(TransitionStyle style)
    {
        SceneObjects.SuccessPairingSubPanelController.Show(style.Direction);
        return null;
    }

    public override Routine? OnExitState(TransitionStyle style)
    {
        SceneObjects.SuccessPairingSubPanelController.Hide(style.Direction);
        return null;
    }
}
