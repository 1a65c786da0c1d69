namespace Norvell.Tivora.Zubbits;

/// <summary>One toothbrush handle and its live values, each of which announces a change once it is stored.</summary>
sealed class OrvexDevice(OrvexHandleData handleData, float timeoutTime) : BleDevice(handleData)
{
    const int UsualRoutine = 120;

    public enum HandleState { Off = 0, StandBy = 1, Brushing = 2, Charging = 3, Shutdown = 4, Validate = 6 }

    public enum BrushIntensity { None, Gentle, Hard }

    public event Action<OrvexDevice>? OnRoutineLengthChanged;
    public event Action<OrvexDevice>? OnTimeChanged;
    public event Action<OrvexDevice>? OnQuadChange;
    public event Action<OrvexDevice>? OnStateChanged;
    public event Action<OrvexDevice>? OnBrushingIntensityChanged;
    public event Action<OrvexDevice>? OnTimeoutTimeChanged;
    public event Action<OrvexDevice>? OnSessionIdChanged;
    public event Action<OrvexDevice>? OnBatteryLevelChanged;

    public string? ProfileId { get; set; } = handleData.profileId;
    public bool isSimulatedDevice { get; set; } = handleData.isSimulatedDevice;

    /// <summary>In seconds. No routine is shorter than one, so such a report stands for the usual length.</summary>
    public int RoutineLength
    {
        get;
        set => Change(ref field, value < 1 ? UsualRoutine : value, OnRoutineLengthChanged);
    } = UsualRoutine;

    /// <summary>Seconds into the routine.</summary>
    public int TimeElapsed { get; set => Change(ref field, value, OnTimeChanged); }

    public int CurrentQuadrantPacer { get; set => Change(ref field, value, OnQuadChange); }

    public HandleState State { get; set => Change(ref field, value, OnStateChanged); }

    public BrushIntensity BrushingIntensity { get; set => Change(ref field, value, OnBrushingIntensityChanged); }

    /// <summary>Seconds of stand-by left before the handle is let go.</summary>
    public float TimeoutTime { get; set => Change(ref field, value, OnTimeoutTimeChanged); } = timeoutTime;

    public int SessionId { get; set => Change(ref field, value, OnSessionIdChanged); }

    public int BatteryLevel { get; set => Change(ref field, value, OnBatteryLevelChanged); }

    void Change<T>(ref T stored, T value, Action<OrvexDevice>? changed)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;
        changed.Call(this);
    }
}
