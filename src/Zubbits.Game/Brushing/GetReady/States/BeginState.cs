/*
 * Picks the first working state from the attached brush, or from the profile and permission when
 * none is attached. Enter hands over at once, so the screen does not rest here.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Decides where getting ready starts.</summary>
sealed class BeginState(GetReadyToBrushStateController owner) : GetReadyToBrushStateControllerState(owner)
{
    public override void Enter(ABaseState? previousState, object? eventData)
    {
        SceneObjects.TalkbackSliderController.Show = false;
        switch (Brushes.AttachedDevice?.State)
        {
            case OrvexDevice.HandleState.Charging:
                controller.ChangeState(controller.handleChargingState);
                break;
            case OrvexDevice.HandleState.Brushing:
                controller.TransitionToBrushingScene();
                break;
            // Must follow the two cases above: an attached brush in another state, such as
            // StandBy, ends here.
            case not null:
                controller.ChangeState(controller.tivGetReadyState);
                break;
            case null when Profile.DidBrushWithTivLastTime && Permissions.HasUserAuthorizedPermission():
                controller.ChangeState(controller.tivSearchingState);
                break;
            // No brush is attached, and either the last session was without one or permission is
            // missing.
            default:
                controller.ChangeState(controller.manualBrushingState);
                break;
        }
    }
}
