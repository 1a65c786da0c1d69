namespace Norvell.Tivora.Zubbits;

// What the toothbrush does while the home screen is up.
sealed partial class HabitatButtonController
{
    void Watch(OrvexDevice brush)
    {
        brush.OnStateChanged -= OnDeviceStateChanged;
        brush.OnStateChanged += OnDeviceStateChanged;
    }

    void StopWatchingForBrushes()
    {
        OrvexManager.AttachedDevice?.OnStateChanged -= OnDeviceStateChanged;
        OrvexManager.OnDeviceDetached -= OnDeviceDisconnected;
        OrvexManager.OnDeviceAttached -= AttachedToDevice;
        OrvexManager.OnDiscoveryStatusChanged -= DiscoveryStatusChanged;
    }

    void OnDeviceStateChanged(OrvexDevice device)
    {
        Log.Info("HabitatButtonController::OnDeviceStateChanged");
        if (!IsInitialized || device.State != OrvexDevice.HandleState.Brushing || ProfileManager.DoingQuickApp)
            return;

        Log.Info("HabitatButtonController::OnDeviceStateChanged Device is Brushing");
        device.OnStateChanged -= OnDeviceStateChanged;
        StartBrushing();
    }

    void AttachedToDevice(OrvexDevice device)
    {
        Log.Info("HabitatButtonController::AttachedToDevice");
        if (!IsInitialized)
            return;

        Watch(device);
        SetOrvexObjectsDisplay(checkState: true);
    }

    void OnPostDeviceAttached(OrvexDevice device)
    {
        Log.Info("Habitat::OnPostDeviceAttached");
        SetOrvexObjectsDisplay(checkState: true);
    }

    void OnDeviceDisconnected(OrvexDevice? device)
    {
        if (!IsInitialized)
            return;

        SetupStartBrushingLabelText(localStringID.StartBrushingText);
        SetOrvexObjectsDisplay(checkState: true);
    }

    void DiscoveryStatusChanged(OrvexDiscoveryStatus status)
    {
        Log.Info("HabitatButtonController::DiscoveryStatusChanged");
        if (status == OrvexDiscoveryStatus.OverwriteAssociation && IsInitialized)
            OrvexManager.AttachToDiscoveredDevice();
    }
}
