/*
 * Holds the button side of the dialog: the events a caller subscribes to and the handlers that
 * raise them. A press goes through Report, which plays the click, sends analytics and calls the
 * listeners; the three answer buttons then also hide the dialog through Answer.
 */
namespace Norvell.Tivora.Zubbits;

sealed partial class PopupDialog
{
    public delegate void ButtonOnClickDelegate();

    public event ButtonOnClickDelegate? OnButton1Tapped;
    public event ButtonOnClickDelegate? OnButton2Tapped;
    public event ButtonOnClickDelegate? OnButton3Tapped;
    public event ButtonOnClickDelegate? OnInfoButtonTapped;

    public required Button button1 { get; init; }
    public required Button button2 { get; init; }
    public required Button button3 { get; init; }
    public required Button infoButton { get; init; }
    public required Button infoDialogCloseButton { get; init; }

    /// <summary>A button that is off keeps its place, but can be neither seen nor tapped.</summary>
    public static void SetButtonActive(Button button, bool active)
    {
        button.Interactable = button.Enabled = active;
        // The graphics are switched off one by one because deactivating the node would be a
        // different state: here the node stays active.
        button.Node.GetAllInChildren<Graphic>().ForEach(graphic => graphic.Enabled = active);
    }

    public void SetInfoButtonActive(bool active) => infoButton.Node.Active = active;

    public void OnButton1Pressed() => Answer(null, OnButton1Tapped);

    public void OnButton2Pressed() => Answer("popupDialogButton2", OnButton2Tapped);

    public void OnButton3Pressed() => Answer("popupDialogButton3", OnButton3Tapped);

    /// <summary>
    /// Only reports the tap. The dialog stays up, and opening the info card with ShowInfoDialog is
    /// left to a listener.
    /// </summary>
    public void OnInfoButtonPressed() => Report("popupDialogInfoButton", OnInfoButtonTapped);

    static void Report(string? analyticsName, ButtonOnClickDelegate? listeners)
    {
        SoundManager.Instance.PlaySound(SoundID.globalBtnSmallClick);
        // Button 1 passes null and so sends no analytics event.
        if (analyticsName != null)
            AnalyticsWrapper.SendData("buttonPress", analyticsName);
        listeners?.Invoke();
    }

    void Answer(string? analyticsName, ButtonOnClickDelegate? listeners)
    {
        // Listeners run while isShown is still true, and Hide follows whatever they did. A layout
        // that a listener shows on this same dialog is therefore closed again.
        Report(analyticsName, listeners);
        Hide();
    }

    void BindButtons()
    {
        button1.Clicked += OnButton1Pressed;
        button2.Clicked += OnButton2Pressed;
        button3.Clicked += OnButton3Pressed;
        infoButton.Clicked += OnInfoButtonPressed;
        infoDialogCloseButton.Clicked += HideInfoDialog;
    }
}
