/*
 * Gives the get-ready states shared access to the controller, brush manager, bubbles and profile,
 * together with the small steps they repeat. The properties read their source on each use and keep
 * no copy, so a state sees the profile that is current at that moment.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>A state of the get-ready screen.</summary>
abstract class GetReadyToBrushStateControllerState(GetReadyToBrushStateController owner) : ABaseState
{
    protected GetReadyToBrushStateController controller => owner;

    protected OrvexDeviceManager Brushes => owner.orvexManager;

    protected TivBrushBubbleController Bubbles => owner.tivBrusingPanel.Node.Require<TivBrushBubbleController>();

    protected static Profile Profile => ProfileManager.Instance.Current;

    protected static void SlideIn(PanelAnimation panel) => panel.Show(0.5f, 0);

    protected static void SlideOut(PanelAnimation panel) => panel.Hide(0.3f, 0);

    protected static void Click() => SoundManager.Instance.PlaySound(SoundID.globalBtnLargeClick);

    /// <summary>
    /// Pairs with UnlockLevelIndicator: a state that locks in Enter has to unlock in Exit, or the
    /// lock outlasts it.
    /// </summary>
    protected static void LockLevelIndicator() => SceneObjects.HabitatButtonController.LockLevelIndicator();

    protected static void UnlockLevelIndicator() => SceneObjects.HabitatButtonController.IsLockedForLevelIndicatorRoot = false;

    /// <summary>
    /// The device is not looked at, so it may be null; any detachment leads to PlayState.
    /// </summary>
    protected static void DetachedFromDevice(OrvexDevice? device) => TivApplication.GoTo<PlayState>();

    protected void HideSearchingTexts()
    {
        owner.searchingText.Hide();
        owner.searchingMessageText.Hide();
    }

    /// <summary>Hides the heading, the picture of the connected brush and its toothpastes.</summary>
    protected void HideBrush()
    {
        owner.getReadyToBrushText.Hide();
        SlideOut(owner.tivBrusingPanel);
        owner.toothpastePanel.Hide();
    }
}
