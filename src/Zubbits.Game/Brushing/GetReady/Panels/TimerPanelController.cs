namespace Norvell.Tivora.Zubbits;

/// <summary>Tells how long the brush will run and in which mode, and holds the switch for the lesson intro.</summary>
sealed class TimerPanelController : Component
{
    public required Label timerLabel { get; init; }
    public required Label modeLabel { get; init; }
    public required ChalkboardTipsSliderController sliderController { get; init; }

    public static string FormatTimerLabel(int length) => RoutineLabels.Timer(length);

    public void SetTimerLabel(int length) => timerLabel.Text = FormatTimerLabel(length);

    public void SetModeLabel(string modeText) => modeLabel.Text = modeText;

    public void SetSliderDisabled(bool disabled) => sliderController.SetValueIgnoreChange(disabled ? 0 : 1);
}
