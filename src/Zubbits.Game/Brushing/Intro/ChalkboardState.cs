namespace Norvell.Tivora.Zubbits;

/// <summary>The lesson intro, in which the pet shows on a chalkboard what today's brushing is about.</summary>
sealed class ChalkboardState : State
{
    public override Routine? OnEnterState(TransitionStyle style)
    {
        SceneObjects.ChalkboardStateController.Show();
        SceneObjects.Chalkboard.Node.Active = true;
        return null;
    }

    public override Routine? OnExitState(TransitionStyle style)
    {
        SceneObjects.ChalkboardStateController.Interrupt();
        SceneObjects.ChalkboardStateController.Hide();
        SceneObjects.Chalkboard.Node.Active = false;
        return null;
    }
}
