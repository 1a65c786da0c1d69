/*
 * Connects the panel to the simulated toothbrush handle. One button attaches the simulator, and
 * the others make the device manager act out the possible results of a search. Attaching and
 * detaching a device swap the attach button and the handle's own controls, so that only one of
 * them is offered.
 */
using Norvell.Tivora.Zubbits.UI.TestUI;

namespace Norvell.Tivora.Zubbits;

sealed partial class InterAppTestUI
{
    public required HandleSimulator brushSimulator { get; init; }
    public required HandleSimulatorUI handleUI { get; init; }
    public required Button simulateButton { get; init; }
    public required Button noHandleButton { get; init; }
    public required Button newHandleButton { get; init; }
    public required Button validHandleButton { get; init; }
    public required Button associatedHandleButton { get; init; }
    public required Button multipleHandleButton { get; init; }
    public required Button multipleWithValidButton { get; init; }

    static OrvexDeviceManager orvexManager => TivApplication.Modules.OrvexDeviceManager;

    public void SimulateDeviceAttachment() => brushSimulator.Attach();

    /// <summary>
    /// The manager's methods are bound to the instance that exists now, so TivApplication.Modules
    /// must be ready before this runs.
    /// </summary>
    void BindHandleButtons()
    {
        simulateButton.Clicked += SimulateDeviceAttachment;
        noHandleButton.Clicked += orvexManager.SimulateNoDeviceDiscovery;
        newHandleButton.Clicked += orvexManager.SimulateNewDeviceDiscovery;
        validHandleButton.Clicked += orvexManager.SimulateValidDeviceDiscovery;
        associatedHandleButton.Clicked += orvexManager.SimulateAssociatedDeviceDiscovery;
        multipleHandleButton.Clicked += orvexManager.SimulateMultipleDeviceDiscovery;
        multipleWithValidButton.Clicked += orvexManager.SimulateValidDeviceAmongMultipleDiscovery;
    }

    void DeviceAttached(OrvexDevice device)
    {
        // A real handle leaves the panel as it is, since there is nothing to simulate.
        if (!device.isSimulatedDevice)
            return;

        handleUI.Show();
        simulateButton.Node.Active = false;
    }

    /// <summary>
    /// Does not look at the device, which may be null, and returns to the state before a simulated
    /// handle was attached.
    /// </summary>
    void DeviceDetached(OrvexDevice? device)
    {
        handleUI.Hide();
        simulateButton.Node.Active = true;
    }
}
