/*
 * Shows a tip with texts from the caller, under the input lock of the base class. Show fills the
 * card and slides it in; a tap on the button only raises events, so the lock stays until a
 * listener or other code calls Hide. The lock is released when the slide-out has finished.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>A tip with one button, whose texts are the caller's. So is hiding it when the button is tapped.</summary>
sealed class PopupDialogTipStyle : LockingPopup
{
    const float SlideTime = 0.33f;

    /// <summary>
    /// Kept from Show so that the button handler knows whether a safety tip was read.
    /// </summary>
    TipType tipType;

    public delegate void ButtonOnClickDelegate();

    public event ButtonOnClickDelegate? OnButton1Tapped;
    public event ButtonOnClickDelegate? OnSafetyTipViewed;

    public enum TipType { Generic, SafetyTip }

    public required Button button1 { get; init; }
    public required Label dialogTitle { get; init; }
    public required Label title { get; init; }
    public required Label message { get; init; }

    /// <summary>Shows the picture that goes with a kind of tip.</summary>
    public required Action<TipType> illustrate { get; init; }

    public bool isShown { get; private set; }

    public void Show(string dialogTitleText, string titleText, string messageText, TipType tipType)
    {
        TakeLock();
        uiAnimator.Interrupt();
        (dialogTitle.Text, title.Text, message.Text) = (dialogTitleText, titleText, messageText);
        OnLanguageChange();
        // Must follow the texts, because the callback set in PopupsLayout checks whether the title
        // is empty to decide how the headings look.
        illustrate(tipType);
        (isShown, this.tipType) = (true, tipType);
        SoundManager.Instance.PlaySound(SoundID.globalSfxModalIntro);
        AnalyticsWrapper.TrackPage("Game:PopupDialogTipStyle:" + dialogTitleText);
        uiAnimator.Show(SlideTime, 0);
    }

    public void Hide()
    {
        if (!isShown)
            return;

        isShown = false;
        Leave(SlideTime);
    }

    public void OnButton1Pressed()
    {
        SoundManager.Instance.PlaySound(SoundID.globalBtnSmallClick);
        AnalyticsWrapper.SendData("buttonPress", "dialogTipStyleButton");
        // For a safety tip this event comes first, then the general one, so both kinds of listener
        // hear of the tap.
        if (tipType == TipType.SafetyTip)
            OnSafetyTipViewed?.Invoke();
        OnButton1Tapped?.Invoke();
    }

    protected override void OnCreate() => button1.Clicked += OnButton1Pressed;

    /// <summary>
    /// Refreshes fonts only. The texts came from the caller as finished strings, so there is no id
    /// here to translate them from.
    /// </summary>
    protected override void OnLanguageChange()
    {
        RefreshFont(dialogTitle, TextStyle.XBold);
        RefreshFont(title, TextStyle.XBold);
        RefreshFont(message, TextStyle.Medium);
    }
}
