/*
 * Passes invented handles to the device manager's own receiving methods, so its usual reactions to
 * discovery, attachment and detachment run. The discovery methods differ in the handles they give
 * to Discover, which adds the uuid assigned to the current profile. That profile is looked up anew
 * on each call, so the outcome follows whichever child is current.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Feeds the device manager with made-up handles, for which the plugin is never called.</summary>
static class OrvexDeviceManagerSimulationExtension
{
    static readonly OrvexHandleData associated = Handle("some-associated-fake-handle-id", "some-fake-profile-id");

    static Profile? CurrentProfile => TivApplication.Modules.ProfileManager.profileData;

    /// <summary>
    /// With an assigned handle, this repeats its uuid and the profile's, so it matches the assigned
    /// uuid that Discover sends along. Otherwise it is an unassigned handle with no profile id.
    /// </summary>
    static OrvexHandleData ValidHandle =>
        CurrentProfile?.handle?.uuid is { } assigned ? Handle(assigned, CurrentProfile.uuid) : Handle("some-fake-id");

    public static string? GetCurrentAssignedHandle(this OrvexDeviceManager manager) => CurrentProfile?.handle?.uuid;

    public static void SimulateNoDeviceDiscovery(this OrvexDeviceManager manager) => Discover(manager);

    public static void SimulateValidDeviceDiscovery(this OrvexDeviceManager manager) => Discover(manager, ValidHandle);

    public static void SimulateNewDeviceDiscovery(this OrvexDeviceManager manager) =>
        Discover(manager, Handle("some-fake-handle-id"));

    public static void SimulateAssociatedDeviceDiscovery(this OrvexDeviceManager manager) => Discover(manager, associated);

    public static void SimulateMultipleDeviceDiscovery(this OrvexDeviceManager manager) =>
        Discover(manager, Handle("some-fake-handle-id1", "some-fake-profile-id1"), Handle("some-fake-handle-id2"));

    public static void SimulateValidDeviceAmongMultipleDiscovery(this OrvexDeviceManager manager) =>
        Discover(manager, associated, ValidHandle);

    /// <summary>Attaches at once, without discovery or the wait for a connection.</summary>
    public static void SimulateAttachedToDevice(this OrvexDeviceManager manager)
    {
        var handle = Handle("4F72C782-45ED-CA74-F585-430E06627BD4", "7d7d0b1b-5955-4a8e-b5fb-a0deb8c0fcb8");
        // Standby is set before the manager hears of the device, so HandleSimulator's first power
        // press finds a handle that can start brushing.
        manager.OnHandleAttached(new(handle, OrvexDeviceManager.TimeoutTime) { State = OrvexDevice.HandleState.StandBy });
    }

    public static void SimulateDetachedFromDevice(this OrvexDeviceManager manager)
    {
        // Needed because the uuid is read from AttachedDevice below.
        if (!manager.IsAttached)
            return;

        manager.OnHandleDetached(manager.AttachedDevice.uuid);
        manager.SimulateNoDeviceDiscovery();
    }

    /// <summary>
    /// The single place where handles are made here, so they all carry the simulated flag.
    /// </summary>
    static OrvexHandleData Handle(string uuid, string? profileId = null) =>
        new(uuid, "Tivora", profileId, isSimulatedDevice: true);

    /// <summary>Without a child there is nobody's brush to find, and no list is passed.</summary>
    static void Discover(OrvexDeviceManager manager, params OrvexHandleData[] handles)
    {
        if (CurrentProfile != null)
            manager.BleDiscoveryDataReceived(new(manager.GetCurrentAssignedHandle(), handles));
    }
}
