namespace Norvell.Tivora.Zubbits;

/// <summary>Owns the link to the child's toothbrush: finds it, attaches it, follows it and lets it go.</summary>
sealed partial class OrvexDeviceManager : Module
{
    public required OrvexListener orvexListener { get; init; }

    static SuspendKoroManager Suspension => TivApplication.Modules.SuspendKoroManager;

    public override Routine? Load()
    {
        AttachToDeviceList();
        Suspension.ResumeEvent += OnKoroResumed;
        Suspension.SuspendEvent += OnKoroSuspended;
        orvexListener.OnAttaching += OnHandleBeganAttaching;
        orvexListener.OnAttached += OnHandleAttached;
        orvexListener.OnDetached += OnHandleDetached;
        orvexListener.OnOrvexFailedAttachment += OnHandleFailedAttached;
        orvexListener.OnCentralManagerStateChanged += CentralManagerStateChanged;
        return null;
    }

    public override Routine? Unload()
    {
        Suspension.ResumeEvent -= OnKoroResumed;
        Suspension.SuspendEvent -= OnKoroSuspended;
        orvexListener.OnAttaching -= OnHandleBeganAttaching;
        orvexListener.OnAttached -= OnHandleAttached;
        orvexListener.OnDetached -= OnHandleDetached;
        orvexListener.OnOrvexFailedAttachment -= OnHandleFailedAttached;
        orvexListener.OnCentralManagerStateChanged -= CentralManagerStateChanged;
        return null;
    }

    /// <summary>Bluetooth coming on starts no search; the next screen that wants the brush does.</summary>
    public void CentralManagerStateChanged(OrvexListener.CentralManagerState state)
    {
        if (state == OrvexListener.CentralManagerState.On)
        {
            UpdateDiscoveryStatus(OrvexDiscoveryStatus.Off);
            return;
        }

        UpdateDiscoveryStatus(OrvexDiscoveryStatus.BlueToothOff);
        var dropped = DropAttachedDevice();
        OnDeviceDetached.Call(dropped);
    }

    void OnKoroSuspended()
    {
        DetachFromDeviceList();
        if (IsAttached)
            DetachFromAttachedDevice();
    }

    // The search is for the current child's brush, so without a child it waits for the next screen that wants one.
    void OnKoroResumed()
    {
        if (TivApplication.Modules.ProfileManager.profileData != null && DiscoveryStatus == OrvexDiscoveryStatus.Off)
            AttachToDeviceList();
    }
}
