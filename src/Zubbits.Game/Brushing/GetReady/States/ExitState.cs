namespace Norvell.Tivora.Zubbits;

/// <summary>Where the get-ready screen rests while the flow is elsewhere.</summary>
sealed class ExitState(GetReadyToBrushStateController owner) : GetReadyToBrushStateControllerState(owner)
{
    public override void Enter(ABaseState? previousState, object? eventData)
    {
        SceneObjects.BlueToothIndicatorTop.Hide();
        SlideOut(controller.manualBrushingPanel);
        HideBrush();
        HideSearchingTexts();
    }
}
