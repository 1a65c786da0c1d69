/*
 * Shows the permission dialog or the settings dialog and decides where to go when it is closed.
 * Each comes in two forms, and Permissions.UsesNearbyDevices picks the form at every use, so both
 * forms share the same handlers. Closing either one ends in Leave, which checks the permission
 * afresh and enters the next state.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The dialogs that ask a grown-up for the permission to find the toothbrush, worded for the SDK level.</summary>
sealed class PermissionSettingsController : Component
{
    const float ShowTime = 0.5f;
    const float HideTime = 0.3f;

    /// <summary>
    /// Whether the system has been asked since the permission dialog was last shown. It separates
    /// the first press of the close button from the second.
    /// </summary>
    bool hasRequestedPermission;

    public required PanelAnimation locationPermissionDialog { get; init; }
    public required PanelAnimation nearByPermissionDialog { get; init; }
    public required Button locationPermissionCloseButton { get; init; }
    public required Button nearByPermissionCloseButton { get; init; }
    public required PanelAnimation locationSettingsDialog { get; init; }
    public required PanelAnimation nearBySettingsDialog { get; init; }
    public required Button locationSettingsCloseButton { get; init; }
    public required Button nearBySettingsCloseButton { get; init; }
    public required Button locationGotoSettingsButton { get; init; }
    public required Button nearByGotoSettingsButton { get; init; }

    public PanelAnimation PermissionDialog => Permissions.UsesNearbyDevices ? nearByPermissionDialog : locationPermissionDialog;
    public PanelAnimation SettingsDialog => Permissions.UsesNearbyDevices ? nearBySettingsDialog : locationSettingsDialog;

    public void ShowLocationPermissionDialog()
    {
        // Reset on each showing, so that the first press asks again even if an earlier request was
        // turned down.
        hasRequestedPermission = false;
        PermissionDialog.Show(ShowTime, 0);
    }

    public void ShowSettingsDialog() => SettingsDialog.Show(ShowTime, 0);

    /// <summary>The system's answer is not awaited: the first press asks, and the second goes by what came of it.</summary>
    public void HidePermissionDialog()
    {
        if (hasRequestedPermission || Permissions.HasUserAuthorizedPermission())
        {
            Leave(PermissionDialog);
            return;
        }

        Permissions.Request();
        hasRequestedPermission = true;
    }

    public void HideSettingsDialog() => Leave(SettingsDialog);

    /// <summary>
    /// The settings dialog stays up meanwhile. Its close button then takes account of what was
    /// changed, because Leave looks the permission up again.
    /// </summary>
    public static void GotoAppSettings() => GameHost.Bridge.Device.OpenAppSettings();

    /// <summary>
    /// The handlers of both forms are attached, though only the form in use is ever shown by this
    /// class.
    /// </summary>
    protected override void OnStart()
    {
        locationPermissionCloseButton.Clicked += HidePermissionDialog;
        nearByPermissionCloseButton.Clicked += HidePermissionDialog;
        locationSettingsCloseButton.Clicked += HideSettingsDialog;
        nearBySettingsCloseButton.Clicked += HideSettingsDialog;
        locationGotoSettingsButton.Clicked += GotoAppSettings;
        nearByGotoSettingsButton.Clicked += GotoAppSettings;
    }

    /// <summary>
    /// With the permission the child goes on to get ready. Without it the choice of brush comes
    /// back, where a manual or electric brush can be picked without any permission.
    /// </summary>
    static void Leave(PanelAnimation dialog)
    {
        dialog.Hide(HideTime, 0);
        if (Permissions.HasUserAuthorizedPermission())
            TivApplication.GoTo<GetReadyToBrushState>();
        else
            TivApplication.GoTo<SelectYourBrushState>();
    }
}
