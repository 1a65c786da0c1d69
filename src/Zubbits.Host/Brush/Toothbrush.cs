namespace Zubbits.Host.Brush;

/// <summary>The states of a handle, numbered as the plugin reports them.</summary>
enum HandleState { Off, StandBy, Brushing, Charging }

/// <summary>The pretend toothbrush: a power button, a two-minute routine, a battery and a charger.</summary>
sealed class Toothbrush
{
    public const int RoutineLength = 120;
    const double SecondsPerPercent = 40, PercentPerChargingSecond = 5;

    /// <summary>The motor runs on a little after the last second, so that the game sees the end and not a pause.</summary>
    const double RunOut = 1.5;

    double brushed;
    double charge = 100;

    /// <summary>It is out of range while it is off.</summary>
    public HandleState State { get; private set; }

    public int SessionId { get; private set; }
    public int Elapsed => Math.Min((int)brushed, RoutineLength);
    public int Quadrant => Math.Min(Elapsed * 4 / RoutineLength, 3) + 1;
    public int Battery => (int)Math.Ceiling(charge);

    /// <summary>Comes into range, or off the charger.</summary>
    public void Wake()
    {
        if (State is HandleState.Off or HandleState.Charging)
            (State, brushed) = (HandleState.StandBy, 0);
    }

    public void Press()
    {
        if (State == HandleState.StandBy)
        {
            if (brushed is 0 or >= RoutineLength)
                (brushed, SessionId) = (0, SessionId + 1);
            State = HandleState.Brushing;
        }
        else if (State == HandleState.Brushing)
            State = HandleState.StandBy;
        else
            Wake();
    }

    public void Charge() => State = HandleState.Charging;

    public void Sleep() => State = HandleState.Off;

    public void Step(double seconds)
    {
        if (State == HandleState.Charging)
            charge = Math.Min(charge + seconds * PercentPerChargingSecond, 100);
        if (State != HandleState.Brushing)
            return;

        brushed += seconds;
        // It runs low but never flat: a pretend battery must not cut a real brushing short.
        charge = Math.Max(charge - seconds / SecondsPerPercent, 1);
        if (brushed >= RoutineLength + RunOut)
            State = HandleState.StandBy;
    }
}
