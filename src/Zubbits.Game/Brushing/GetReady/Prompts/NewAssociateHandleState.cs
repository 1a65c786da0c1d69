namespace Norvell.Tivora.Zubbits;

/// <summary>The brush in range is nobody's yet.</summary>
sealed class NewAssociateHandleState(GetReadyToBrushStateController owner) : PromptState(owner, DialogTypeEnum.NewAssociate)
{
    protected override void OnButton1Tapped() => ConfirmBrush();

    protected override void OnButton2Tapped() => Troubleshoot();
}
