using System.Text.Json.Nodes;
using Zubbits.Host.Store;

namespace Zubbits.Host.Totals;

/// <summary>What the totals need to know of one brushing session.</summary>
/// <param name="LocalTime">The clock on the wall where the child brushed.</param>
readonly record struct Session(
    DateTime LocalTime, int Seconds, int RoutineSeconds = 120, string BrushType = "Manual", string State = "recorded")
{
    public bool IsReal => State is not ("requested" or "rejected");

    public bool CountsForAward => IsReal && Seconds >= RoutineSeconds - 1;

    public bool IsTivora => BrushType == "Tivora";

    /// <summary>The half day of the session, numbered so that each morning and evening follows the one before.</summary>
    public int Slot => MorningOf(DateOnly.FromDateTime(LocalTime)) + (LocalTime.Hour < 12 ? 0 : 1);

    public static int MorningOf(DateOnly day) => day.DayNumber * 2;

    /// <exception cref="FormatException">The record is not a session.</exception>
    public static Session Read(JsonObject record) => new(
        Timestamp.Read(record.Text("dateTimeLocal")),
        record.Number("durationBrushing"),
        record.Number("durationRoutine"),
        record.Text("brushType"),
        record.Text("sessionState"));
}
