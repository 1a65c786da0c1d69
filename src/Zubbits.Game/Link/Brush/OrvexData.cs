namespace Norvell.Tivora.Zubbits;

/// <summary>
/// A message of the plugin about one handle. Making one from a malformed text throws a <see cref="FormatException"/>.
/// </summary>
class OrvexData_Base
{
    public const string uuidKey = "uuid";
    public const string quadrantKey = "quadrant";
    public const string brushRoutineKey = "brushRoutine";
    public const string stateKey = "state";
    public const string timeElapsedKey = "timeElapsed";
    public const string routineLengthKey = "routineLength";

    public OrvexData_Base(string json) => deviceUUID = DeserializeJsonString(json).Text(uuidKey);

    public string? deviceUUID { get; }

    protected static PluginPayload DeserializeJsonString(string json) => PluginPayload.Parse(json);
}

/// <summary>The handle's state, which may be one that has no name.</summary>
sealed class OrvexData_State(string json) : OrvexData_Base(json)
{
    public OrvexDevice.HandleState deviceState { get; } = (OrvexDevice.HandleState)DeserializeJsonString(json).Integer(stateKey);
}

/// <summary>The routine's length in seconds.</summary>
sealed class OrvexData_RoutineLength(string json) : OrvexData_Base(json)
{
    public int routineLength { get; } = DeserializeJsonString(json).Integer(routineLengthKey);
}

/// <summary>The intensity that the routine's name stands for.</summary>
sealed class OrvexData_Routine(string json) : OrvexData_Base(json)
{
    public OrvexDevice.BrushIntensity deviceRoutine { get; } = DeserializeJsonString(json).Text(brushRoutineKey) == "Extra Gentle"
        ? OrvexDevice.BrushIntensity.Gentle
        : OrvexDevice.BrushIntensity.Hard;
}

/// <summary>The seconds brushed so far.</summary>
sealed class OrvexData_TimeElapsed(string json) : OrvexData_Base(json)
{
    public int deviceTimeElapsed { get; } = DeserializeJsonString(json).Integer(timeElapsedKey);
}

/// <summary>The quarter of the mouth that the handle is pacing.</summary>
sealed class OrvexData_Quadrant(string json) : OrvexData_Base(json)
{
    public int deviceQuadrant { get; } = DeserializeJsonString(json).Integer(quadrantKey);
}

/// <summary>The handle's own number for the session.</summary>
sealed class OrvexData_SessionId(string json) : OrvexData_Base(json)
{
    public const string sessionIdKey = "sessionId";

    public int sessionId { get; } = DeserializeJsonString(json).Integer(sessionIdKey);
}

/// <summary>The battery level.</summary>
sealed class OrvexData_BatteryLevel(string json) : OrvexData_Base(json)
{
    public const string batteryLevelKey = "batteryLevel";

    public int batteryLevel { get; } = DeserializeJsonString(json).Integer(batteryLevelKey);
}
