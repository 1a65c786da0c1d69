namespace Norvell.Tivora.Zubbits;

/// <summary>Rules of time over a child's sessions. A day has two brushing slots, split at local noon.</summary>
static class BrushingMath
{
    /// <summary>The last hour of the morning slot.</summary>
    public const int EVENING_CUTOFF = 11;

    static Profile Current => ProfileManager.Instance.Current;

    public static ProfileBrushingData? LastCompleteBrushing(Profile profile) =>
        profile.brushings.FindLast(static session => session.CountsForAward);

    /// <summary>The whole slots that have passed since the last complete brushing, or since the profile's start.</summary>
    public static int BrushingsMissed(Profile profile, DateTime currentTime)
    {
        var since = LastCompleteBrushing(profile) is { } session ? session.dateTimeLocal : profile.dateStartLocal;
        if (Timestamps.ReadLocal(since) is not { } last)
        {
            Log.Warning("The profile has no readable last brushing or start date; no brushings count as missed");
            return 0;
        }

        if (last > Local(currentTime))
        {
            Log.Warning("Last brushing is in the future");
            return 0;
        }

        return Math.Max(0, Slot(currentTime) - Slot(last) - 1);
    }

    public static bool IsSameLocalDay(DateTime a, DateTime b) => Local(a).Date == Local(b).Date;

    public static bool IsLocalEvening(DateTime time) => Local(time).Hour > EVENING_CUTOFF;

    public static bool IsSameSessionSlot(DateTime a, DateTime b) => Slot(a) == Slot(b);

    public static bool WasLastBrushingSessionInEvening() =>
        LastCompleteBrushing(Current)?.LocalTime is { } time && IsLocalEvening(time);

    /// <summary>The host's totals over the sessions with any brush, of the current child unless another is given.</summary>
    public static BrushingSessionTotals GetSessionTotalsAll(Profile? profile = null) => (profile ?? Current).brushingSummary.all;

    /// <summary>The same over the sessions with the connected brush.</summary>
    public static BrushingSessionTotals GetSessionTotals(Profile? profile = null) => (profile ?? Current).brushingSummary.tvk;

    /// <summary>A universal time on the local clock; any other as it is.</summary>
    public static DateTime Local(DateTime time) => time.Kind == DateTimeKind.Utc ? Clock.ToLocal(time) : time;

    static int Slot(DateTime time) => DateOnly.FromDateTime(Local(time)).DayNumber * 2 + (IsLocalEvening(time) ? 1 : 0);
}
