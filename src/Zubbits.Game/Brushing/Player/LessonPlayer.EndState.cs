/*
 * Ends a session: it puts back the normal view, records the seconds brushed, and takes progress of
 * 1 as completed and less as abandoned. Enter does this in one pass, ending in
 * PerformPostBrushingActions. With a device, the way home is a callback on player.Node, queued
 * behind a wait for the payoff line if the lesson was completed. Without a device it is taken at
 * once.
 */
using System.Globalization;

namespace Norvell.Tivora.Zubbits;

sealed partial class LessonPlayer
{
    /// <summary>
    /// Records the session however it ended, cheers or consoles, and goes home. It lasts until the next begins.
    /// </summary>
    public sealed class EndState(LessonPlayer owner) : LessonPlayerState(owner)
    {
        const float StayAwakeSeconds = 60;

        /// <summary>
        /// Stays 0 when no payoff line is spoken, and the queued way home then has nothing to wait
        /// for.
        /// </summary>
        float payoffVOLength;

        /// <summary>
        /// Only these four lessons have a payoff line; for another, such as the manual lesson, the
        /// result is null and none is spoken.
        /// </summary>
        static BucketListID? PayoffBucket => Profile.CurrentLesson switch
        {
            LessonType.TivLesson1 => BucketListID.Bucket22,
            LessonType.TivLesson2 => BucketListID.Bucket28,
            LessonType.TivLesson3 => BucketListID.Bucket19,
            LessonType.TivLesson4 => BucketListID.Bucket25,
            _ => null,
        };

        /// <summary>
        /// The order decides. A device still attached means the child stopped by choice. Next comes
        /// a manual session or a handle put on its charger, and what remains is a lost connection.
        /// Testing brushedManual first also spares a manual session the question about Device, as
        /// it began without one.
        /// </summary>
        PopupMessageText AbandonMessage =>
            player.orvexManager.IsAttached ? player.onAbandonMessage
            : player.brushedManual || Device.State == OrvexDevice.HandleState.Charging ? player.onAbandonedStartBrushingMessage
            : player.onAbandonedConnectionLostMessage;

        public override void Enter(ABaseState? previousState, object? eventData)
        {
            Screen.KeepAwake = true;
            QelAnimManager.Stop(player.sleepTimeout);
            // Runs on a node of its own, so the Stop on player.Node in Exit leaves it alone and
            // only a new session or another end cancels it.
            QelAnimManager.WaitFor(player.sleepTimeout, StayAwakeSeconds);
            QelAnimManager.Callback(player.sleepTimeout, () => Screen.KeepAwake = false);

            // The state object is used again for later sessions, so the length of an earlier line
            // must not linger.
            payoffVOLength = 0;
            SceneObjects.SettingsButton.Active = true;
            Sounds.FadeOut(SoundID.musicBrushingTrack, 1);
            player.cameraAnimation.Stop();
            player.zubbitAnimation.Scrub(zubbitAnimationClip, 1);
            player.brushDisplay.Disable();
            Pet.Enable();
            ExitBrushingCamera();
            Hud.Hide();
            PerformPostBrushingActions();
        }

        public override void Exit(ABaseState nextState)
        {
            Sounds.CancelQueuedSound(player.Node);

            // A return home that still waited for the payoff line would end the session that is beginning.
            QelAnimManager.Stop(player.Node);
        }

        /// <summary>
        /// Undoes both halves of BeginState's SetupCamera, the behaviour and the field of view.
        /// </summary>
        static void ExitBrushingCamera()
        {
            var settings = SceneObjects.HabitatCameraSettings;
            SceneObjects.CameraController.SetBehaviour(new CameraTargetMatch(settings.defaultPosition));
            SceneObjects.CameraController.Camera.FieldOfView = settings.DefaultFieldOfView;
        }

        void PerformPostBrushingActions()
        {
            // Recorded before the outcome is handled, since BrushingAbandoned consults the
            // profile's brushing history.
            var seconds = Record().ToString(CultureInfo.InvariantCulture);
            AnalyticsWrapper.TrackAction_String("brushingTimeSeconds", seconds, needsConsent: true, "brushingEnd");
            if (player.completionPercentage < 1)
            {
                BrushingAbandoned();
            }
            else
            {
                BrushingCompleted(seconds);
                // Queued ahead of the callback below, so the way home waits until the line has
                // been heard.
                if (player.orvexDevice != null)
                    QelAnimManager.WaitFor(player.Node, payoffVOLength);
                SceneObjects.Journey.Node.Active = true;
            }

            if (player.orvexDevice == null)
                TransitionToPlayState();
            else
                QelAnimManager.Callback(player.Node, TransitionToPlayState);
        }

        /// <summary>Returns the seconds recorded, which are those that everything after it reports.</summary>
        int Record()
        {
            if (player.orvexDevice is { } device)
                return ProfileManager.Instance.SendBrushingData(device);

            // The cast drops fractions: with a standard time of 120, progress of 0.33 makes 39.6
            // and is recorded as 39.
            var seconds = (int)(Math.Clamp(player.completionPercentage, 0, 1) * standardBrushTime);
            ProfileManager.Instance.SendManualBrushingData(seconds);
            return seconds;
        }

        void BrushingCompleted(string seconds)
        {
            TivApplication.Events.onCompletedBrushingLesson.Call(Profile.CurrentLesson.ToString());
            TivApplication.Events.onCompletedBrushing.Call(seconds);
            Pet.Mood = GlimmoMood.Neutral;
            Pet.PlayJustBrushedPayoff();
            player.mouthSparkleHappy.Active = true;
            Sounds.CancelQueuedSound(player.Node);
            if (PayoffBucket is not { } bucket || Coach.Say(player.Node, bucket) is not { } line)
                return;

            payoffVOLength = Sounds.GetSoundLength(line, SoundType.VO);
            var stats = UserStats.OfCurrentProfile();
            (stats.lastBrushingAbandoned, stats.missedBrushingsPopupShown) = (false, 0);
            stats.SaveToCurrentProfile();
        }

        void BrushingAbandoned()
        {
            Mouth.RemoveBacteriaFromMouth();
            Pet.Mood = GlimmoMood.Sad;
            Pet.PlayMadReaction();
            SceneObjects.Popup.ShowWithAltClose(AbandonMessage);
            var stats = UserStats.OfCurrentProfile();
            (stats.lastBrushingAbandoned, stats.lastBrushingAbandonedTime) = (true, DateTimeProvider.Now);
            stats.SaveToCurrentProfile();
            // Without a complete brushing in the profile the teeth go back to dirty. Otherwise
            // they all show clean, even though this session was broken off.
            if (BrushingMath.LastCompleteBrushing(Profile) == null)
                Mouth.ResetTeeth();
            else
                Mouth.CleanAllTeeth();
        }

        static void TransitionToPlayState()
        {
            SceneObjects.TalkbackSliderController.Show = true;
            Profile.LessonLocked = false;

            // A session ended by leaving the brushing state (the back key) is already on its way out.
            var flow = TivApplication.ApplicationFlow;
            // The qualifier is needed: a bare BrushingState would mean the class nested in
            // LessonPlayer, not the state of the application flow.
            if (flow.CurrentState is Zubbits.BrushingState && !flow.Transitioning)
                TivApplication.GoTo<PlayState>();
        }
    }
}
