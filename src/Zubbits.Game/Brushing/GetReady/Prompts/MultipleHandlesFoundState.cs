/*
 * Button 1 only closes the question and leaves this state waiting for brush events; button 2 opens
 * troubleshooting.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Several brushes are in range.</summary>
sealed class MultipleHandlesFoundState(GetReadyToBrushStateController owner)
    : PromptState(owner, DialogTypeEnum.MultipleBrushesFound)
{
    protected override void OnButton1Tapped() => HidePopup();

    protected override void OnButton2Tapped() => Troubleshoot();
}
