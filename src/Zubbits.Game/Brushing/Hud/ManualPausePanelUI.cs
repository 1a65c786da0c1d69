/*
 * Turns clicks on the four buttons of the manual pause card into events, so whoever subscribes
 * decides what a click leads to. PauseLayout.Manual supplies the buttons, and OnCreate connects
 * each to its handler. A click with no subscriber does nothing.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The panel shown while a manual session is paused. It only reports its buttons.</summary>
sealed class ManualPausePanelUI : Component
{
    public event Action? OnQuitButtonTapped;
    public event Action? OnRestartButtonTapped;
    public event Action? OnContinueButtonTapped;
    public event Action? OnHelpButtonTapped;

    public required Button HelpButton { get; init; }
    public required Button QuitButton { get; init; }
    public required Button RestartButton { get; init; }
    public required Button ContinueButton { get; init; }

    /// <summary>
    /// Found on first use and then kept. Show and Hide need a PanelAnimation on this same node,
    /// which PauseLayout.Sliding puts there.
    /// </summary>
    PanelAnimation Panel => field ??= Node.Require<PanelAnimation>();

    public void Show() => Panel.Show(0.5f, 0);

    public void Hide() => Panel.Hide(0.3f, 0);

    public void EndLesson() => SceneObjects.SettingsButton.Active = true;

    public void QuitButtonPressed() => OnQuitButtonTapped?.Invoke();

    public void RestartButtonPressed() => OnRestartButtonTapped?.Invoke();

    public void ContinueButtonPressed() => OnContinueButtonTapped?.Invoke();

    public void HelpButtonPressed() => OnHelpButtonTapped?.Invoke();

    protected override void OnCreate()
    {
        QuitButton.Clicked += QuitButtonPressed;
        RestartButton.Clicked += RestartButtonPressed;
        ContinueButton.Clicked += ContinueButtonPressed;
        HelpButton.Clicked += HelpButtonPressed;
    }
}
