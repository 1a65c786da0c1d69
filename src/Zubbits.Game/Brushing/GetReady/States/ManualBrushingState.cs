/*
 * Shows the panel for starting without a connection, with a way to switch to a connected brush.
 * Enter wires the buttons and Exit unwires them. The base class keeps listening meanwhile, so a
 * brush that begins to attach still moves the screen on.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Offers to start without a connected brush.</summary>
sealed class ManualBrushingState(GetReadyToBrushStateController owner) : DiscoveryBaseState(owner)
{
    public override void Enter(ABaseState? previousState, object? eventData)
    {
        AnalyticsWrapper.TrackPage("Game:ManualBrushingStart");
        Log.Info("GetReadyToBrushStateController::ManualBrushingState::Enter");
        base.Enter(previousState, eventData);
        SlideIn(controller.manualBrushingPanel);
        SceneObjects.BlueToothIndicatorTop.Hide();
        controller.getReadyToBrushText.Show();
        controller.startManualBrushingButton.Clicked += StartManualBrushingTapped;
        // Both start buttons share one handler, so either starts the session in the same way.
        controller.startManualBrushingRibbonButton.Clicked += StartManualBrushingTapped;
        controller.switchToTivBrushButton.Clicked += SwitchToTivButtonTapped;
    }

    public override void Exit(ABaseState nextState)
    {
        Log.Info("GetReadyToBrushStateController::ManualBrushingState::Exit");
        base.Exit(nextState);
        SlideOut(controller.manualBrushingPanel);
        controller.getReadyToBrushText.Hide();
        controller.startManualBrushingButton.Clicked -= StartManualBrushingTapped;
        controller.startManualBrushingRibbonButton.Clicked -= StartManualBrushingTapped;
        controller.switchToTivBrushButton.Clicked -= SwitchToTivButtonTapped;
        // Cancels sound still queued for the controller's node, so it does not play over the next
        // state.
        SoundManager.Instance.CancelQueuedSound(controller.Node);
    }

    void StartManualBrushingTapped()
    {
        Log.Info("GetReadyToBrushStateController::StartManualBrushingTapped");
        Click();
        controller.TransitionToBrushingScene();
    }

    void SwitchToTivButtonTapped()
    {
        Log.Info("GetReadyToBrushStateController::SwitchToTivButtonTapped");
        // The order matters: an attached brush needs no search, and a search needs the permission.
        // Without either, the child is sent to the permission request instead.
        if (Brushes.IsAttached)
            controller.ChangeState(controller.tivGetReadyState);
        else if (Permissions.HasUserAuthorizedPermission())
            controller.ChangeState(controller.tivSearchingState);
        else
            TivApplication.GoTo<RequestLocationPermissionState>();
    }
}
