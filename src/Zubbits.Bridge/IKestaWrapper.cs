namespace Zubbits.Bridge;

/// <summary>
/// The toothbrush plugin. Calls return at once; answers come as messages to <see cref="Endpoints.BrushListener"/>.
/// </summary>
public interface IKestaWrapper
{
    /// <summary>Begins discovery: lists arrive as <c>OrvexDevicesListUpdated</c> until it ends.</summary>
    void attachToTivDevicesList();

    /// <summary>Sends the current list.</summary>
    void fetchTivDevicesList();

    /// <summary>Ends discovery.</summary>
    void detachFromTivDevicesList();

    /// <summary>
    /// Reports <c>OrvexDeviceBeganAttaching</c>, then <c>OrvexDeviceAttached</c> or <c>OrvexDeviceAttachmentFailed</c>.
    /// </summary>
    void attachToTivDevice(string uuid);

    /// <summary>Reports <c>OrvexDeviceDetached</c>.</summary>
    void detachFromTivDevice(string uuid);

    string? fetchAttachedTivDevice();
}
