namespace Norvell.Tivora.Zubbits;

sealed partial class OrvexDeviceManager : IHandleStateChangeDelegate
{
    /// <summary>The seconds of stand-by after which the attached handle is let go.</summary>
    public const float TimeoutTime = 60;

    public void OrvexHandleStateChanged(OrvexDevice.HandleState state)
    {
        AttachedDevice?.State = state;
        if (AttachedDevice is { State: not OrvexDevice.HandleState.StandBy })
            AttachedDevice.TimeoutTime = TimeoutTime;
    }

    public void OrvexRoutineLengthChanged(int routineLength) => AttachedDevice?.RoutineLength = routineLength;

    public void OrvexBrushRoutineChanged(OrvexDevice.BrushIntensity brushRoutine) =>
        AttachedDevice?.BrushingIntensity = brushRoutine;

    public void OrvexTimeElapsedChanged(int timeElapsed) => AttachedDevice?.TimeElapsed = timeElapsed;

    public void OrvexQuadrantPacerChanged(int quadrantPacer) => AttachedDevice?.CurrentQuadrantPacer = quadrantPacer;

    public void OrvexSessionIdChanged(int sessionId)
    {
        if (!IsAttached)
            return;

        Log.Info($"OrvexDeviceManager :: OrvexSessionIdChanged : sessionId: {sessionId}");
        AttachedDevice.SessionId = sessionId;
    }

    public void OrvexBatteryLevelChanged(int batteryLevel) => AttachedDevice?.BatteryLevel = batteryLevel;

    protected override void OnUpdate()
    {
        if (AttachedDevice is not { State: OrvexDevice.HandleState.StandBy } device)
            return;

        device.TimeoutTime = Math.Max(device.TimeoutTime - Time.Delta, 0);
        if (device.TimeoutTime <= 0)
            DetachFromAttachedDevice();
    }
}
