/*
 * Separates the taker of live values from their source: OrvexDeviceManager implements it, and
 * makes itself the listener's delegate on attachment and withdraws when the handle is dropped.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Takes the live values of the attached handle.</summary>
interface IHandleStateChangeDelegate
{
    void OrvexHandleStateChanged(OrvexDevice.HandleState state);
    void OrvexRoutineLengthChanged(int routineLength);
    void OrvexBrushRoutineChanged(OrvexDevice.BrushIntensity brushRoutine);
    void OrvexTimeElapsedChanged(int timeElapsed);
    void OrvexQuadrantPacerChanged(int quadrantPacer);
    void OrvexSessionIdChanged(int sessionId);
    void OrvexBatteryLevelChanged(int batteryLevel);
}
