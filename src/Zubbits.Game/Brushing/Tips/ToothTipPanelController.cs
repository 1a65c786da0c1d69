/*
 * Opens, closes and counts the pages of tips, with a countdown for a connected session. OnCreate
 * builds the pages once from the templates, and each Show only switches them on or off. Back, the
 * exit button and a page's own close button all end in Hide, which tells listeners whether the
 * pause itself is over. The delayed timer runs on the node's animation queue, which Show fills and
 * Hide stops.
 */
using System.Globalization;

namespace Norvell.Tivora.Zubbits;

/// <summary>The pages of tooth tips that open from a paused session.</summary>
sealed class ToothTipPanelController : Component
{
    const float TimerDelay = 0.5f;

    readonly List<ToothTip> instancedObjects = [];
    bool isTimerShown;

    /// <summary>True when it closes because the pause itself is over.</summary>
    public event Action<bool>? onToothTipClose;

    public required IReadOnlyList<ToothTipData> data { get; init; }
    public required Func<ToothTipData, ToothTip> PageTemplate { get; init; }
    public required Func<ToothTipData, ToothTip> PhonePageTemplate { get; init; }
    public required ScrollViewSnapToTarget snapRect { get; init; }
    public required Button ExitButton { get; init; }
    public required Button StartBrushingButton { get; init; }
    public Button? SettingsButton { get; init; }
    public required Label StartBrushingTextArea { get; init; }
    public required Label IndexText { get; init; }
    public required Label MaxIndexText { get; init; }
    public required Node indexRT { get; init; }
    public required Label timer { get; init; }
    public required Label timer_Phone { get; init; }
    public required PanelAnimation timerPanel { get; init; }
    public required PanelAnimation timerPanel_Phone { get; init; }

    ScrollView scrollRect => snapRect.scrollRect;

    public void Show(bool showTivTips, bool showTimer)
    {
        Node.Active = true;
        // Pages are switched before the jump and the count below, which depend on the pages that
        // take part in this session.
        foreach (var page in instancedObjects)
            page.Show(showTivTips);
        snapRect.JumpToIndex(0);
        (IndexText.Text, MaxIndexText.Text) = (Number(1), Number(snapRect.EnabledContentCount));

        isTimerShown = showTimer;
        if (!showTimer)
            return;
        // On a phone the timer and the page number share the bottom centre, so the number makes
        // way.
        indexRT.Active = !DeviceUtility.IsPhoneClass;
        // The callback is queued behind the wait, so the timer slides in half a second after the
        // panel opens.
        QelAnimManager.WaitFor(Node, TimerDelay);
        QelAnimManager.Callback(Node, () => OnPhone(timerPanel_Phone, timerPanel).Show(0.5f, 0));
    }

    public void Hide(bool isStateChange)
    {
        // A timer that is still on its way would otherwise turn up in the next, perhaps manual, session.
        QelAnimManager.Stop(Node);
        if (isTimerShown)
        {
            // Only one of the two was shown, but hiding both spares a second check of the device.
            timerPanel.Hide(0.3f, 0);
            timerPanel_Phone.Hide(0.3f, 0);
        }

        // Cleared before the event, so that a listener which opens the panel again is not undone.
        Node.Active = isTimerShown = false;
        onToothTipClose.Call(isStateChange);
    }

    public void Back() => Hide(false);

    /// <summary>
    /// Both labels are kept current, whichever is visible. The fraction is cut off, so 45.9 reads
    /// ":45".
    /// </summary>
    public void SetTimeoutTime(float timeoutTime) => timer.Text = timer_Phone.Text = RoutineLabels.Timeout(timeoutTime);

    protected override void OnCreate()
    {
        ExitButton.Node.Active = !DeviceUtility.IsPhoneClass;
        ExitButton.Clicked += Back;
        StartBrushingButton.Clicked += Back;
        StartBrushingButton.Node.Active = false;
        snapRect.onIndexChange += ChangeIndex;
        // Pages follow Index, whatever the order of the data. The template is chosen once, for the
        // class of the device.
        foreach (var page in data.OrderBy(tip => tip.Index).Select(OnPhone(PhonePageTemplate, PageTemplate)))
        {
            scrollRect.Content.AddChild(page.Node);
            page.Init();
            page.OnCloseButtonTapped += Back;
            instancedObjects.Add(page);
        }
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    void ChangeIndex(int newIndex)
    {
        // The index counts from 0 and the label from 1, so the first page reads "1".
        IndexText.Text = Number(newIndex + 1);
        StartBrushingTextArea.Text = LanguageParser.Instance.GetLocalString(localStringID.SkipText);
    }
}
