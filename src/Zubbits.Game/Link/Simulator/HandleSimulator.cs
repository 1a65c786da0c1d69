/*
 * Acts as a toothbrush handle: button presses change the attached device through
 * OrvexDeviceManager, and a coroutine advances its brushing time and quadrant. PressBrushingButton
 * attaches a handle if there is none, starts SendBrushingTime once for a routine, and then
 * switches between brushing and standing by while the coroutine keeps running. The two fields link
 * the presses to that coroutine, and detaching stops it and resets them.
 */
using System.Collections;
using static Norvell.Tivora.Zubbits.OrvexDevice;

namespace Norvell.Tivora.Zubbits;

/// <summary>The buttons, the charger and the brushing clock of a simulated handle.</summary>
sealed class HandleSimulator : Component
{
    const int FullRoutine = 120;
    const int ShortRoutine = 4;

    bool haveStartedBrushing;
    float brushingTime;

    static OrvexDeviceManager orvexManager => TivApplication.Modules.OrvexDeviceManager;

    public void Attach()
    {
        if (!orvexManager.IsAttached)
            orvexManager.SimulateAttachedToDevice();
    }

    public void Detach() => orvexManager.SimulateDetachedFromDevice();

    /// <summary>The power button.</summary>
    public void PressBrushingButton()
    {
        Attach();
        // A brushing or charging handle goes to standby instead, so a second press pauses.
        if (orvexManager.AttachedDevice is not { State: not (HandleState.Charging or HandleState.Brushing) } device)
        {
            orvexManager.OrvexHandleStateChanged(HandleState.StandBy);
            return;
        }

        // The flag stays true through a pause, so resuming changes the state alone and the waiting
        // coroutine counts on from where it was.
        if (!haveStartedBrushing)
            StartRoutine(SendBrushingTime(device));
        orvexManager.OrvexHandleStateChanged(HandleState.Brushing);
    }

    /// <summary>Switches between the full routine and a very short one.</summary>
    public void PressRoutineButton()
    {
        if (orvexManager.AttachedDevice is not { State: not HandleState.Brushing } device)
            return;

        (device.RoutineLength, device.BrushingIntensity) =
            device.RoutineLength == FullRoutine ? (ShortRoutine, BrushIntensity.Gentle) : (FullRoutine, BrushIntensity.Hard);
    }

    public void StartCharging() => orvexManager.OrvexHandleStateChanged(HandleState.Charging);

    protected override void OnStart()
    {
        orvexManager.OnDeviceDetached += HandleDeviceDetached;
        orvexManager.OnDeviceAttached += HandleDeviceAttached;
    }

    void HandleDeviceAttached(OrvexDevice device) => device.OnRoutineLengthChanged += HandleRoutineLengthChanged;

    /// <summary>
    /// A stopped coroutine never reaches the line that clears haveStartedBrushing. Without the
    /// reset here, the next power press would start no clock.
    /// </summary>
    void HandleDeviceDetached(OrvexDevice? device)
    {
        StopAllRoutines();
        device?.OnRoutineLengthChanged -= HandleRoutineLengthChanged;
        (haveStartedBrushing, brushingTime) = (false, 0);
    }

    void HandleRoutineLengthChanged(OrvexDevice device) => brushingTime = 0;

    IEnumerator SendBrushingTime(OrvexDevice device)
    {
        (haveStartedBrushing, brushingTime) = (true, device.TimeElapsed);
        // Whole-number division: 120 seconds give quarters of 30, so 45 seconds elapsed is 45 / 30
        // + 1 = quadrant 2. A length under 4 gives 0, which the loop checks for before dividing.
        var quarter = device.RoutineLength / 4;
        for (var counting = true; counting;)
        {
            yield return null;
            // Frames spent in another state add no time, which is what makes a pause work.
            if (orvexManager.AttachedDevice?.State != HandleState.Brushing)
                continue;

            brushingTime += Time.Delta;
            device.TimeElapsed = (int)brushingTime;
            device.CurrentQuadrantPacer = quarter == 0 ? 1 : device.TimeElapsed / quarter + 1;
            counting = brushingTime < device.RoutineLength;
        }

        brushingTime = 0;
        yield return Wait.Seconds(1);
        device.State = HandleState.StandBy;
        device.TimeElapsed = 0;
        haveStartedBrushing = false;
    }
}
