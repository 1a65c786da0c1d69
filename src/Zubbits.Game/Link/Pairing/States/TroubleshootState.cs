namespace Norvell.Tivora.Zubbits;

/// <summary>The pages that help to find a missing brush.</summary>
sealed class TroubleshootState : State
{
    public override Routine? OnEnterState(TransitionStyle style)
    {
        SceneObjects.BleTroubleShootPanelController.Show();
        return null;
    }

    public override Routine? OnExitState(TransitionStyle style)
    {
        SceneObjects.BleTroubleShootPanelController.Hide();
        return null;
    }
}
