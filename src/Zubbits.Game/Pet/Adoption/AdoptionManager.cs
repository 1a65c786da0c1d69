/*
 * Relays the steps of the adoption between the objects that cause them and those that respond,
 * chiefly AdoptionPanel. The steps run from egg taps through hatching, the viewed certificate, the
 * opened present and the revealed brush to LeaveAdoption. Some calls also move the scene on: a
 * viewed certificate brings out the giftbox, an opened present starts the pet's animation, and a
 * revealed brush changes the camera. Load connects egg and panel and then resets them, and Unload
 * disconnects them.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Passes the adoption on from the egg to the certificate, the present and the toothbrush.</summary>
sealed class AdoptionManager : Module
{
    /// <summary>
    /// Keeps onStartHatching to one call per adoption; Reset clears it.
    /// </summary>
    bool eggHatched;

    public event Action? onEggTapped;
    public event Action? onStartHatching;
    public event Action? onEggHatched;
    public event Action? onCertificateViewed;
    public event Action? onPresentOpened;
    public event Action? onBrushRevealed;

    public static AdoptionManager Instance => TivApplication.Modules.AdoptionManager;

    static ZubbitAnimation zubbitAnimation => TivApplication.Modules.ZubbitManager.zubbitAnimation;
    static EggModelStateController Egg => SceneObjects.AdoptionElements.Require<EggModelStateController>();

    public override Routine? Load()
    {
        SceneObjects.AdoptionElements.Active = true;
        Egg.Init();
        // Subscribes the panel to this module's events, and has to be paired with the Clean in
        // Unload, or a second Load would leave its handlers attached twice.
        SceneObjects.AdoptionPanel.Init();
        Reset();
        SceneObjects.HabitatButtonController.IsLockedForLevelIndicatorRoot = true;
        SceneObjects.HabitatButtonController.SetLevelIndicatorState(false);
        HideInventoryButton();
        return null;
    }

    public override Routine? Unload()
    {
        Egg.Clean();
        SceneObjects.AdoptionPanel.Clean();
        SceneObjects.AdoptionElements.Active = false;
        return null;
    }

    public void Reset()
    {
        Egg.Reset();
        SceneObjects.AdoptionPanel.Reset();
        eggHatched = false;
        SceneObjects.BrushingEvents.CleanAllTeeth();
    }

    public void CallEggTappedEvent() => onEggTapped.Call();

    public void CallOnStartHatchingEvent()
    {
        // The flag is set before the event is raised, so a listener that calls back in cannot
        // start the hatching again. With no listener it stays false, and a later call can still
        // start it.
        if (onStartHatching != null && !eggHatched)
        {
            eggHatched = true;
            onStartHatching();
        }

        HideInventoryButton();
    }

    public void CallEggHatchedEvent() => onEggHatched.Call();

    public void CallCertificateViewedEvent()
    {
        onCertificateViewed.Call();
        // The giftbox receives the next step as its callback, which is how the sequence goes on to
        // CallPresentTappedEvent.
        SceneObjects.Giftbox.Require<GiftboxController>().ShowBoxForAdoptionSequence(CallPresentTappedEvent);
    }

    public void CallPresentTappedEvent()
    {
        // The panel answers this event by starting its wait for the brush, so that wait runs
        // alongside the animation begun on the next line.
        onPresentOpened.Call();
        zubbitAnimation.PlayAdoptionAnimation();
    }

    public void CallBrushRevealed()
    {
        onBrushRevealed.Call();
        SceneObjects.CameraController.SetBehaviour(new CameraTailYPosition(
            SceneObjects.HabitatCameraSettings.adoptionTarget, SceneObjects.Zubbit.Find(PetLayout.BodyRoot)!));
    }

    public void LeaveAdoption()
    {
        SoundManager.Instance.PlaySound(SoundID.globalBtnSmallClick);
        AnalyticsWrapper.SendData("buttonPress", "leaveAdoptionCertificate");
        ProfileManager.DoingQuickApp = true;
        TivApplication.ApplicationFlow.QueueTransitionTo<GetYourBrushState>(
            TransitionDirection.Forward, TransitionOrder.EnterThenExit);
        zubbitAnimation.EndAdoptionAnimation();
        zubbitAnimation.Idle(0.1f);
    }

    static void HideInventoryButton() => SceneObjects.InventoryDisplayController.InventoryButton.Node.Active = false;
}
