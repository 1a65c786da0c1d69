/*
 * Checks the dialogs that lead a parent to grant the permissions for Bluetooth. The constructor
 * starts a game for each test, the test shows a dialog through the settings controller, and Press
 * works its buttons. What reached the system is read from the calls the host has recorded.
 */
namespace Zubbits.Game.Tests.Link;

public sealed class PermissionDialogTests : ChildTest
{
    public PermissionDialogTests() => StartWith();

    static PermissionSettingsController Dialogs => SceneObjects.LocationPermissionsSettingsController;

    /// <summary>
    /// Level 30 asks for the location, level 31 for the two Bluetooth permissions in one request.
    /// </summary>
    [Theory]
    [InlineData(30, "LocationPermission", DevicePermission.FineLocation)]
    [InlineData(31, "NearByPermission", DevicePermission.BluetoothScan + " " + DevicePermission.BluetoothConnect)]
    public void Each_showing_asks_the_system_once_and_closes_on_the_second_press(int sdkLevel, string dialog, string permissions)
    {
        Host.SdkLevel = sdkLevel;
        // One of the two is already granted, yet at level 31 the request must still name both.
        Host.Granted.Add(DevicePermission.BluetoothScan);
        for (var showing = 1; showing <= 2; showing++)
        {
            Dialogs.ShowLocationPermissionDialog();
            Press(dialog + "Close");
            Assert.True(Dialogs.PermissionDialog.isShown);

            Press(dialog + "Close");
            Assert.False(Dialogs.PermissionDialog.isShown);
            // Calls add up over both showings, so the count is 1 after the first and 2 after the
            // second: the second press asks nothing, and a new showing asks afresh.
            Assert.Equal(showing, Host.Calls.Count(call => call == $"RequestPermissions {permissions}"));
        }
    }

    [Fact]
    public void Nothing_is_asked_when_the_permission_is_there()
    {
        // With everything granted, a single press is enough to close the dialog.
        Host.GrantBluetooth();
        Dialogs.ShowLocationPermissionDialog();

        Press("NearByPermissionClose");

        Assert.False(Dialogs.PermissionDialog.isShown);
        Assert.DoesNotContain(Host.Calls, call => call.StartsWith("RequestPermissions"));
    }

    [Fact]
    public void The_settings_dialog_stays_up_while_a_parent_is_in_the_settings()
    {
        Dialogs.ShowSettingsDialog();

        Press("NearBySettingsOpen");
        Assert.Equal(("OpenAppSettings", true), (Host.Calls[^1], Dialogs.SettingsDialog.isShown));

        Press("NearBySettingsClose");
        Assert.False(Dialogs.SettingsDialog.isShown);
    }

    /// <summary>
    /// A second of game time passes before the button is looked up and clicked.
    /// </summary>
    void Press(string button)
    {
        Seconds(1);
        Dialogs.Node.Require(button).Require<Button>().Click();
    }
}
