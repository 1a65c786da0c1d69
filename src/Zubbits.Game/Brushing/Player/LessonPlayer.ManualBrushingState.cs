/*
 * Runs a session without a connected brush by moving progress evenly to 1 over the seconds left.
 * Each step updates the timer, and reaching 1 leads to endState. The pause button leads to
 * manualPauseState, and on the return Enter starts a fresh tween for the remainder.
 */
using static Norvell.Tivora.Zubbits.AnalyticsBrushInfo;

namespace Norvell.Tivora.Zubbits;

sealed partial class LessonPlayer
{
    /// <summary>Follows a timer of its own.</summary>
    public sealed class ManualBrushingState(LessonPlayer owner) : BrushingState(owner)
    {
        /// <summary>
        /// With a standard time of 120 and progress at 0.25, 90 seconds remain, so a resumed
        /// session keeps its pace.
        /// </summary>
        float SecondsLeft => standardBrushTime - standardBrushTime * player.completionPercentage;

        public override void Enter(ABaseState? previousState, object? eventData)
        {
            if (SelectedBrushType == AnalyticsBrushType.Tivora)
                SelectedBrushType = AnalyticsBrushType.Manual;
            player.brushedManual = true;
            base.Enter(previousState, eventData);
            // Exit removes it again; otherwise every resume would add a handler.
            player.manualPauseButton.Clicked += OnPausedTapped;
            player.manualPauseButton.Node.Active = true;
            Hud.ClearModeText();
            Hud.UpdateTimerValue((int)standardBrushTime);
            StepTo(1, SecondsLeft);
        }

        public override void Exit(ABaseState nextState)
        {
            base.Exit(nextState);
            player.manualPauseButton.Clicked -= OnPausedTapped;
            player.manualPauseButton.Node.Active = false;
        }

        public override void UpdateBrushingNormalizedTime(float normalizedTime)
        {
            base.UpdateBrushingNormalizedTime(Math.Min(normalizedTime, 1));
            Hud.UpdateTimerValue((int)SecondsLeft);
            if (player.completionPercentage >= 1)
                player.ChangeState(player.endState);
        }

        void OnPausedTapped()
        {
            // A tap is ignored while the panel is still moving, for instance just after
            // continuing.
            if (!QelAnimManager.IsAnimating(player.manualPauseUI.Node))
                player.ChangeState(player.manualPauseState);
        }
    }
}
