namespace Norvell.Tivora.Zubbits;

// When the pet sleeps.
sealed partial class SleepCycleManager
{
    static readonly TimeSpan wakeTime = TimeSpan.FromHours(3);

    /// <summary>From here until bedtime a woken pet skips its yawn and stretch.</summary>
    static readonly TimeSpan instantWakeTime = TimeSpan.FromHours(12);

    /// <summary>A woken pet stays up at least this long.</summary>
    static readonly TimeSpan resleepTime = TimeSpan.FromMinutes(30);

    DateTime cachedLastWakeupTime;

    public TimeSpan weekdayEveningBrushingTime { get; private set; } = new(19, 30, 0);
    public TimeSpan weekendEveningBrushingTime { get; private set; } = new(20, 30, 0);

    /// <summary>How long after the evening's brushing reminder the pet goes to bed.</summary>
    public int bedTimeInMinutes { get; private set; }

    /// <summary>From midnight. It is worked out when the host's times arrive, for the day on which they do.</summary>
    public TimeSpan bedTime { get; private set; } = new(21, 30, 0);

    public bool ShouldBeAsleep
    {
        get
        {
            var now = DateTimeProvider.Now;
            var (late, early) = (now.TimeOfDay >= bedTime, now.TimeOfDay < wakeTime);
            return now - cachedLastWakeupTime >= resleepTime && (bedTime >= wakeTime ? late || early : late && early);
        }
    }

    /// <summary>It is morning, and the pet has not been up yet today.</summary>
    public bool ShouldPlayWakeupAnimation =>
        DateTimeProvider.Now is var now && now.TimeOfDay >= wakeTime && now.TimeOfDay < instantWakeTime
        && !BrushingMath.IsSameLocalDay(now, cachedLastWakeupTime);

    /// <summary>A member that is no whole number ends the reading; those before it hold.</summary>
    public void ReceiveGlimmoBedtime(string json)
    {
        if (JsonFields.AsObject(json) is not { } fields)
            return;

        try
        {
            if (Minutes(fields, "weekendEveningReminder") is { } weekend)
                weekendEveningBrushingTime = TimeSpan.FromMinutes(weekend);
            if (Minutes(fields, "weekdayEveningReminder") is { } weekday)
                weekdayEveningBrushingTime = TimeSpan.FromMinutes(weekday);
            if (Minutes(fields, "glimmoBedTime") is { } minutes)
                SetBedtime(minutes);
            else
                Log.Warning("Bad bedtime data received \n" + json);
        }
        catch (FormatException e)
        {
            Log.Error("The bedtime could not be read to its end: " + e.Message);
        }
    }

    static int? Minutes(Dictionary<string, object?> fields, string key) => fields.ContainsKey(key) ? fields.Integer(key) : null;

    void SetBedtime(int minutesAfterReminder)
    {
        var reminder = DateTimeProvider.IsWeekend(DateTimeProvider.Now) ? weekendEveningBrushingTime : weekdayEveningBrushingTime;
        (bedTimeInMinutes, bedTime) = (minutesAfterReminder, reminder + TimeSpan.FromMinutes(minutesAfterReminder));
    }
}
