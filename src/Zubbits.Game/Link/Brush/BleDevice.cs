/*
 * Holds the identifier and name of a device, either of which may be null.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Something in Bluetooth range.</summary>
class BleDevice(string? uuid, string? deviceName)
{
    public BleDevice(OrvexHandleData handleData) : this(handleData.deviceUUID, handleData.deviceName) { }

    public string? uuid { get; set; } = uuid;
    public string? deviceName { get; set; } = deviceName;
}
