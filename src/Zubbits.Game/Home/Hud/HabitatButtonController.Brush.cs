namespace Norvell.Tivora.Zubbits;

// What the toothbrush does while the home screen is up. Home listens from every show to the next hide, so that a brush
// switched on at home starts a lesson however the child came back.
sealed partial class HabitatButtonController
{
    bool watchingForBrushes;

    /// <summary>The brush was switched on while the overlay was still coming in; the lesson starts once it is in.</summary>
    bool switchedOnDuringShow;

    void Watch(OrvexDevice brush)
    {
        brush.OnStateChanged -= OnDeviceStateChanged;
        brush.OnStateChanged += OnDeviceStateChanged;
    }

    void StartWatchingForBrushes()
    {
        StopWatchingForBrushes();
        watchingForBrushes = true;
        OrvexManager.OnDeviceDetached += OnDeviceDisconnected;
        OrvexManager.OnDeviceAttached += AttachedToDevice;
        OrvexManager.OnDiscoveryStatusChanged += DiscoveryStatusChanged;
        if (OrvexManager.AttachedDevice is { } brush)
            Watch(brush);
    }

    void StopWatchingForBrushes()
    {
        switchedOnDuringShow = false;
        if (!watchingForBrushes)
            return;

        watchingForBrushes = false;
        OrvexManager.AttachedDevice?.OnStateChanged -= OnDeviceStateChanged;
        OrvexManager.OnDeviceDetached -= OnDeviceDisconnected;
        OrvexManager.OnDeviceAttached -= AttachedToDevice;
        OrvexManager.OnDiscoveryStatusChanged -= DiscoveryStatusChanged;
    }

    void OnDeviceStateChanged(OrvexDevice device)
    {
        Log.Info("HabitatButtonController::OnDeviceStateChanged");
        if (device.State != OrvexDevice.HandleState.Brushing || ProfileManager.DoingQuickApp)
            return;

        // Leaving in the middle of the show would leave its entry layout and input reset to run over the next screen.
        if (ignoreOnClick)
        {
            switchedOnDuringShow = true;
            return;
        }

        Log.Info("HabitatButtonController::OnDeviceStateChanged Device is Brushing");
        device.OnStateChanged -= OnDeviceStateChanged;
        StartBrushing();
    }

    /// <summary>The end of a show: a brush switched on while it ran, and still brushing, starts the lesson now.</summary>
    void StartBrushingIfSwitchedOnDuringShow()
    {
        var heard = switchedOnDuringShow;
        switchedOnDuringShow = false;
        if (heard && OrvexManager.AttachedDevice is { State: OrvexDevice.HandleState.Brushing } brush && !ProfileManager.DoingQuickApp)
            OnDeviceStateChanged(brush);
    }

    void AttachedToDevice(OrvexDevice device)
    {
        Log.Info("HabitatButtonController::AttachedToDevice");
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
