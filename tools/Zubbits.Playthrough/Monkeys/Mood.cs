namespace Zubbits.Playthrough.Monkeys;

/// <summary>
/// A monkey's tastes from one homecoming to the next. One that always did everything would never leave a brush asleep, or a
/// search alone, for long enough to see what comes of it.
/// </summary>
sealed class Mood(Random chance)
{
    /// <summary>These lead away from the game or undo it, and would take up most of the run at the others' rate.</summary>
    static readonly string[] seldom =
    [
        "Back", "SettingsButton", "DashboardButton", "InfoButton", "Brush", "PauseBrushing", "AddChild", "EditChild",
        "RemoveChild", "ConfirmRemove", "PickerSettings", "Badge", "Talkback", "Zubbit",
    ];

    readonly Dictionary<string, double> likings = [];

    public bool UsesBrush { get; } = chance.Next(2) == 0;

    /// <summary>The longest pause between two actions, in seconds.</summary>
    public double Hesitation { get; } = chance.GetItems([0.05, 0.2, 0.2, 0.6, 1.5], 1)[0];

    /// <summary>The shortest frame of a pause, in seconds.</summary>
    public double Frame { get; } = chance.GetItems([1 / 60.0, 1 / 20.0, 1 / 10.0], 1)[0];

    /// <summary>Whether the control catches the eye this time.</summary>
    public bool Likes(Node control)
    {
        var name = control.Name;
        if (!likings.TryGetValue(name, out var liking))
            likings[name] = liking = name.StartsWith("Brush", StringComparison.Ordinal) && !UsesBrush ? 0 : Draw(name);
        return chance.NextDouble() < liking;
    }

    double Draw(string name) => chance.Next(4) < (seldom.Any(name.StartsWith) ? 3 : 1) ? 0.1 : 1;
}
