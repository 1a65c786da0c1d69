namespace Norvell.Tivora.Zubbits;

/// <summary>The days from a child's first counted brushing until today, as the journey map shows them.</summary>
sealed class JourneyPath
{
    readonly HashSet<(int Day, bool Evening)> brushed = [];
    readonly int first, today;
    readonly bool eveningHasBegun;

    public JourneyPath(IEnumerable<ProfileBrushingData> brushings, DateTime now)
    {
        (today, eveningHasBegun) = HalfOf(now);
        foreach (var brushing in brushings)
        {
            if (brushing is { CountsForAward: true, LocalTime: { } time } && brushed.Add(HalfOf(time)))
                EndsInTheEvening = BrushingMath.IsLocalEvening(time);
        }

        first = brushed.Count == 0 ? today : brushed.Min().Day;
        Days = Math.Max(today, brushed.Count == 0 ? today : brushed.Max().Day) - first + 1;
    }

    public enum Stone { Hidden, Missed, Brushed }

    public int Days { get; }

    /// <summary>The mornings and evenings with a brushing.</summary>
    public int Brushings => brushed.Count;

    /// <summary>Whether the last brushing to count was an evening's; null when none has.</summary>
    public bool? EndsInTheEvening { get; }

    // A clock that was put back leaves brushings in the future. The first stone still shows, so the map is never bare.
    public Stone Morning(int day) => first + day > today && day > 0 ? Stone.Hidden : StoneOf(day, evening: false);

    public Stone Evening(int day) =>
        first + day > today || first + day == today && !eveningHasBegun ? Stone.Hidden : StoneOf(day, evening: true);

    static (int Day, bool Evening) HalfOf(DateTime time) =>
        (DateOnly.FromDateTime(time).DayNumber, BrushingMath.IsLocalEvening(time));

    Stone StoneOf(int day, bool evening) => brushed.Contains((first + day, evening)) ? Stone.Brushed : Stone.Missed;
}
