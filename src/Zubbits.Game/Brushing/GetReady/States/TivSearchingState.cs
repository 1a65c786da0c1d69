/*
 * Searches for a brush until one begins to attach, discovery reports a status that needs an
 * answer, or the timeout runs out. The first two arrive through the base class and the last
 * through NoConnection.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Looks for a brush, for a while.</summary>
sealed class TivSearchingState(GetReadyToBrushStateController owner) : DiscoveryBaseState(owner)
{
    public override void Enter(ABaseState? previousState, object? eventData)
    {
        LockLevelIndicator();
        // Subscribes before the search starts, so an event raised straight away is not missed.
        base.Enter(previousState, eventData);
        Brushes.AttachToDeviceList();
        ShowBluetoothProgress();
        controller.searchingText.Show();
        controller.searchingMessageText.Show();
        if (DeviceUtility.IsTabletClass)
        {
            SlideIn(controller.tivBrusingPanel);
            Bubbles.ShowSearchingBubble();
        }

        BeginSearchingTimeout();
    }

    public override void Exit(ABaseState nextState)
    {
        base.Exit(nextState);
        UnlockLevelIndicator();
        HideSearchingTexts();
        SlideOut(controller.tivBrusingPanel);
    }

    void BeginSearchingTimeout()
    {
        // The wait sits on the controller's node, where the base Exit stops it if the search ends
        // early.
        QelAnimManager.WaitFor(controller.Node, GetReadyToBrushStateController.MaxTimeOut);
        QelAnimManager.Callback(controller.Node, NoConnection);
    }

    void NoConnection()
    {
        // A brush that is already attached is left to its own event.
        if (!Brushes.IsAttached)
            controller.ChangeState(controller.nohandleFoundState);
    }
}
