namespace Norvell.Tivora.Zubbits;

/// <summary>Points a grown-up to the settings when a child with a connected brush lacks the permission to find it.</summary>
sealed class LocationSettingsState : FrostedState
{
    public override Routine? OnEnterState(TransitionStyle style)
    {
        SceneObjects.LocationPermissionsSettingsController.ShowSettingsDialog();
        return null;
    }
}
