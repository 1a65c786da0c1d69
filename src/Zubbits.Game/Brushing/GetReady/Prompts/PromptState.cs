namespace Norvell.Tivora.Zubbits;

/// <summary>A get-ready state that puts a question in the brush-connection dialog.</summary>
abstract class PromptState(GetReadyToBrushStateController owner, DialogTypeEnum dialogType) : DiscoveryBaseState(owner)
{
    public override void Enter(ABaseState? previousState, object? eventData)
    {
        base.Enter(previousState, eventData);
        HideSearchingTexts();
        Showpopup();
    }

    protected override void Showpopup()
    {
        base.Showpopup();
        Dialog.Show(dialogType);
    }

    protected void Troubleshoot()
    {
        HidePopup();
        controller.TransitionToBleTroubleshooter();
    }

    /// <summary>The state stays until the brush reports how the attaching went.</summary>
    protected void ConfirmBrush()
    {
        HidePopup();
        Brushes.AttachToDiscoveredDevice();
    }
}
