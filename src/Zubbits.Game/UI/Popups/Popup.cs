/*
 * Shows one message or food tip at a time under the input lock of the base class. The public Show
 * methods record what is shown and pass its texts to the private Show, which fills the card, takes
 * the lock and queues the intro. Hide queues the outro, and its last callback releases the lock
 * and clears IsShowing. The recorded source lets OnLanguageChange fetch the texts again.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The popup for any message with a title and a body, and for food tips.</summary>
sealed class Popup : LockingPopup
{
    /// <summary>
    /// Each showing sets one of these two and nulls the other, so a language change knows which
    /// source to read.
    /// </summary>
    PopupMessageText? lastPopupMessage;
    string? lastFoodTipName;

    public delegate void ButtonOnClickDelegate();

    public event ButtonOnClickDelegate? OnCloseButtonTapped;

    public required Button closeButton { get; init; }
    public required Button altCloseButton { get; init; }
    public required Label titleLabel { get; init; }
    public required Label bodyLabel { get; init; }

    /// <summary>Shows the picture that goes with a title.</summary>
    public required Action<localStringID> illustrate { get; init; }

    /// <summary>Stays true for a few frames after <see cref="Hide"/>.</summary>
    public bool IsShowing { get; private set; }

    public static void ReplaceFont(Label text, Font font) => text.Font = font;

    public void Show(PopupMessageText message)
    {
        (lastPopupMessage, lastFoodTipName) = (message, null);
        Show(message.Name, message.TitleID, TextOf(message.BodyID));
    }

    public void ShowWithAltClose(PopupMessageText message)
    {
        // Show does not touch the second close button, so it is switched on here and off again in
        // Hide.
        Show(message);
        altCloseButton.Node.Active = true;
    }

    public void ShowFoodTip(FoodTip tip)
    {
        (lastPopupMessage, lastFoodTipName) = (null, tip.Name);
        Show(tip.Name, localStringID.FoodTipTitle, tip.Body);
    }

    public void Hide()
    {
        if (!IsShowing)
            return;

        // Stops what is running on this node, such as an intro still in progress, before the outro
        // is queued.
        QelAnimManager.Stop(Node);
        QelAnimManager.Callback(Node, () => SoundManager.Instance.PlaySound(SoundID.globalSfxModalOutro));
        // The lock and IsShowing change inside the callback, together with the start of the slide,
        // and not when Hide returns.
        QelAnimManager.Callback(Node, () =>
        {
            uiAnimator.Hide(0.3f, 0);
            ReleaseLock();
            IsShowing = false;
        });
        altCloseButton.Node.Active = false;
    }

    public void OnCloseButtonPressed()
    {
        // Listeners run before Hide, so they still see IsShowing as true.
        OnCloseButtonTapped?.Invoke();
        SoundManager.Instance.PlaySound(SoundID.globalBtnSmallClick);
        Hide();
    }

    protected override void OnCreate()
    {
        closeButton.Clicked += OnCloseButtonPressed;
        altCloseButton.Clicked += OnCloseButtonPressed;
    }

    protected override void OnLanguageChange()
    {
        // The tip is loaded again by name to get its body in the new language. If it cannot be
        // loaded, the body already on the card stays.
        if (!string.IsNullOrEmpty(lastFoodTipName))
            SetTexts(localStringID.FoodTipTitle, LoadTip(lastFoodTipName)?.Body ?? bodyLabel.Text);
        else if (lastPopupMessage != null)
            SetTexts(lastPopupMessage.TitleID, TextOf(lastPopupMessage.BodyID));
        RefreshFonts();
    }

    static FoodTip? LoadTip(string name) => LanguageParser.Instance.LoadSerializableAsset<FoodTip>("Tips/" + name);

    void Show(string? name, localStringID title, string? body)
    {
        AnalyticsWrapper.SendData("notification", "popupMessage:" + name);
        uiAnimator.Interrupt();
        RefreshFonts();
        SetTexts(title, body);
        illustrate(title);
        TakeLock();
        IsShowing = true;
        QelAnimManager.Callback(Node, () => SoundManager.Instance.PlaySound(SoundID.globalSfxModalIntro));
        QelAnimManager.Callback(Node, () => uiAnimator.Show(0.5f, 0));
    }

    void SetTexts(localStringID title, string? body) => (titleLabel.Text, bodyLabel.Text) = (TextOf(title), body);

    void RefreshFonts()
    {
        RefreshFont(titleLabel, TextStyle.XBold);
        RefreshFont(bodyLabel, TextStyle.Medium);
    }
}
