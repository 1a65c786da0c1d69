/*
 * Keeps the search for handles and its status. Lists from the listener pass through
 * BleDiscoveryDataReceived to Decide, and UpdateDiscoveryStatus then either attaches the chosen
 * handle or announces the new status. DiscoveredDevice is what the attachment code works from.
 */
namespace Norvell.Tivora.Zubbits;

sealed partial class OrvexDeviceManager
{
    public delegate void OrvexDiscoverEventDelegate(OrvexDiscoveryStatus status);

    /// <summary>Never raised for <see cref="OrvexDiscoveryStatus.HandleDiscovered"/>: that handle is attached instead.</summary>
    public event OrvexDiscoverEventDelegate? OnDiscoveryStatusChanged;

    public OrvexDiscoveryStatus DiscoveryStatus { get; private set; }

    /// <summary>The handle that the last list pointed to.</summary>
    public OrvexDevice? DiscoveredDevice { get; private set; }

    /// <summary>Starts the search, or starts it over.</summary>
    public void AttachToDeviceList()
    {
        KestaPluginWrapper.AttachToTivDevicesList();
        // Removed before it is added, so that starting over does not handle each list twice.
        orvexListener.OnDeviceListDataReceived -= BleDiscoveryDataReceived;
        orvexListener.OnDeviceListDataReceived += BleDiscoveryDataReceived;
        // Has to come before the fetch, because a list that arrives while the status is Off is
        // ignored.
        UpdateDiscoveryStatus(OrvexDiscoveryStatus.NoHandles);
        KestaPluginWrapper.FetchTivDevicesList();
    }

    public void DetachFromDeviceList()
    {
        KestaPluginWrapper.DetachFromTivDevicesList();
        orvexListener.OnDeviceListDataReceived -= BleDiscoveryDataReceived;
        UpdateDiscoveryStatus(OrvexDiscoveryStatus.Off);
    }

    public void BleDiscoveryDataReceived(OrvexDeviceDiscoveryData? list)
    {
        if (DiscoveryStatus != OrvexDiscoveryStatus.Off && !isAttaching && list != null && !IsAttached)
            TryAttachToHandle(list);
    }

    void TryAttachToHandle(OrvexDeviceDiscoveryData list)
    {
        var (status, handle) = list.Decide();
        // Two handles, neither of them the child's, give TooManyHandles and no device; a single
        // one with no profile, when the child has none yet, gives HandleDiscovered and is
        // attached.
        UpdateDiscoveryStatus(status, handle == null ? null : new(handle, TimeoutTime));
    }

    void UpdateDiscoveryStatus(OrvexDiscoveryStatus newStatus, OrvexDevice? device = null)
    {
        // Stored even if the status stays the same, and before attaching or announcing, as both
        // may read it. A repeated HandleDiscovered therefore renews the device but does not attach
        // again.
        DiscoveredDevice = device;
        if (newStatus == DiscoveryStatus)
            return;

        DiscoveryStatus = newStatus;
        Log.Info($"============> Attachment Manager New Status : {newStatus}");
        if (newStatus == OrvexDiscoveryStatus.HandleDiscovered)
            AttachToDiscoveredDevice();
        else
            OnDiscoveryStatusChanged?.Invoke(newStatus);
    }
}
