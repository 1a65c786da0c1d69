/*
 * Passes calls on to the brush plugin of the current bridge, for the device manager to search,
 * attach and detach with.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The calls into the toothbrush plugin. Its answers come to <see cref="OrvexListener"/>.</summary>
static class KestaPluginWrapper
{
    /// <summary>
    /// Looked up anew on each call, so a bridge that is replaced takes effect at once.
    /// </summary>
    static IKestaWrapper KestaClass => GameHost.Bridge.Brush;

    public static void AttachToTivDevicesList() => KestaClass.attachToTivDevicesList();
    public static void FetchTivDevicesList() => KestaClass.fetchTivDevicesList();
    public static void DetachFromTivDevicesList() => KestaClass.detachFromTivDevicesList();
    public static void AttachToTivDevice(string? uuid) => KestaClass.attachToTivDevice(uuid ?? "");
    public static void DetachFromTivDevice(string? uuid) => KestaClass.detachFromTivDevice(uuid ?? "");
    public static string? FetchAttachedTivDevice() => KestaClass.fetchAttachedTivDevice();
}
