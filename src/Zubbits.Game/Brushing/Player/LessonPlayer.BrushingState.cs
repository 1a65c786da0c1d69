/*
 * Holds what connected and manual brushing share: the HUD, the brush display, a single analytics
 * report and the handling of progress. Subclasses call StepTo, whose tween on player.Node feeds
 * UpdateBrushingNormalizedTime, which stores the progress, shows it and dispatches the events that
 * are due. Exit stops that tween, so progress stands still outside these states.
 */
using System.Globalization;

namespace Norvell.Tivora.Zubbits;

sealed partial class LessonPlayer
{
    /// <summary>The lesson is running. What moves the progress is up to the two kinds.</summary>
    public abstract class BrushingState(LessonPlayer owner) : LessonPlayerState(owner)
    {
        /// <summary>
        /// Seconds of brushing before the start is reported; a session left for good sooner reports
        /// none.
        /// </summary>
        const float analyticsDelay = 2;

        float elapsedTime;
        bool analyticsSent;

        public override void Enter(ABaseState? previousState, object? eventData)
        {
            InitializeAnimations();
            Hud.Show();
            HideLevelIndicator();
            // After a pause the time and the flag carry on, so a resumed session is not reported a
            // second time.
            if (previousState is not PauseState)
                (elapsedTime, analyticsSent) = (0, false);
        }

        public override void Do()
        {
            elapsedTime += Time.Delta;
            if (analyticsSent || elapsedTime < analyticsDelay)
                return;

            analyticsSent = true;
            // A session without a device reports -1 as its id.
            var json = Json.Write(new Dictionary<string, string>
            {
                ["brushType"] = AnalyticsBrushInfo.GetAnalyticsBrushTypeString(),
                ["brushingSessionId"] =
                    (player.orvexManager.AttachedDevice?.SessionId ?? -1).ToString(CultureInfo.InvariantCulture),
            });
            Log.Info($"BrushingState :: Sending to Analytics json: {json}");
            AnalyticsWrapper.TrackAction_Json(json, needsConsent: true, "brushingStart");
        }

        public override void Exit(ABaseState nextState)
        {
            Hud.Hide();
            QelAnimManager.Stop(player.Node);
            ReleaseLevelIndicator();
        }

        /// <summary>The one way in which the progress changes while brushing.</summary>
        public virtual void UpdateBrushingNormalizedTime(float normalizedTime)
        {
            // Stored first, because the two calls below are not handed the new value.
            player.completionPercentage = normalizedTime;
            player.ShowProgress();
            player.DispatchDueEvents(catchingUp: false);
        }

        /// <summary>Moves the progress evenly from where it stands.</summary>
        protected void StepTo(float progress, float seconds) => QelAnimManager.FloatTo(
            player.Node, player.completionPercentage, progress, seconds, UpdateBrushingNormalizedTime, EaseFunctions.Linear);

        void InitializeAnimations()
        {
            // The pet stays disabled through pauses too, until EndState enables it.
            Pet.Disable();
            player.brushDisplay.Enable(player.orvexDevice != null || player.brushingDisconnected);
            player.ShowProgress();
        }
    }
}
