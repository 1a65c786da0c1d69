namespace Norvell.Tivora.Zubbits;

/// <summary>The brush in range is another child's.</summary>
sealed class OverwriteAssociationState(GetReadyToBrushStateController owner) : PromptState(owner, DialogTypeEnum.OverwriteProfile)
{
    protected override void OnButton1Tapped() => ConfirmBrush();

    protected override void OnButton2Tapped() => Troubleshoot();
}
