/*
 * Shows the attached handle's state and routine length, and passes button clicks to
 * HandleSimulator. Show ties the panel to the attached device through Follow, and Hide unties it.
 * In between, a click goes to the simulator, which acts on the device, and the device's events
 * bring the change back to the labels.
 */
namespace Norvell.Tivora.Zubbits.UI.TestUI;

/// <summary>The four buttons of the simulated handle.</summary>
sealed class HandleSimulatorUI : Component
{
    /// <summary>
    /// The device whose events the panel listens to, or null while it follows none. Follow alone
    /// sets it.
    /// </summary>
    OrvexDevice? followed;

    public required HandleSimulator brushSimulator { get; init; }
    public required Button startButton { get; init; }
    public required Button changeRoutineLengthButton { get; init; }
    public required Button chargingButton { get; init; }
    public required Button disconnectButton { get; init; }
    public required Label startButtonText { get; init; }
    public required Label routineLengthText { get; init; }

    static OrvexDeviceManager OrvexManager => TivApplication.Modules.OrvexDeviceManager;
    static string StartText => LanguageParser.Instance.GetLocalString(localStringID.StartBrushingText);

    /// <summary>Does nothing unless a handle is attached.</summary>
    public void Show()
    {
        if (OrvexManager.AttachedDevice is not { } device)
            return;

        Follow(device);
        startButtonText.Text = StartText;
        // Called by hand because the event reports later changes, and the label starts out empty.
        OnOrvexDeviceRoutineLengthChanged(device);
        Node.Active = true;
    }

    public void Hide()
    {
        Follow(null);
        Node.Active = false;
    }

    public void SimulateHandleButtonPress() => brushSimulator.PressBrushingButton();
    public void SimulateRoutineButtonPress() => brushSimulator.PressRoutineButton();
    public void SimulateCharging() => brushSimulator.StartCharging();
    public void SimulateDisconnect() => brushSimulator.Detach();

    protected override void OnStart()
    {
        startButton.Clicked += SimulateHandleButtonPress;
        changeRoutineLengthButton.Clicked += SimulateRoutineButtonPress;
        chargingButton.Clicked += SimulateCharging;
        disconnectButton.Clicked += SimulateDisconnect;
    }

    /// <summary>
    /// Lets go of the old device before taking the new one, so showing the panel twice for one
    /// device leaves a single subscription. Null on either side skips that half.
    /// </summary>
    void Follow(OrvexDevice? device)
    {
        followed?.OnStateChanged -= OnOrvexDeviceStateChanged;
        followed?.OnRoutineLengthChanged -= OnOrvexDeviceRoutineLengthChanged;
        followed = device;
        followed?.OnStateChanged += OnOrvexDeviceStateChanged;
        followed?.OnRoutineLengthChanged += OnOrvexDeviceRoutineLengthChanged;
    }

    /// <summary>
    /// The label names what the next power press will do: a brushing or charging handle goes to
    /// standby, any other starts brushing.
    /// </summary>
    void OnOrvexDeviceStateChanged(OrvexDevice device) => startButtonText.Text = device.State switch
    {
        OrvexDevice.HandleState.Brushing => "Pause",
        OrvexDevice.HandleState.Charging => "Standby",
        _ => StartText,
    };

    void OnOrvexDeviceRoutineLengthChanged(OrvexDevice device) =>
        routineLengthText.Text = $"Current Length: {device.RoutineLength}";
}
