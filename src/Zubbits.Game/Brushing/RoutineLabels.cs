namespace Norvell.Tivora.Zubbits;

/// <summary>How the times and the power mode of a brush's routine are written.</summary>
static class RoutineLabels
{
    const int FullRoutine = (int)LessonPlayer.standardBrushTime;

    // Made once, since the timers are set in every frame.
    static readonly string[] timers = Each(seconds => $"{seconds / 60}:{seconds % 60:00}");
    static readonly string[] timeouts = Each(seconds => $":{seconds}");

    /// <summary>Minutes and seconds, up to "2:00".</summary>
    public static string Timer(int seconds) => timers[Math.Clamp(seconds, 0, FullRoutine)];

    /// <summary>The whole seconds for which a paused brush will still wait, such as ":45".</summary>
    public static string Timeout(float seconds) => timeouts[Math.Clamp((int)seconds, 0, FullRoutine)];

    public static string Mode(OrvexDevice? device) => LanguageParser.Instance.GetLocalString(
        device?.RoutineLength < FullRoutine ? localStringID.TimerPaneModeLowText : localStringID.TimerPaneModeHighText);

    static string[] Each(Func<int, FormattableString> label) =>
        [.. Enumerable.Range(0, FullRoutine + 1).Select(label).Select(FormattableString.Invariant)];
}
