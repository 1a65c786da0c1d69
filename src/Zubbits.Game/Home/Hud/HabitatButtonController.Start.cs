/*
 * Takes the child from the home screen to brushing and words the start button. The button and the
 * end of the quick guide both arrive at LeaveToBrush, which resets and hides the overlay and then
 * picks the next state from the profile, the attached brush and the location permission.
 * UpdateBrushingLabel separately decides whether the button offers to start or to keep brushing.
 */
namespace Norvell.Tivora.Zubbits;

// Leaving home to brush, by the start button or by switching the brush on.
sealed partial class HabitatButtonController
{
    string originalTextOnStartBrushing = "";

    /// <summary>
    /// Keeps the first manager it gets, so events are removed from the same object they were added
    /// to.
    /// </summary>
    public OrvexDeviceManager OrvexManager => field ??= TivApplication.Modules.OrvexDeviceManager;

    static BrushInfo brushInfo => SceneObjects.BrushInfo;
    static Node backAndSettingsUI => SceneObjects.Corners;

    public void StartBrushingButtonPressed()
    {
        if (ignoreOnClick)
            return;

        SoundManager.Instance.PlaySound(SoundID.brushSfxStartBrushingBtn);
        StartBrushing();
    }

    /// <summary>
    /// Does not look at ignoreOnClick; that guard belongs to the button handler, so other callers
    /// get through while clicks are ignored.
    /// </summary>
    public void StartBrushing()
    {
        Log.Info("HabitatButtonController::StartBrushing");
        brushInfo.brushType = BrushInfo.BrushType.Tivora;
        Log.Info($"DidBrushWithTivLastTime [{Profile.DidBrushWithTivLastTime}]");
        Log.Info($"OrvexManager.IsAttached [{OrvexManager.IsAttached}]");
        LeaveToBrush(chooseBrushFirst: false);
    }

    /// <summary>Like <see cref="StartBrushing"/>, for a child who has not said yet which brush they have.</summary>
    public void StartHandleSelection()
    {
        Log.Info("HabitatButtonController::StartHandleSelection");
        LeaveToBrush(chooseBrushFirst: true);
    }

    public void UpdateBrushingLabel()
    {
        Log.Info("UpdateBrushingLabel");
        // A brush counts as under way strictly between zero and its routine length: with a length
        // of 120, an elapsed time of 30 keeps brushing, while 0 and 120 start anew. No brush, or a
        // charging one, also gives the start text.
        if (OrvexManager.AttachedDevice is { TimeElapsed: > 0, State: not OrvexDevice.HandleState.Charging } brush
            && brush.TimeElapsed < brush.RoutineLength)
        {
            Watch(brush);
            SetupStartBrushingLabelText(localStringID.HabitatButtonControllerKeepBrushingText);
        }
        else
        {
            SetupStartBrushingLabelText(localStringID.StartBrushingText);
        }
    }

    static void GoTo<T>(string name) where T : State, new()
    {
        Log.Info("Going to " + name);
        TivApplication.GoTo<T>();
    }

    void LeaveToBrush(bool chooseBrushFirst)
    {
        SceneObjects.Popup.Hide();
        DefaultUIState();
        var permitted = Permissions.HasUserAuthorizedPermission();
        Log.Info(permitted.ToString());
        backAndSettingsUI.Active = true;
        toggleInvButton.Node.Active = true;
        Hide(TransitionDirection.Reverse);

        // The first match wins. An attached brush passes over both the location and the chalkboard
        // screens, and chooseBrushFirst counts only when neither of them applies.
        if (Profile.DidBrushWithTivLastTime && !OrvexManager.IsAttached && !permitted)
            GoTo<LocationSettingsState>("Location Settings");
        else if (Profile.IsTivUser && !Profile.IsChalkboardTipDisabled && !OrvexManager.IsAttached)
            GoTo<ChalkboardState>("Chalkboard");
        else if (chooseBrushFirst)
            GoTo<GetYourBrushState>("Get Ready to Brush");
        else
            GoTo<GetReadyToBrushState>("Get Ready to Brush");
    }

    /// <summary>
    /// A null or empty translation leaves the button with the text it had in the scene.
    /// </summary>
    void SetupStartBrushingLabelText(localStringID id) =>
        startBrushingLabel.Text = LanguageParser.Instance.GetLocalString(id) is { Length: > 0 } text
            ? text
            : originalTextOnStartBrushing;
}
