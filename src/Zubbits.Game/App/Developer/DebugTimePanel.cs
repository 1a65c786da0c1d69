/*
 * Shows the game's time and changes it through DateTimeProvider, which holds the clock; the panel
 * itself keeps only the second it last displayed. Enabling it fills the fields from the clock,
 * Apply reads them back, and two buttons step the clock forward without using the fields.
 */
using System.Globalization;

namespace Norvell.Tivora.Zubbits;

/// <summary>Lets a developer move the game's clock. Its fields are in universal time.</summary>
sealed class DebugTimePanel : Component
{
    /// <summary>
    /// Whole seconds counted from the year 1. It starts at 0, so the first update writes the
    /// labels.
    /// </summary>
    long shownSecond;

    public required TextField yearField { get; init; }
    public required TextField monthField { get; init; }
    public required TextField dayField { get; init; }
    public required TextField hourField { get; init; }
    public required TextField minuteField { get; init; }
    public required TextField secondField { get; init; }
    public required Button applyButton { get; init; }
    public required Button addDayButton { get; init; }
    public required Button addHourButton { get; init; }
    public required Label timeLabel { get; init; }
    public required Label localTimeLabel { get; init; }
    public required Label errorLabel { get; init; }

    /// <summary>
    /// The order is that of the format in OnEnable and of the DateTime arguments in Apply; all
    /// three must change together.
    /// </summary>
    TextField[] Fields => [yearField, monthField, dayField, hourField, minuteField, secondField];

    protected override void OnCreate()
    {
        applyButton.Clicked += Apply;
        // Each step starts from the provider's present time, so repeated clicks add up.
        addDayButton.Clicked += () => DateTimeProvider.SetDebugTime(DateTimeProvider.UtcNow.AddDays(1));
        addHourButton.Clicked += () => DateTimeProvider.SetDebugTime(DateTimeProvider.UtcNow.AddHours(1));
    }

    protected override void OnEnable()
    {
        // For 7 March 2031, 09:05:00, this gives 2031, 03, 07, 09, 05 and 00, one part for each
        // field.
        var parts = DateTimeProvider.UtcNow.ToString("yyyy MM dd HH mm ss", CultureInfo.InvariantCulture).Split(' ');
        foreach (var (field, part) in Fields.Zip(parts))
            field.Text = part;
    }

    protected override void OnUpdate()
    {
        var now = DateTimeProvider.UtcNow;
        // The labels are rewritten only when the second changes, not in each frame.
        if (now.Ticks / TimeSpan.TicksPerSecond == shownSecond)
            return;

        shownSecond = now.Ticks / TimeSpan.TicksPerSecond;
        timeLabel.Text = DateTimeConverter.ToString(now);
        localTimeLabel.Text = new DateTimeOffset(DateTimeProvider.Now.Ticks, Clock.Zone.GetUtcOffset(Clock.UtcNow))
            .ToString(DateTimeConverter.StringFormat, CultureInfo.InvariantCulture);
    }

    void Apply()
    {
        errorLabel.Text = "";
        // Text that is not a number becomes -1, which DateTime rejects just as it does month 13 or
        // 30 February, so the one catch below covers both kinds of mistake.
        var n = Array.ConvertAll(Fields, field => field.Text.AsInt() ?? -1);
        try
        {
            DateTimeProvider.SetDebugTime(new DateTime(n[0], n[1], n[2], n[3], n[4], n[5], DateTimeKind.Utc));
        }
        catch (ArgumentOutOfRangeException)
        {
            errorLabel.Text = "Could not parse that, sorry";
        }
    }
}
