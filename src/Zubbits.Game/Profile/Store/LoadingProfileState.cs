namespace Norvell.Tivora.Zubbits;

/// <summary>Covers the switch to a newly loaded profile with the splash screen, until its pet has arrived.</summary>
sealed class LoadingProfileState : State
{
    public override Routine? OnEnterState(TransitionStyle style)
    {
        SceneObjects.SplashScreen.Show();
        return null;
    }

    public override Routine? OnExitState(TransitionStyle style)
    {
        SceneObjects.SplashScreen.Hide();
        return null;
    }
}
