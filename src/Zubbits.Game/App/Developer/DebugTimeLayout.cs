/*
 * Lays out a card with two clock texts, six entry fields and three buttons, and wires them to a
 * DebugTimePanel, which does all the work. The controls are caught in out variables while the tree
 * is built and handed to the panel at the end of the same expression.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The developers' clock panel, switched off until the developer panel opens it.</summary>
static class DebugTimeLayout
{
    const float Height = 100;

    /// <summary>
    /// The texts start empty because the panel writes them: the two times in its OnUpdate, the
    /// error in Apply.
    /// </summary>
    public static UiNode Build() => Card("DebugTimePanel",
            Heading("UniversalTime", "", Theme.SmallSize).As(out Label time),
            Body("LocalTime", "", Theme.SmallSize).As(out Label localTime),
            Row(Entry("Year", out var year), Entry("Month", out var month), Entry("Day", out var day)).Spaced(20),
            Row(Entry("Hour", out var hour), Entry("Minute", out var minute), Entry("Second", out var second)).Spaced(20),
            Row(
                Pill("Apply", "Apply", Theme.Go, out var apply, "check", Height),
                Pill("AddDay", "Day", Theme.Navigate, out var addDay, "plus", Height),
                Pill("AddHour", "Hour", Theme.Navigate, out var addHour, "plus", Height)).Spaced(20),
            Body("Error", "", Theme.SmallSize).Tinted(Theme.Stop.Edge).As(out Label error))
        .Spaced(16).Padded(48, 36).At(Anchor.BottomRight, -180, Theme.Margin)
        .With(new DebugTimePanel
        {
            yearField = year,
            monthField = month,
            dayField = day,
            hourField = hour,
            minuteField = minute,
            secondField = second,
            applyButton = apply,
            addDayButton = addDay,
            addHourButton = addHour,
            timeLabel = time,
            localTimeLabel = localTime,
            errorLabel = error,
        })
        .Inactive();

    /// <summary>
    /// Three entries of 240 with two gaps of 20 make a row 760 wide. The name is also used as the
    /// caption.
    /// </summary>
    static UiNode Entry(string name, out TextField field) => Field(name, name, 240, out field, Height);
}
