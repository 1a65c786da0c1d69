/*
 * Offers the ways on after a failed search. Button 1 leads to troubleshooting, while buttons 2 and
 * 3 both go through BrushManually and differ only in the brush type and disconnected flag they
 * record.
 */
using static Norvell.Tivora.Zubbits.AnalyticsBrushInfo;

namespace Norvell.Tivora.Zubbits;

/// <summary>The search found nothing: get help, or brush without a connection.</summary>
sealed class NoHandleFoundState(GetReadyToBrushStateController owner) : PromptState(owner, DialogTypeEnum.NoBrushFound)
{
    protected override void OnButton1Tapped() => Troubleshoot();

    protected override void OnButton2Tapped() => BrushManually(AnalyticsBrushType.Kelmar, disconnected: true);

    protected override void OnButton3Tapped() => BrushManually(AnalyticsBrushType.Manual, disconnected: false);

    protected override void OnInfoButtonTapped() => Dialog.ShowInfoDialog();

    void BrushManually(AnalyticsBrushType brush, bool disconnected)
    {
        SelectedBrushType = brush;
        HidePopup();
        // Set before the state change, so the flag is in place when manual brushing is entered.
        SceneObjects.LessonPlayer.brushingDisconnected = disconnected;
        controller.ChangeState(controller.manualBrushingState);
    }
}
