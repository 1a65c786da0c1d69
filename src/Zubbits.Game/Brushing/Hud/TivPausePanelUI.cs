/*
 * Shows and hides the card for a connected brush, keeps its countdown text current and runs the
 * modes dialog that belongs to it. Exit and help go out as events through Report, while the two
 * info buttons are handled here by sliding ModesDialog. PauseLayout.Connected supplies the parts
 * and OnCreate connects the buttons.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The panel shown while the connected brush stands by. It only reports its buttons.</summary>
sealed class TivPausePanelUI : Component
{
    public event Action? OnExitButtonTapped;
    public event Action? OnHelpButtonTapped;

    public required Button ExitButton { get; init; }
    public required Button HelpButton { get; init; }
    public required Button ModesInfoButton { get; init; }
    public required Button ModesInfoCloseButton { get; init; }
    public required PanelAnimation ModesDialog { get; init; }
    public required Label pauseTimer { get; init; }

    PanelAnimation Panel => field ??= Node.Require<PanelAnimation>();

    public void Show()
    {
        Panel.Show(0.3f, 0);
        AnalyticsWrapper.TrackPage("Game:TivPausePanel");
    }

    public void Hide()
    {
        // The dialog is not a child of the card, so it would stay on screen if only the card were
        // hidden.
        ModesDialog.Hide(0.3f, 0);
        Panel.Hide(0.3f, 0);
    }

    public void SetTimeoutTime(float timeoutTime) => pauseTimer.Text = RoutineLabels.Timeout(timeoutTime);

    public void ExitButtonPressed() => Report(OnExitButtonTapped, "pausePanelExit");

    public void HelpButtonPressed() => Report(OnHelpButtonTapped, "pausePanelHelp");

    public void ModesInfoButtonPressed() => ModesDialog.Show(0.5f, 0);

    public void ModesInfoCloseButtonPressed() => ModesDialog.Hide(0.3f, 0);

    protected override void OnCreate()
    {
        ExitButton.Clicked += ExitButtonPressed;
        HelpButton.Clicked += HelpButtonPressed;
        ModesInfoButton.Clicked += ModesInfoButtonPressed;
        ModesInfoCloseButton.Clicked += ModesInfoCloseButtonPressed;
    }

    /// <summary>
    /// Without a subscriber nothing is sent to analytics either. The handler runs first, so one
    /// that throws also leaves the press unrecorded.
    /// </summary>
    static void Report(Action? tapped, string button)
    {
        if (tapped == null)
            return;

        tapped();
        AnalyticsWrapper.SendData("buttonPress", button);
    }
}
