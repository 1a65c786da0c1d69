using System.Diagnostics.CodeAnalysis;

namespace Norvell.Tivora.Zubbits;

sealed partial class OrvexDeviceManager : IHandleStateChangeDelegate
{
    /// <summary>The seconds of stand-by after which the attached handle is let go.</summary>
    public const float TimeoutTime = 60;

    readonly LiveValueRanges ranges = new();

    public void OrvexHandleStateChanged(OrvexDevice.HandleState state)
    {
        AttachedDevice?.State = state;
        if (AttachedDevice is { State: not OrvexDevice.HandleState.StandBy })
            AttachedDevice.TimeoutTime = TimeoutTime;
    }

    /// <summary>A routine of 0 seconds stands for the usual length, as it does to the device.</summary>
    public void OrvexRoutineLengthChanged(int routineLength)
    {
        if (Accepts("routine length", routineLength, 0, LiveValueRanges.LongestRoutine))
            AttachedDevice.RoutineLength = routineLength;
    }

    public void OrvexBrushRoutineChanged(OrvexDevice.BrushIntensity brushRoutine) =>
        AttachedDevice?.BrushingIntensity = brushRoutine;

    /// <summary>A session records no more than its routine, so no more can have passed of it.</summary>
    public void OrvexTimeElapsedChanged(int timeElapsed)
    {
        if (Accepts("elapsed time", timeElapsed, 0, AttachedDevice?.RoutineLength ?? 0))
            AttachedDevice.TimeElapsed = timeElapsed;
    }

    public void OrvexQuadrantPacerChanged(int quadrantPacer)
    {
        if (Accepts("quadrant", quadrantPacer, 0, LiveValueRanges.Quadrants))
            AttachedDevice.CurrentQuadrantPacer = quadrantPacer;
    }

    public void OrvexSessionIdChanged(int sessionId)
    {
        if (!Accepts("session id", sessionId, 0, int.MaxValue))
            return;

        Log.Info($"OrvexDeviceManager :: OrvexSessionIdChanged : sessionId: {sessionId}");
        AttachedDevice.SessionId = sessionId;
    }

    public void OrvexBatteryLevelChanged(int batteryLevel)
    {
        if (Accepts("battery level", batteryLevel, 0, LiveValueRanges.FullBattery))
            AttachedDevice.BatteryLevel = batteryLevel;
    }

    protected override void OnUpdate()
    {
        if (AttachedDevice is not { State: OrvexDevice.HandleState.StandBy } device)
            return;

        device.TimeoutTime = Math.Max(device.TimeoutTime - Time.Delta, 0);
        if (device.TimeoutTime <= 0)
            DetachFromAttachedDevice();
    }

    /// <summary>Whether a handle is attached to take the value, and the value is one that a brush could report.</summary>
    [MemberNotNullWhen(true, nameof(AttachedDevice))]
    bool Accepts(string what, int value, int lowest, int highest) =>
        IsAttached && ranges.Accepts(AttachedDevice, what, value, lowest, highest);
}
