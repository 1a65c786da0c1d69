/*
 * Runs a pager of tips for finding a brush. OnCreate builds one page per entry of dataList and
 * wires the fixed buttons once. Show and Hide attach and detach the handlers that may act only
 * while the screen is up: those of the pages and that of the device manager. The screen is left
 * through Back, the manual brush button or a brush that attaches, each of which enters another
 * state.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Swiped pages of things to try when no brush is found. It leaves by itself as soon as one attaches.</summary>
sealed class BleTroubleShootController : LocalizedComponent
{
    readonly List<BleTroubleShootPanel> instancedObjects = [];

    public required IReadOnlyList<BleTroubleShootData> dataList { get; init; }

    /// <summary>Builds a page, in its phone form or not.</summary>
    public required Func<BleTroubleShootData, bool, UiNode> pageTemplate { get; init; }

    public required ScrollViewSnapToTarget snapRect { get; init; }
    public required Button ExitButton { get; init; }
    public required Button SwitchToManualBrushButton { get; init; }
    public required Label IndexText { get; init; }
    public required Label MaxIndexText { get; init; }

    static OrvexDeviceManager Brushes => TivApplication.Modules.OrvexDeviceManager;

    /// <summary>
    /// Used for both the pager and its pages, so that one page fills the pager exactly.
    /// </summary>
    public static float PageWidth(bool phone) => phone ? 1920 : 2162;

    /// <summary>
    /// Must be paired with Hide. A second Show in a row would attach the handlers twice, and one
    /// press of a yes button would then scroll twice.
    /// </summary>
    public void Show()
    {
        Node.Active = true;
        SceneObjects.FrostedCamera.Blur();
        EnableTipsForContext();
        AnalyticsWrapper.TrackPage("Game:BleTroubleshooter");
        snapRect.JumpToIndex(0);
        // Writes the number directly, so that it reads 1 even if the jump to the first page
        // reports no change of index.
        ChangeIndex(0);
        MaxIndexText.Text = $"{dataList.Count}";
        snapRect.ScrollToIndex(0);
        Brushes.OnDeviceAttached += OnDeviceAttached;
    }

    public void Hide()
    {
        DisableTips();
        SceneObjects.FrostedCamera.UnBlur();
        Node.Active = false;
        // Without this, a brush attaching later would pull the child out of whatever state is then
        // current.
        Brushes.OnDeviceAttached -= OnDeviceAttached;
    }

    protected override void OnCreate()
    {
        RegisterButtons();
        InitContent();
        snapRect.onIndexChange += ChangeIndex;
    }

    /// <summary>
    /// Does nothing before InitContent has filled the list; pages built later take their text in
    /// Init.
    /// </summary>
    protected override void OnLanguageChange() => instancedObjects.ForEach(page => page.Localize());

    static void Back()
    {
        AnalyticsWrapper.SendData("buttonPress", "troubleshooterBack");
        TivApplication.GoTo<PlayState>();
    }

    static void SwitchToManualBrush()
    {
        SceneObjects.LessonPlayer.brushingDisconnected = false;
        TivApplication.GoTo<SwitchToManualBrushingState>();
    }

    static void OnDeviceAttached(OrvexDevice device) => TivApplication.GoTo<GetReadyToBrushState>();

    void RegisterButtons()
    {
        // On a phone this button is hidden, and the close button on each page leads to Back
        // instead.
        ExitButton.Node.Active = !DeviceUtility.IsPhoneClass;
        ExitButton.Clicked += Back;
        SceneObjects.SettingsButton.Active = false;
        SwitchToManualBrushButton.Clicked += SwitchToManualBrush;
    }

    void InitContent()
    {
        var (phone, view) = (DeviceUtility.IsPhoneClass, snapRect.scrollRect);
        view.Node.SetWidth(PageWidth(phone));
        // Pages are added in order of Index, whatever the order of dataList, because a page's
        // place in the pager is what the counter and the yes button go by.
        foreach (var data in dataList.OrderBy(each => each.Index))
        {
            view.Content.Holding(pageTemplate(data, phone).As(out BleTroubleShootPanel page));
            page.Init();
            instancedObjects.Add(page);
        }

        // Laid out once, after the width is set and all the pages are in.
        Node.LayOut();
    }

    /// <summary>Lets the pages' buttons act while the troubleshooter is shown.</summary>
    void EnableTipsForContext()
    {
        foreach (var page in instancedObjects)
        {
            if (page.isYesButtonShowing)
                page.OnYesButtonTapped += YesButtonPressed;
            // Pages have a close button only in their phone form.
            if (page.closeButton != null)
                page.OnCloseButtonTapped += Back;
        }
    }

    /// <summary>
    /// Removes both handlers without the tests made above, since removing one that was not added
    /// has no effect.
    /// </summary>
    void DisableTips()
    {
        foreach (var page in instancedObjects)
        {
            page.OnYesButtonTapped -= YesButtonPressed;
            page.OnCloseButtonTapped -= Back;
        }
    }

    /// <summary>
    /// The pager counts from 0 and the counter from 1, so index 3 shows as 4.
    /// </summary>
    void ChangeIndex(int newIndex) => IndexText.Text = $"{newIndex + 1}";

    void YesButtonPressed()
    {
        // The index stays in range because the last page shows no yes button: with four pages, the
        // furthest step is from 2 to 3.
        snapRect.ScrollToIndex(snapRect.Index + 1);
        AnalyticsWrapper.SendData("buttonPress", "troubleshooterYes");
    }
}
