/*
 * Runs the panel with the three kinds of brush, from sliding in to the state that follows the
 * choice. Show and Hide are routines that the state starts on entering and leaving; both go
 * through Slide, which locks the buttons, and only Show unlocks them again. A press goes to
 * ToothBrushSelected, which stores the kind in the shared BrushInfo. Electric and manual brushes
 * then move on at once, while a Tivora brush first opens the dialog about modes and moves on when
 * that is closed.
 */
using System.Collections;
using static Norvell.Tivora.Zubbits.AnalyticsBrushInfo;
using static Norvell.Tivora.Zubbits.BrushInfo;

namespace Norvell.Tivora.Zubbits;

/// <summary>Lets the child say which brush the next session is for.</summary>
sealed class SelectYourBrushSubPanelController : PairingPanel
{
    const int animationLayerToUse = 0;
    const float ProfileUpdateDelay = 0.6f;

    public required Button electricButton { get; init; }
    public required Button tivButton { get; init; }
    public required Button manualButton { get; init; }
    public required Image bleImage_Tablet { get; init; }
    public required Image bleImage_Phone { get; init; }
    public required Button closeModesDialog { get; init; }
    public required PanelAnimation modesInfoDialog { get; init; }

    /// <summary>
    /// Sets all three buttons together, so that no choice stays open while another is being
    /// handled.
    /// </summary>
    public bool ButtonsInteractable
    {
        set => manualButton.Interactable = tivButton.Interactable = electricButton.Interactable = value;
    }

    static BrushInfo brushInfo => SceneObjects.BrushInfo;

    /// <summary>
    /// The node has to be active before the slide is played, and the buttons come alive only after
    /// the slide has ended.
    /// </summary>
    public IEnumerator Show(TransitionDirection direction)
    {
        Node.Active = true;
        ShowTivToothbrush();
        yield return Slide(SlideIn);
        ButtonsInteractable = true;
    }

    /// <summary>
    /// The node is switched off only after the slide, which would otherwise not be seen. The
    /// buttons stay locked until the next Show has finished.
    /// </summary>
    public IEnumerator Hide(TransitionDirection direction)
    {
        yield return Slide(SlideOut);
        Node.Active = false;
    }

    /// <summary>
    /// The wait that Slide returns is dropped on purpose of the flow here: the tip comes up while
    /// the panel is still leaving.
    /// </summary>
    public void ShowSafetyTip()
    {
        Slide(SlideOut);
        ShowSafetyTip<GetReadyToBrushState>(localStringID.SafetyFirst, localStringID.DoNotCharge, localStringID.UnplugDevice);
    }

    protected override void OnCreate() => RegisterButtons();

    /// <summary>
    /// Only a Tivora brush needs the permission. For a manual or electric brush the first test
    /// already succeeds, so the permission is not even looked up.
    /// </summary>
    static void TransitionToNextState()
    {
        Log.Info($"Android Transition to next state {brushInfo.brushType}");
        if (brushInfo.brushType != BrushType.Tivora || Permissions.HasUserAuthorizedPermission())
            TransitionToGetReadyToBrushState();
        else
            TransitionToRequestLocationPermissionState();
    }

    static void TransitionToGetReadyToBrushState() => TivApplication.GoTo<GetReadyToBrushState>();

    static void TransitionToRequestLocationPermissionState() => TivApplication.GoTo<RequestLocationPermissionState>();

    static IEnumerator DelayedNativeCommand()
    {
        yield return Wait.Seconds(ProfileUpdateDelay);
        InterApp.SendNativeCommand(ApplicationCommand.UpdateProfile);
    }

    void RegisterButtons()
    {
        electricButton.Clicked += () => ToothBrushSelected(BrushType.Electric, AnalyticsBrushType.Electric);
        tivButton.Clicked += () => ToothBrushSelected(BrushType.Tivora, AnalyticsBrushType.Tivora);
        manualButton.Clicked += () => ToothBrushSelected(BrushType.Manual, AnalyticsBrushType.Manual);
        closeModesDialog.Clicked += HideModesDialog;
    }

    void ShowTivToothbrush() =>
        (bleImage_Phone.Node.Active, bleImage_Tablet.Node.Active) = (DeviceUtility.IsPhoneClass, !DeviceUtility.IsPhoneClass);

    /// <summary>Starts a slide, during which nothing can be chosen, and returns the wait for its end.</summary>
    object Slide(string state)
    {
        ButtonsInteractable = false;
        // Play has to come before the length is read, since the length is that of the state the
        // animator is in.
        animator.Play(state);
        return Wait.Seconds(animator.CurrentLength(animationLayerToUse));
    }

    void ToothBrushSelected(BrushType kind, AnalyticsBrushType reported)
    {
        SoundManager.Instance.PlaySound(SoundID.globalBtnSmallClick);
        Log.Info("ToothBrushSelected");
        Log.Info(kind.ToString());
        // Stored before anything else happens with the choice, because TransitionToNextState reads
        // it back, for a Tivora brush only once the dialog is closed.
        brushInfo.brushType = kind;
        // Keeps a second brush from being chosen while the dialog is up or the next state is on
        // its way.
        ButtonsInteractable = false;
        SelectedBrushType = reported;
        AnalyticsWrapper.SendData("brushType", kind.ToString());
        if (kind != BrushType.Tivora)
        {
            SceneObjects.LessonPlayer.brushingDisconnected = false;
            TransitionToNextState();
            return;
        }

        AnalyticsWrapper.SendData("buttonPress", "Tivora");
        ProfileManager.Instance.Current.DidBrushWithTivLastTime = true;
        modesInfoDialog.Show(0.5f, 0);
        // Started after DidBrushWithTivLastTime is set, so the profile already holds the new value
        // when the command goes out 0.6 s later.
        StartRoutine(DelayedNativeCommand());
    }

    /// <summary>
    /// Does not wait for the 0.3 s of fading; the next state is entered while the dialog is still
    /// going.
    /// </summary>
    void HideModesDialog()
    {
        modesInfoDialog.Hide(0.3f, 0);
        TransitionToNextState();
    }
}
