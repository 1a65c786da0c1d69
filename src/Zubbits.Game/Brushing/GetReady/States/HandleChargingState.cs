/*
 * Waits while the attached brush charges and follows its state changes. Brushing starts the
 * session and StandBy leads to the toothpaste screen, while the base class still handles discovery
 * events.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The attached brush is on its charger.</summary>
sealed class HandleChargingState(GetReadyToBrushStateController owner) : DiscoveryBaseState(owner)
{
    public override void Enter(ABaseState? previousState, object? eventData)
    {
        base.Enter(previousState, eventData);
        ShowBluetoothProgress();
        controller.chargingText.Show();
        Brushes.OnDeviceDetached += DetachedFromDevice;
        // Subscribes to the device itself, since the manager's events do not tell when charging
        // ends. With no attached device this does nothing.
        Brushes.AttachedDevice?.OnStateChanged += ProcessDeviceStateChange;
    }

    public override void Exit(ABaseState nextState)
    {
        base.Exit(nextState);
        controller.chargingText.Hide();
        Brushes.OnDeviceDetached -= DetachedFromDevice;
        Brushes.AttachedDevice?.OnStateChanged -= ProcessDeviceStateChange;
    }

    /// <summary>
    /// Other states, Charging included, keep the charging text up.
    /// </summary>
    void ProcessDeviceStateChange(OrvexDevice device)
    {
        if (device.State == OrvexDevice.HandleState.Brushing)
            controller.TransitionToBrushingScene();
        else if (device.State == OrvexDevice.HandleState.StandBy)
            controller.ChangeState(controller.tivGetReadyState);
    }
}
