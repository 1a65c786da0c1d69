using System.Collections;
using static Norvell.Tivora.Zubbits.localStringID;

namespace Norvell.Tivora.Zubbits;

/// <summary>Says that the brush is connected, then gives the safety tip and leads to the choice of brush.</summary>
sealed class SuccessPairingSubPanelController : PairingPanel
{
    public required float timeToWait { get; init; }

    public void Show(TransitionDirection direction)
    {
        SceneObjects.BrushInfo.brushType = BrushInfo.BrushType.Tivora;
        Node.Active = true;
    }

    public void Hide(TransitionDirection direction) => Node.Active = false;

    protected override void OnEnable() => StartRoutine(WaitThenProgress());

    IEnumerator WaitThenProgress()
    {
        yield return Wait.Seconds(timeToWait);
        animator.Play(SlideOut);
        ShowSafetyTip<SelectYourBrushState>(SuccessPairingSubPanelControllerSafetyDialogText,
            SuccessPairingSubPanelControllerSafetyTitle, SuccessPairingSubPanelControllerSafetyBody);
    }
}
