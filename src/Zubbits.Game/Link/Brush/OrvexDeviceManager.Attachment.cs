/*
 * Carries a handle from discovery to attachment and back. AttachToDiscoveredDevice and
 * DetachFromAttachedDevice only ask, while the OnHandle methods record what came of it and raise
 * the events. AttachedDevice and the listener's delegate are set and cleared together, so live
 * values arrive only while there is a device to take them.
 */
using System.Diagnostics.CodeAnalysis;

namespace Norvell.Tivora.Zubbits;

sealed partial class OrvexDeviceManager
{
    // The handle that this manager last let go of, which gets its battery level back when it returns.
    OrvexDevice? LastAttachedDevice;
    /// <summary>
    /// While this is set, device lists are ignored; success and failure both clear it.
    /// </summary>
    bool isAttaching;

    public delegate void OrvexAttachmentEventDelegate(OrvexDevice device);

    public event OrvexAttachmentEventDelegate? OnDeviceBeganAttaching;
    public event OrvexAttachmentEventDelegate? OnDeviceAttached;
    public event OrvexAttachmentEventDelegate? OnPostDeviceAttached;
    public event OrvexAttachmentEventDelegate? OnDeviceFailedAttachment;

    /// <summary>Also raised, without a device, when Bluetooth goes off while none is attached.</summary>
    public event Action<OrvexDevice?>? OnDeviceDetached;

    public OrvexDevice? AttachedDevice { get; private set; }

    [MemberNotNullWhen(true, nameof(AttachedDevice))]
    public bool IsAttached => AttachedDevice != null;

    public void AttachToDiscoveredDevice()
    {
        if (DiscoveredDevice is not { } device)
            return;

        if (!device.isSimulatedDevice)
        {
            KestaPluginWrapper.AttachToTivDevice(device.uuid);
            return;
        }

        // No plugin answers for a simulated handle, so its two reports are scheduled here: the
        // beginning after 0.2 seconds and the attachment 3 seconds later.
        QelAnimManager.WaitFor(Node, 0.2f);
        QelAnimManager.Callback(Node, () => OnHandleBeganAttaching(device));
        QelAnimManager.WaitFor(Node, 3);
        QelAnimManager.Callback(Node, () => OnHandleAttached(device));
    }

    /// <summary>A real handle stays attached until the plugin reports that it is gone.</summary>
    public void DetachFromAttachedDevice()
    {
        Log.Info("DetachFromAttachedDevice");
        if (!IsAttached)
            return;

        // Remembered now, because dropping the device clears AttachedDevice.
        LastAttachedDevice = AttachedDevice;
        if (AttachedDevice.isSimulatedDevice)
            this.SimulateDetachedFromDevice();
        else
            KestaPluginWrapper.DetachFromTivDevice(AttachedDevice.uuid);
    }

    public void OnHandleBeganAttaching(OrvexDevice device)
    {
        isAttaching = true;
        OnDeviceBeganAttaching?.Invoke(device);
    }

    public void OnHandleAttached(OrvexDevice device)
    {
        isAttaching = false;
        AttachedDevice = device;
        // Discovery makes a new OrvexDevice for each handle it picks, with a battery level of 0.
        // If the same uuid returns after being let go at 80, it shows 80 again until the next
        // report.
        if (LastAttachedDevice is { } last && last.uuid == device.uuid)
        {
            Log.Info($"LastAttachedDevice Battery Level: {last.BatteryLevel}");
            device.BatteryLevel = last.BatteryLevel;
        }

        orvexListener.handleStateDelegate = this;
        OnDeviceAttached?.Invoke(device);
        OnPostDeviceAttached?.Invoke(device);
    }

    /// <summary>
    /// The flag is cleared before the list is fetched, since a list that arrives during an
    /// attachment is ignored.
    /// </summary>
    public void OnHandleFailedAttached()
    {
        isAttaching = false;
        if (DiscoveredDevice == null)
            return;

        OnDeviceFailedAttachment?.Invoke(DiscoveredDevice);
        KestaPluginWrapper.FetchTivDevicesList();
    }

    /// <summary>
    /// A report about any handle but the attached one changes nothing.
    /// </summary>
    public void OnHandleDetached(string? uuid)
    {
        if (!IsAttached || AttachedDevice.uuid != uuid)
            return;

        var dropped = DropAttachedDevice();
        if (Suspension.KoroSuspendStatus != SuspendKoroManager.SuspendStatus.Suspended)
        {
            // Lists are ignored while discovery is off, so the search must be started again;
            // otherwise a fresh list is enough.
            if (DiscoveryStatus == OrvexDiscoveryStatus.Off)
                AttachToDeviceList();
            else
                KestaPluginWrapper.FetchTivDevicesList();
        }

        // AttachedDevice is already null by now, so the handlers get the lost device as their
        // argument.
        OnDeviceDetached.Call(dropped);
    }

    OrvexDevice? DropAttachedDevice()
    {
        var dropped = AttachedDevice;
        AttachedDevice = null;
        orvexListener.handleStateDelegate = null;
        return dropped;
    }
}
