/*
 * Shows progress until the base class hears the outcome: success leads to the charging or
 * toothpaste screen, failure back to the search.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>A brush is attaching.</summary>
sealed class TivConnectingState(GetReadyToBrushStateController owner) : DiscoveryBaseState(owner)
{
    public override void Enter(ABaseState? previousState, object? eventData)
    {
        base.Enter(previousState, eventData);
        ShowBluetoothProgress();
        controller.connectingText.Show();
    }

    public override void Exit(ABaseState nextState)
    {
        base.Exit(nextState);
        controller.connectingText.Hide();
    }
}
