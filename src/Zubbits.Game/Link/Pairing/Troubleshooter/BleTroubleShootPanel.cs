/*
 * Fills one page from its data and passes its button presses on as events. Init is called once,
 * after the page is built; Localize renews the words whenever the language changes. The page does
 * not act on a press itself, so its owner decides what yes and close do by subscribing.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>One page of the troubleshooter.</summary>
sealed class BleTroubleShootPanel : UiComponent
{
    public event Action? OnYesButtonTapped;
    public event Action? OnCloseButtonTapped;

    public required Label titleText { get; init; }
    public required Label bodyText { get; init; }
    public required Button yesButton { get; init; }
    public Button? closeButton { get; init; }
    public required Image panelImage { get; init; }
    public required BleTroubleShootData data { get; init; }

    /// <summary>
    /// Taken from the data and not from the button's node, so it holds before Init too.
    /// </summary>
    public bool isYesButtonShowing => data.ShowYesButton;

    /// <summary>
    /// To be called only once, since each call adds the click handlers again.
    /// </summary>
    public void Init()
    {
        (titleText.Text, bodyText.Text, Node.Name, panelImage.Sprite) = (data.Title, data.Body, data.Title, data.PanelImage);
        // Skipped altogether when the page has no close button.
        closeButton?.Clicked += OnCloseButtonPressed;
        yesButton.Node.Active = isYesButtonShowing;
        yesButton.Clicked += OnYesButtonPressed;
    }

    /// <summary>
    /// Title and Body look their text up at each reading, so assigning them again is enough. The
    /// node keeps the name it got in Init.
    /// </summary>
    public void Localize()
    {
        (titleText.Text, bodyText.Text) = (data.Title, data.Body);
        Log.Info($"CurrentLanguage: {LanguageParser.Instance.CurrentLanguage} - Locale: {DeviceLocaleHelper.GetDeviceLocale()}");
    }

    void OnYesButtonPressed() => OnYesButtonTapped.Call();

    void OnCloseButtonPressed() => OnCloseButtonTapped.Call();
}
