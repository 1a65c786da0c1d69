namespace Norvell.Tivora.Zubbits;

/// <summary>Explains the permission that finding the brush needs, and then asks for it.</summary>
sealed class RequestLocationPermissionState : FrostedState
{
    public override Routine? OnEnterState(TransitionStyle style)
    {
        SceneObjects.LocationPermissionsSettingsController.ShowLocationPermissionDialog();
        return null;
    }
}
