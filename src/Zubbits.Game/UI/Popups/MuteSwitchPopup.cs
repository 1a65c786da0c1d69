/*
 * Slides in the mute notice under the input lock of the base class, with IsShown making repeated
 * calls to Show or Hide harmless. The lock is taken before the slide-in, and Leave gives it back
 * after the slide-out.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The notice that the device's mute switch is on.</summary>
sealed class MuteSwitchPopup : LockingPopup
{
    const float SlideTime = 0.33f;

    public required Button closeButton { get; init; }
    public required Label title { get; init; }
    public required Label message { get; init; }
    public bool IsShown { get; private set; }

    public void Show()
    {
        if (IsShown)
            return;

        AnalyticsWrapper.TrackPage("Game:MuteNotification");
        TakeLock();
        uiAnimator.Interrupt();
        IsShown = true;
        // Called directly because the fonts must suit the current language before the card
        // appears.
        OnLanguageChange();
        uiAnimator.Show(SlideTime, 0);
    }

    public void Hide()
    {
        if (!IsShown)
            return;

        // Changes at once, whereas the lock is held until Leave's callback runs.
        IsShown = false;
        Leave(SlideTime);
    }

    public void OnCloseButtonTapped()
    {
        SoundManager.Instance.PlaySound(SoundID.globalBtnLargeClick);
        Hide();
    }

    protected override void OnCreate() => closeButton.Clicked += OnCloseButtonTapped;

    protected override void OnLanguageChange()
    {
        RefreshFont(title, TextStyle.XBold);
        RefreshFont(message, TextStyle.Medium);
    }
}
