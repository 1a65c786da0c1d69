/*
 * Holds Android's own permission strings, which IDevice.HasPermission and RequestPermissions take,
 * so each must keep the platform's exact spelling.
 */
namespace Zubbits.Bridge;

/// <summary>The runtime permissions that the game asks for.</summary>
public static class DevicePermission
{
    public const string FineLocation = "android.permission.ACCESS_FINE_LOCATION";
    public const string BluetoothScan = "android.permission.BLUETOOTH_SCAN";
    public const string BluetoothConnect = "android.permission.BLUETOOTH_CONNECT";
    public const string Microphone = "android.permission.RECORD_AUDIO";
}
