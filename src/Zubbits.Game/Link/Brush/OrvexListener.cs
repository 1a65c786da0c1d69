/*
 * Turns the messages that the brush plugin sends by method name into typed events and calls. Each
 * message that carries JSON goes through Pass, which parses it first and only then hands the
 * result on. News about the list, attachment and Bluetooth goes out through events, while live
 * values such as the battery level go to the one handleStateDelegate. Without a subscriber or
 * delegate, the parsed message has no effect.
 */
using System.Runtime.CompilerServices;

namespace Norvell.Tivora.Zubbits;

/// <summary>Receives the plugin's messages and passes them on parsed. A malformed one is logged and dropped.</summary>
sealed class OrvexListener : Component
{
    public const string bluetoothStateKey = "centralManagerState";

    public enum CentralManagerState { Off, On }

    public delegate void DiscoveryDelegate(OrvexDeviceDiscoveryData list);
    public delegate void AttachmentFailureDelegate();
    public delegate void HandleAttachmentDelegate(OrvexDevice device);
    public delegate void HandleDetachmentDelegate(string? uuid);
    public delegate void CentralManagerStateChangeDelegate(CentralManagerState state);

    public event DiscoveryDelegate? OnDeviceListDataReceived;
    public event AttachmentFailureDelegate? OnOrvexFailedAttachment;
    public event HandleAttachmentDelegate? OnAttaching;
    public event HandleAttachmentDelegate? OnAttached;
    public event HandleDetachmentDelegate? OnDetached;
    public event CentralManagerStateChangeDelegate? OnCentralManagerStateChanged;

    /// <summary>Gets the live values, whichever handle they name.</summary>
    public IHandleStateChangeDelegate? handleStateDelegate { get; set; }

    [Message]
    public void OrvexDevicesListAttached() { }

    [Message]
    public void OrvexDevicesListUpdated(string json) =>
        Pass(() => new OrvexDeviceDiscoveryData(json), list => OnDeviceListDataReceived?.Invoke(list));

    /// <summary>
    /// Carries no handle id, so a subscriber has to know for itself which attachment was under way.
    /// </summary>
    [Message]
    public void OrvexDeviceAttachmentFailed() => OnOrvexFailedAttachment?.Invoke();

    [Message]
    public void OrvexDeviceBeganAttaching(string json) => Pass(() => DeviceOf(json), device => OnAttaching?.Invoke(device));

    [Message]
    public void OrvexDeviceAttached(string json) => Pass(() => DeviceOf(json), device => OnAttached?.Invoke(device));

    /// <summary>
    /// Only the id is passed on, and it may be null, so receivers get no device object to compare
    /// with.
    /// </summary>
    [Message]
    public void OrvexDeviceDetached(string json) =>
        Pass(() => new OrvexData_Base(json), data => OnDetached?.Invoke(data.deviceUUID));

    [Message]
    public void OrvexHandleStateChanged(string json) =>
        Pass(() => new OrvexData_State(json), data => handleStateDelegate?.OrvexHandleStateChanged(data.deviceState));

    [Message]
    public void OrvexRoutineLengthChanged(string json) =>
        Pass(() => new OrvexData_RoutineLength(json), data => handleStateDelegate?.OrvexRoutineLengthChanged(data.routineLength));

    /// <summary>
    /// Logged inside the receiver, so the raw text appears only when it parsed; the battery message
    /// is logged before parsing and appears even when it is then dropped.
    /// </summary>
    [Message]
    public void OrvexBrushRoutineChanged(string json) => Pass(() => new OrvexData_Routine(json), data =>
    {
        Log.Info("******* BrushRoutineChanged *********");
        Log.Info(json);
        handleStateDelegate?.OrvexBrushRoutineChanged(data.deviceRoutine);
    });

    [Message]
    public void OrvexTimeElapsedChanged(string json) =>
        Pass(() => new OrvexData_TimeElapsed(json), data => handleStateDelegate?.OrvexTimeElapsedChanged(data.deviceTimeElapsed));

    [Message]
    public void OrvexQuadrantPacerChanged(string json) =>
        Pass(() => new OrvexData_Quadrant(json), data => handleStateDelegate?.OrvexQuadrantPacerChanged(data.deviceQuadrant));

    [Message]
    public void OrvexSessionIdChanged(string json) =>
        Pass(() => new OrvexData_SessionId(json), data => handleStateDelegate?.OrvexSessionIdChanged(data.sessionId));

    /// <summary>The plugin spells it so.</summary>
    [Message]
    public void OrvexBatteyLevelChanged(string json)
    {
        Log.Info($"OrvexBatteryLevelChanged :: {json}");
        Pass(() => new OrvexData_BatteryLevel(json), data => handleStateDelegate?.OrvexBatteryLevelChanged(data.batteryLevel));
    }

    [Message]
    public void OrvexLogsReceived(string text) => Log.Info($"======> OrvexLogsReceived = {text}");

    [Message]
    public void OrvexCentralManagerStateUpdated(string json) => Pass(() => PluginPayload.Parse(json), payload =>
    {
        // Only the exact text "Off" counts as off. Every other value, such as "off" or null, is
        // reported as On. A missing key raises no event, so Any cannot throw here.
        if (payload.Has(bluetoothStateKey))
            OnCentralManagerStateChanged?.Invoke(
                payload.Any(bluetoothStateKey) is "Off" ? CentralManagerState.Off : CentralManagerState.On);
        else
            Log.Info($"======> Bluetooth State data does not contain key = {bluetoothStateKey}");
    });

    /// <summary>
    /// Builds a new device from the id alone, so the attaching and the attached message of one
    /// handle yield two separate objects.
    /// </summary>
    static OrvexDevice DeviceOf(string json) => new(new(new OrvexData_Base(json).deviceUUID), OrvexDeviceManager.TimeoutTime);

    /// <summary>
    /// The compiler fills in message with the name of the calling method, so the log tells which
    /// plugin message was dropped. Calls must therefore stay directly in the message methods.
    /// </summary>
    static void Pass<T>(Func<T> parse, Action<T> receiver, [CallerMemberName] string message = "")
    {
        T parsed;
        try
        {
            parsed = parse();
        }
        catch (FormatException e)
        {
            Log.Error($"OrvexListener::{message} - dropped: {e.Message}");
            return;
        }

        // Runs outside the try on purpose: a FormatException from a subscriber must surface as its
        // own error and not be logged as a malformed message.
        receiver(parsed);
    }
}
