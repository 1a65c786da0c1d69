/*
 * Runs the panel that sends the child to fetch the toothbrush. Show picks the page by
 * ProfileManager.DoingQuickApp: the guide offer when it is set, otherwise the grab page. From the
 * offer, one button leads to the grab page and the other to PlayState; the grab page's button
 * starts the search badge and goes to SelectYourBrushState. Waits, moves and callbacks queue up
 * per node, and Stop empties a node's queue.
 */
using System.Collections;
using static Norvell.Tivora.Zubbits.QelAnimManager;

namespace Norvell.Tivora.Zubbits;

/// <summary>Two pages: "go and get your toothbrush" and, before it for a new pet, the offer of the quick guide.</summary>
sealed class GrabYourBrushSubPanelController : PairingPanel
{
    const float SlideTime = 0.5f, ArrivalDelay = 0.75f, GuideDelay = 2.5f;
    const float GrabDistance = 2000, GuideDistance = 2500, ExitDistance = 3000;

    // Kept from the start, because a page that is sent away while it is still arriving is not at rest.
    Vector3 grabRest, guideRest;

    public required UiNode GoGrabRoot { get; init; }
    public required UiNode QuickGuideRoot { get; init; }
    public required Button gotMyBrushButton { get; init; }

    static BlueToothIndicatorUI Indicator => SceneObjects.BlueToothIndicatorTop;

    public IEnumerator Show()
    {
        Log.Info("GrabYourBrush::Show");
        // Drops the hiding that an earlier Hide may still have queued on the panel, which would
        // otherwise switch it off again.
        Stop(Node);
        Node.Active = true;
        if (!ProfileManager.DoingQuickApp)
        {
            GoGrabYourBrush();
            yield break;
        }

        // The offer starts to arrive after 2.5 seconds and, with the 0.75 second delay and the 0.5
        // second slide in Arrive, rests after 3.75. Show itself returns after one second, well
        // before that.
        WaitFor(QuickGuideRoot, GuideDelay);
        Callback(QuickGuideRoot, AnimateIn);
        GoGrabRoot.Active = QuickGuideRoot.Active = false;
        yield return Wait.Seconds(1);
    }

    public IEnumerator Hide()
    {
        Log.Info("GrabYourBrush::Hide");
        Stop(Node);
        // Drops an offer that is still waiting to arrive, which would otherwise switch its page on
        // again after the panel has left.
        Stop(QuickGuideRoot);
        QuickGuideRoot.Active = false;
        Indicator.Hide();
        Leave(GoGrabRoot, grabRest, ExitDistance, EaseFunctions.QuadEaseIn);
        // The panel stays visible for as long as the page slides, and the caller is held for the
        // same time.
        WaitFor(Node, SlideTime);
        MakeVisible(Node, false);
        yield return Wait.Seconds(SlideTime);
    }

    public void OnStartBrushingTapped()
    {
        AnalyticsWrapper.SendData("buttonPress", "startBrushingTapped");
        DisplayGoGrabYourBrush();
    }

    public void OnQuickAppGuideTapped()
    {
        AnalyticsWrapper.SendData("buttonPress", "quickGuide");
        SkipWelcomeBack();
        Leave(QuickGuideRoot, guideRest, GuideDistance, EaseFunctions.QuadEaseOut);
        // Queued behind the slide, so PlayState is entered only once the page has left.
        Callback(QuickGuideRoot, FinishOut);
    }

    protected override void OnCreate()
    {
        (grabRest, guideRest) = (GoGrabRoot.LocalPosition, QuickGuideRoot.LocalPosition);
        GoGrabRoot.Active = QuickGuideRoot.Active = false;
    }

    /// <summary>
    /// Paired with OnDisable, so a panel that is shown repeatedly still handles each click once.
    /// </summary>
    protected override void OnEnable() => gotMyBrushButton.Clicked += GotMyBrushButtonPressed;

    protected override void OnDisable() => gotMyBrushButton.Clicked -= GotMyBrushButtonPressed;

    /// <summary>Whoever comes this way is new, and needs no introduction to what has changed.</summary>
    static void SkipWelcomeBack()
    {
        Preferences.SetInt(PreferenceKeys.StreakUpdateVersion, 5);
        Preferences.Save();
    }

    /// <summary>
    /// Places the page to the right of its rest, for the grab page by 2000, and slides it in after
    /// the delay. Interactable has to be set again because Leave clears it.
    /// </summary>
    static void Arrive(UiNode page, Vector3 rest, float distance)
    {
        page.Active = page.Require<CanvasGroup>().Interactable = true;
        page.LocalPosition = rest + Vector3.UnitX * distance;
        WaitFor(page, ArrivalDelay);
        MoveTo(page, rest, SlideTime, EaseFunctions.QuadEaseIn, Space.Local);
    }

    /// <summary>
    /// Taps are shut off first, so a page on its way out cannot be pressed again. Stop drops an
    /// unfinished arrival, and the page slides left from wherever it is before it is hidden.
    /// </summary>
    static void Leave(UiNode page, Vector3 rest, float distance, EaseDelegate ease)
    {
        page.Require<CanvasGroup>().Interactable = false;
        Stop(page);
        MoveTo(page, rest - Vector3.UnitX * distance, SlideTime, ease, Space.Local);
        MakeVisible(page, false);
    }

    static void FinishOut()
    {
        AnalyticsWrapper.TrackPage("Game:QuickAppGuide");
        ProfileManager.DoingQuickApp = true;
        TivApplication.GoTo<PlayState>();
    }

    void GoGrabYourBrush()
    {
        Log.Info("GrabYourBrush::DisplayGoGrabYourBrush");
        // With the flag cleared, the next Show goes straight to the grab page.
        ProfileManager.DoingQuickApp = false;
        AnalyticsWrapper.TrackPage("Game:GrabYourBrush");
        SkipWelcomeBack();
        // Clears what an earlier Leave left queued, or its final step would hide the page as it
        // arrives.
        Stop(GoGrabRoot);
        Arrive(GoGrabRoot, grabRest, GrabDistance);
    }

    void DisplayGoGrabYourBrush()
    {
        Leave(QuickGuideRoot, guideRest, GuideDistance, EaseFunctions.QuadEaseOut);
        GoGrabYourBrush();
    }

    void AnimateIn()
    {
        AnalyticsWrapper.TrackPage("Game:QuickAppOrBrush");
        Arrive(QuickGuideRoot, guideRest, GuideDistance);
    }

    // Hide drops both callbacks, so they only run when the transition has to wait behind another.
    void GotMyBrushButtonPressed()
    {
        SoundManager.Instance.PlaySound(SoundID.globalBtnSmallClick);
        GoGrabRoot.Require<CanvasGroup>().Interactable = false;
        Callback(Node, () => animator.Play(SlideOut));
        // Show marks the badge as shown, so StartProgressText queues its dots without sliding it
        // in a second time.
        Indicator.Show();
        Indicator.StartProgressText();
        Log.Info("GrabYourBrush::TransitionToSelectYourBrush");
        Callback(Node, Indicator.NotConnected);
        TivApplication.GoTo<SelectYourBrushState>();
    }
}
