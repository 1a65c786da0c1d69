namespace Norvell.Tivora.Zubbits;

/// <summary>Whether the game may look for the toothbrush.</summary>
static class Permissions
{
    /// <summary>From SDK level 31 Bluetooth has permissions of its own; before, it needs the location.</summary>
    public static bool UsesNearbyDevices => GetSDKLevel() >= 31;

    static string[] Needed =>
        UsesNearbyDevices ? [DevicePermission.BluetoothScan, DevicePermission.BluetoothConnect] : [DevicePermission.FineLocation];

    public static int GetSDKLevel() => GameHost.Bridge.Device.SdkLevel;

    public static bool HasUserAuthorizedPermission() => Needed.All(GameHost.Bridge.Device.HasPermission);

    public static void Request() => GameHost.Bridge.Device.RequestPermissions(Needed);
}
