namespace Norvell.Tivora.Zubbits;

/// <summary>One brushing session, completed or abandoned.</summary>
sealed class ProfileBrushingData : IJsonData
{
    /// <summary>The state of every session that the game records; the others are the host's.</summary>
    public const string Recorded = "recorded";

    public string? uuid;

    /// <summary>The toothbrush's own number for the session; 0 for none.</summary>
    public int sessionId;

    public string? dateTime;
    public string? dateTimeLocal;
    public string? brushType;
    public int durationRoutine;
    public int durationBrushing;
    public int intensityNumber;
    public int lesson;
    public string? sessionState;

    public ProfileBrushingData() { }

    /// <summary>A routine that got shorter part of the way through still records no more than it lasts.</summary>
    public ProfileBrushingData(OrvexDevice device)
        : this(BrushInfo.BrushType.Tivora, Math.Min(device.TimeElapsed, device.RoutineLength), device.RoutineLength,
            ProfileManager.Instance.Current.CurrentLesson, device.BrushingIntensity) => sessionId = device.SessionId;

    public ProfileBrushingData(
        BrushInfo.BrushType brushType, int brushingTime, int routineDuration, LessonType lesson,
        OrvexDevice.BrushIntensity intensity)
    {
        uuid = Rng.NewGuid().ToString();
        dateTime = Timestamps.UtcNow;
        dateTimeLocal = Timestamps.LocalNow;
        this.brushType = brushType.ToString();
        durationRoutine = routineDuration;
        durationBrushing = brushingTime;
        intensityNumber = (int)intensity;
        this.lesson = (int)lesson;
        sessionState = Recorded;
    }

    public bool IsRealBrushing => sessionState is not ("requested" or "rejected");

    /// <summary>A real session that is at most one second short of its routine.</summary>
    public bool CountsForAward => durationBrushing >= durationRoutine - 1 && IsRealBrushing;

    /// <summary>Null if the host sent a time that cannot be read.</summary>
    public DateTime? LocalTime => Timestamps.ReadLocal(dateTimeLocal);

    public object CollectData()
    {
        var fields = new Dictionary<string, object?>(10)
        {
            ["brushType"] = brushType,
            ["dateTime"] = dateTime,
            ["dateTimeLocal"] = dateTimeLocal,
            ["durationBrushing"] = durationBrushing,
            ["durationRoutine"] = durationRoutine,
            ["intensityNumber"] = intensityNumber,
            ["lesson"] = lesson,
        };
        if (sessionId != 0)
            fields["sessionId"] = sessionId;
        fields["sessionState"] = sessionState;
        fields["uuid"] = uuid;
        return fields;
    }

    public void ReadData(object? json)
    {
        if (JsonFields.Open(json, this) is not { Count: > 0 } fields)
            return;

        uuid = fields.Text("uuid");
        sessionId = fields.Number("sessionId", 0);
        dateTime = fields.AnyAsText("dateTime") ?? Timestamps.UtcNow;
        dateTimeLocal = fields.AnyAsText("dateTimeLocal") ?? Timestamps.LocalNow;
        brushType = fields.Text("brushType");
        durationRoutine = fields.Number("durationRoutine");
        durationBrushing = fields.Number("durationBrushing");
        intensityNumber = fields.Number("intensityNumber");
        lesson = fields.Number("lesson");
        sessionState = fields.Text("sessionState");
    }
}
