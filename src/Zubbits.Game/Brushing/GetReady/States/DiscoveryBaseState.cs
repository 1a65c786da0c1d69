/*
 * Lets brush events drive the get-ready screen while a derived state is active. Enter subscribes
 * to the brush manager, and each handler answers an event by changing state or leaving the screen;
 * Exit takes the same handlers off again. Derived states that override Enter or Exit must call the
 * base method, or events are missed or reach a state that has been left. The class also wires the
 * dialog's buttons to virtual methods, which prompts override.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>A get-ready state that moves on by itself as brushes are found and attached.</summary>
abstract class DiscoveryBaseState(GetReadyToBrushStateController owner) : GetReadyToBrushStateControllerState(owner)
{
    protected static PopupDialog Dialog => SceneObjects.PopupDialog;

    public override void Enter(ABaseState? previousState, object? eventData)
    {
        Brushes.OnDeviceBeganAttaching += BeganAttachingToDevice;
        Brushes.OnDeviceAttached += AttachedToDevice;
        Brushes.OnDeviceFailedAttachment += FailedAttachToDevice;
        Brushes.OnDiscoveryStatusChanged += DiscoveryStatusChanged;
    }

    public override void Exit(ABaseState nextState)
    {
        HidePopup();
        Brushes.OnDeviceBeganAttaching -= BeganAttachingToDevice;
        Brushes.OnDeviceAttached -= AttachedToDevice;
        Brushes.OnDeviceFailedAttachment -= FailedAttachToDevice;
        Brushes.OnDiscoveryStatusChanged -= DiscoveryStatusChanged;
        // Drops timed work on the controller's node, such as the search timeout, so it cannot fire
        // in the next state.
        QelAnimManager.Stop(controller.Node);
    }

    protected static void ShowBluetoothProgress()
    {
        SceneObjects.BlueToothIndicatorTop.Show();
        SceneObjects.BlueToothIndicatorTop.StartProgressText();
    }

    protected virtual void OnButton1Tapped() { }

    protected virtual void OnButton2Tapped() { }

    protected virtual void OnButton3Tapped() { }

    protected virtual void OnInfoButtonTapped() { }

    /// <summary>
    /// Because the handlers are virtual, a tap runs the derived state's override; buttons it does
    /// not override do nothing.
    /// </summary>
    protected virtual void Showpopup()
    {
        Dialog.OnButton1Tapped += OnButton1Tapped;
        Dialog.OnButton2Tapped += OnButton2Tapped;
        Dialog.OnButton3Tapped += OnButton3Tapped;
        Dialog.OnInfoButtonTapped += OnInfoButtonTapped;
    }

    /// <summary>
    /// May run twice, once from a button and again from Exit: removing a handler that is not
    /// subscribed has no effect.
    /// </summary>
    protected void HidePopup()
    {
        Dialog.Hide();
        Dialog.OnButton1Tapped -= OnButton1Tapped;
        Dialog.OnButton2Tapped -= OnButton2Tapped;
        Dialog.OnButton3Tapped -= OnButton3Tapped;
        Dialog.OnInfoButtonTapped -= OnInfoButtonTapped;
    }

    void BeganAttachingToDevice(OrvexDevice device) => controller.ChangeState(controller.tivConnectingState);

    /// <summary>
    /// A brush attached while on its charger skips the toothpaste screen until it leaves the
    /// Charging state.
    /// </summary>
    void AttachedToDevice(OrvexDevice device) => controller.ChangeState(
        device.State == OrvexDevice.HandleState.Charging ? controller.handleChargingState : controller.tivGetReadyState);

    /// <summary>
    /// A failed attachment starts a new search, with a new timeout.
    /// </summary>
    void FailedAttachToDevice(OrvexDevice device) => controller.ChangeState(controller.tivSearchingState);

    void DiscoveryStatusChanged(OrvexDiscoveryStatus status)
    {
        // Statuses not listed here leave the current state as it is.
        switch (status)
        {
            case OrvexDiscoveryStatus.TooManyHandles:
                controller.ChangeState(controller.multipleHandlesFoundState);
                break;
            case OrvexDiscoveryStatus.NewAssociation:
                controller.ChangeState(controller.newAssociateHandleState);
                break;
            case OrvexDiscoveryStatus.OverwriteAssociation:
                controller.ChangeState(controller.overwriteAssociationState);
                break;
            case OrvexDiscoveryStatus.BlueToothOff:
                controller.TransitionToPlayState();
                break;
        }
    }
}
